namespace Harthcore;

/// <summary>One of the game's own structures, written in place.</summary>
internal sealed class StructShape(RecordFields fields) : Shape(fields.Layout.Name, MemberKind.Class)
{
    public override void Write(SaveWriter writer, object? value) => fields.Write(writer, value!, writer.NextId());

    public override object Read(SaveReader reader, object? raw) => fields.Read(reader, RecordOf(this, raw));
}
