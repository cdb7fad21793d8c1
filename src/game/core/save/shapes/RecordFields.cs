/*
 * Links member names to public fields by reflection, for both ClassShape and StructShape. The
 * constructor looks up each field and its shape and derives the layout from them, so Write puts
 * out values in the order the layout declares.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harthcore;

/// <summary>The saved fields of one of the game's own classes or structures.</summary>
internal sealed class RecordFields
{
    private readonly Type type;
    private readonly (FieldInfo Field, string Name, Shape Shape)[] fields;

    public RecordFields(string streamName, Type type, string[] names, Func<Type, Shape> shapeOf)
    {
        this.type = type;
        fields =
        [
            .. from name in names
            let field = type.GetField(name) ?? throw new MissingFieldException(type.Name, name)
            select (field, name, shapeOf(field.FieldType)),
        ];
        Layout = new(streamName, MemberKind.Class, [.. fields.Select(field => (field.Name, (StreamType)field.Shape))]);
    }

    public ClassLayout Layout { get; }

    public void Write(SaveWriter writer, object value, int id)
    {
        writer.BeginClass(Layout, id);
        foreach (var (field, _, shape) in fields)
            shape.Write(writer, field.GetValue(value));
    }

    /// <summary>A member that the record lacks stays zero, and one that the type lacks is skipped.</summary>
    public object Read(SaveReader reader, ClassRecord record)
    {
        // No constructor or field initialiser runs, so a member that is missing from the save does
        // not get its initialiser's value. A structure stays boxed in this variable, which lets
        // SetValue change it in place.
        object value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, name, shape) in fields)
        {
            if (record.HasMember(name))
                field.SetValue(value, shape.Read(reader, record.GetRawValue(name)));
        }
        return value;
    }
}
