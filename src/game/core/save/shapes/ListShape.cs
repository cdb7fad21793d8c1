/*
 * Writes a list as a system class record and queues its elements as a separate array record.
 * Reading takes the array, checks the stored size against it and rebuilds the list from that many
 * elements.
 */
using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>A list of texts or records: its size, and a reference to the array of its elements.</summary>
internal sealed class ListShape<T>(Shape element)
    : ReferenceShape(Generic(AllowedTypes.List, element), MemberKind.SystemClass)
{
    private const string Items = "_items";
    private const string Size = "_size";
    private const int ChangeCount = 0;

    private readonly ItemArray items = new(element);
    private readonly ClassLayout layout = new(
        Generic(AllowedTypes.List, element),
        MemberKind.SystemClass,
        (Items, element.AsArray()),
        (Size, PrimitiveShape.Int32),
        ("_version", PrimitiveShape.Int32)
    );

    protected override bool MayBeAbsent => true;

    public override void WriteRecord(SaveWriter writer, object value, int id)
    {
        writer.BeginClass(layout, id);
        // The values must follow the order of the layout's members. The array is queued under a
        // new id because the list object already stands for its own record.
        writer.WriteLater(items, value);
        writer.Output.Write(((List<T>)value).Count);
        writer.Output.Write(ChangeCount);
    }

    protected override object ReadRecord(SaveReader reader, ClassRecord record)
    {
        var elements = reader.Elements(SaveReader.Member(record, Items));
        // The array may be longer than the list: with 4 slots and a size of 3, the last slot is
        // ignored. A negative size or one beyond the array is damage.
        if (SaveReader.Member(record, Size) is not int size || size < 0 || size > elements.Length)
            throw SaveReader.Damage("a list's size does not fit its array");
        var list = new List<T>(size);
        for (int i = 0; i < size; i++)
            list.Add((T)element.ReadElement(reader, elements[i])!);
        return list;
    }

    private sealed class ItemArray(Shape element) : ILaterRecord
    {
        public void WriteRecord(SaveWriter writer, object value, int id)
        {
            var list = (List<T>)value;
            writer.BeginArray(element, id, list.Count);
            foreach (var item in list)
                element.Write(writer, item);
        }
    }
}
