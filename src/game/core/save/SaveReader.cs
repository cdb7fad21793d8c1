using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Harthcore;

/// <summary>
/// Rebuilds a save state from an MS-NRBF stream. The schema alone decides what is created: no name in the stream is
/// ever resolved to a type, and no code of the saved classes runs.
/// </summary>
internal sealed class SaveReader
{
    /// <summary>Lists may carry unused places, which a stream packs into a few bytes.</summary>
    private const int SpareElements = 1 << 16;

    private long elementsLeft;

    private SaveReader(int streamLength) => elementsLeft = (long)streamLength + SpareElements;

    /// <summary>The object made from each record, so that what was shared when written is shared again.</summary>
    public Dictionary<SerializationRecord, object> Objects { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Throws when the stream is damaged or holds anything but a save state.</summary>
    public static PlayerData Read(byte[] bytes)
    {
        if (bytes.Length == 0)
            throw Damage("it holds nothing");
        var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false), out var records);
        CheckTypes(records.Values);
        return (PlayerData)SaveSchema.Instance.Root.Read(new SaveReader(bytes.Length), root)!;
    }

    public static InvalidDataException Damage(string what) => new($"The save is damaged: {what}.");

    /// <summary>The value of a member that the record must have.</summary>
    public static object? Member(ClassRecord record, string name) =>
        record.HasMember(name) ? record.GetRawValue(name) : throw Damage($"{record.TypeName.FullName} lacks {name}");

    /// <summary>The elements of an array record. All arrays together cannot be much longer than the stream.</summary>
    public object?[] Elements(object? raw)
    {
        if (raw is SZArrayRecord<string> texts && Afford(texts.Length))
            return texts.GetArray();
        if (raw is SZArrayRecord<SerializationRecord> records && Afford(records.Length))
            return records.GetArray();
        throw Damage("a collection has no array, or an impossibly long one");
    }

    private static void CheckTypes(IEnumerable<SerializationRecord> records)
    {
        // Records of one layout share one name object.
        HashSet<TypeName> seen = new(ReferenceEqualityComparer.Instance);
        foreach (var record in records)
        {
            if (
                record is ClassRecord or ArrayRecord
                && seen.Add(record.TypeName)
                && !SaveSchema.Instance.Allowed.Contains(record.TypeName)
            )
                throw Damage($"it names the type {record.TypeName.FullName}");
        }
    }

    private bool Afford(int length) => (elementsLeft -= length) >= 0;
}
