/*
 * Writes a dictionary as a system class record and queues two others: its comparer and the array
 * of its pairs. Both layouts bear the same type name and differ only in the pairs member, whose
 * presence decides how the record is read. Reading rebuilds the map from the pairs alone and
 * ignores the stored version, comparer and hash size.
 */
using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>A dictionary: its comparer and, once it has held an entry, the array of its pairs in walking order.</summary>
internal sealed class DictionaryShape<TKey, TValue> : ReferenceShape
    where TKey : notnull
{
    private const string Pairs = "KeyValuePairs";
    private const string Key = "key";
    private const string Value = "value";
    private const int ChangeCount = 0;

    private readonly PairArray pairs;
    private readonly KeyComparer comparer;
    private readonly ClassLayout neverFilled;
    private readonly ClassLayout filled;

    public DictionaryShape(Shape key, Shape value)
        : base(Generic(AllowedTypes.Dictionary, key, value), MemberKind.SystemClass)
    {
        pairs = new(key, value);
        comparer = new(new(Generic(key is EnumShape ? AllowedTypes.EnumComparer : AllowedTypes.Comparer, key), Kind));
        neverFilled = new(
            Name,
            Kind,
            ("Version", PrimitiveShape.Int32),
            ("Comparer", comparer.Layout),
            ("HashSize", PrimitiveShape.Int32)
        );
        filled = new(Name, Kind, [.. neverFilled.Members, (Pairs, pairs.Layout.AsArray())]);
    }

    public override void WriteRecord(SaveWriter writer, object value, int id)
    {
        // Capacity, not Count, picks the layout. A new dictionary has capacity 0 and gets no pairs
        // member; one that was filled and then emptied still has capacity, so it gets an array of
        // length 0.
        int capacity = ((Dictionary<TKey, TValue>)value).Capacity;
        writer.BeginClass(capacity == 0 ? neverFilled : filled, id);
        writer.Output.Write(ChangeCount);
        // The default comparer is one instance per key type, so dictionaries with the same key
        // type but different value types refer to a single comparer record.
        writer.WriteShared(comparer, EqualityComparer<TKey>.Default);
        writer.Output.Write(capacity);
        // WriteShared would not do here: the dictionary is already known under its own record's
        // id, and the pairs member would refer back to the dictionary itself.
        if (capacity != 0)
            writer.WriteLater(pairs, value);
    }

    protected override object ReadRecord(SaveReader reader, ClassRecord record) =>
        record.HasMember(Pairs) ? pairs.Read(reader, record.GetRawValue(Pairs)) : [];

    private sealed record KeyComparer(ClassLayout Layout) : ILaterRecord
    {
        /// <summary>
        /// The comparer has no members, so opening the record is all there is to write.
        /// </summary>
        public void WriteRecord(SaveWriter writer, object value, int id) => writer.BeginClass(Layout, id);
    }

    private sealed class PairArray(Shape keys, Shape values) : ILaterRecord
    {
        public ClassLayout Layout { get; } =
            new(Generic(AllowedTypes.Pair, keys, values), MemberKind.SystemClass, (Key, keys), (Value, values));

        public void WriteRecord(SaveWriter writer, object value, int id)
        {
            var map = (Dictionary<TKey, TValue>)value;
            writer.BeginArray(Layout, id, map.Count);
            foreach (var pair in map)
            {
                // Pairs are written in place, yet each record still needs an id of its own.
                writer.BeginClass(Layout, writer.NextId());
                keys.Write(writer, pair.Key);
                values.Write(writer, pair.Value);
            }
        }

        public Dictionary<TKey, TValue> Read(SaveReader reader, object? raw)
        {
            var elements = reader.Elements(raw);
            var map = new Dictionary<TKey, TValue>(elements.Length);
            foreach (object? element in elements)
            {
                var pair = RecordOf(Layout, element);
                // A text key may read as null without an error, so the type test is what rejects
                // it. TryAdd returns false for a repeated key, where the indexer would silently
                // keep the later value.
                if (
                    keys.Read(reader, SaveReader.Member(pair, Key)) is not TKey key
                    || !map.TryAdd(key, (TValue)values.ReadElement(reader, SaveReader.Member(pair, Value))!)
                )
                    throw SaveReader.Damage("a dictionary has an absent or repeated key");
            }
            return map;
        }
    }
}
