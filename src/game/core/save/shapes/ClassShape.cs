/*
 * Leaves the fields to RecordFields, while the base class handles null and makes an object held in
 * two places come back as one.
 */
using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>One of the game's own classes.</summary>
internal sealed class ClassShape(RecordFields fields) : ReferenceShape(fields.Layout.Name, MemberKind.Class)
{
    public override void WriteRecord(SaveWriter writer, object value, int id) => fields.Write(writer, value, id);

    protected override object ReadRecord(SaveReader reader, ClassRecord record) => fields.Read(reader, record);
}
