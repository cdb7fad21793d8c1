namespace Harthcore;

/// <summary>An enumeration value, written in place as a class that holds its number.</summary>
internal sealed class EnumShape(string name, Type type) : Shape(name, MemberKind.Class)
{
    private const string Number = "value__";

    private readonly ClassLayout layout = new(name, MemberKind.Class, (Number, PrimitiveShape.Int32));

    public override void Write(SaveWriter writer, object? value)
    {
        writer.BeginClass(layout, writer.NextId());
        writer.Output.Write((int)value!);
    }

    public override object Read(SaveReader reader, object? raw) =>
        SaveReader.Member(RecordOf(this, raw), Number) is int number ? Enum.ToObject(type, number) : throw Misfit();
}
