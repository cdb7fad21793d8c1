using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>An object with identity: it has one record, however many places hold it.</summary>
internal abstract class ReferenceShape(string name, MemberKind kind) : Shape(name, kind), ILaterRecord
{
    public sealed override void Write(SaveWriter writer, object? value)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteShared(this, value);
    }

    // No saved type contains itself, so this recursion is only as deep as the schema.
    public sealed override object? Read(SaveReader reader, object? raw)
    {
        if (raw is null)
            return null;
        var record = RecordOf(this, raw);
        return reader.Objects.TryGetValue(record, out var made)
            ? made
            : reader.Objects[record] = ReadRecord(reader, record);
    }

    public abstract void WriteRecord(SaveWriter writer, object value, int id);

    protected abstract object ReadRecord(SaveReader reader, ClassRecord record);
}
