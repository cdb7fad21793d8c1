/*
 * Turns a PlayerData into bytes by walking the schema's shapes, which call back into this writer
 * for each record and value. WriteGraph writes the header, the library and the root record, then
 * empties the queue of records that were referred to on the way. Ids tie the two together: a
 * reference is written first, and its record follows later under the same id. The id counter and
 * lookup tables belong to one stream, so each save gets a new writer.
 */
using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>Writes a save state as one MS-NRBF stream.</summary>
internal sealed class SaveWriter
{
    // The library, records, texts and in-place values all take their ids from one counter.
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Compares by identity, so two separate objects with equal contents keep separate records.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a layout to the id of the first record that spelled it out. Layouts are compared as
    /// objects, not by name.
    /// </summary>
    private readonly Dictionary<ClassLayout, int> layoutIds = [];
    private readonly Queue<(ILaterRecord Shape, object Value, int Id)> pending = [];
    /// <summary>
    /// Starts at the library's id, so the first call to NextId gives 3.
    /// </summary>
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => Output = output;

    public BinaryWriter Output { get; }

    public static ReadOnlySpan<byte> Write(PlayerData data)
    {
        var stream = new MemoryStream();
        // Half a surrogate pair in a text is replaced, rather than failing every save from then on.
        new SaveWriter(new BinaryWriter(stream, System.Text.Encoding.UTF8)).WriteGraph(data);
        // The buffer is usually longer than what was written, so it is cut to the stream's length.
        // The span looks into that buffer without copying it.
        return stream.GetBuffer().AsSpan(0, (int)stream.Length);
    }

    public int NextId() => ++lastId;

    public void WriteNull() => Begin(SerializationRecordType.ObjectNull);

    public void WriteText(string text)
    {
        // A text takes a fresh id that is not remembered, so equal texts are written out each
        // time.
        Begin(SerializationRecordType.BinaryObjectString, NextId());
        Output.Write(text);
    }

    /// <summary>Refers to an object's one record, which is queued when the object is first met.</summary>
    public void WriteShared(ILaterRecord shape, object value)
    {
        if (objectIds.TryGetValue(value, out int id))
            Begin(SerializationRecordType.MemberReference, id);
        else
            objectIds[value] = WriteLater(shape, value);
    }

    /// <summary>Refers to a new record, queues it and returns its id.</summary>
    public int WriteLater(ILaterRecord shape, object value)
    {
        // The id is fixed before the record exists, so the reference can go out now. Queueing
        // instead of writing here keeps the record from landing among the member values of the one
        // being written.
        int id = NextId();
        pending.Enqueue((shape, value, id));
        Begin(SerializationRecordType.MemberReference, id);
        return id;
    }

    /// <summary>Opens a class record, whose member values follow. A layout is spelled out only once.</summary>
    public void BeginClass(ClassLayout layout, int id)
    {
        // In an array of three records with a new layout, the first carries names and types, and
        // the other two only their own id and the first one's.
        if (layoutIds.TryGetValue(layout, out int firstId))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Output.Write(firstId);
            return;
        }
        layoutIds[layout] = id;
        bool own = layout.Kind == MemberKind.Class;
        Begin(
            own
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        Output.Write(layout.Name);
        Output.Write(layout.Members.Length);
        // The format wants all names, then all kinds, then all type details, so these loops cannot
        // be merged.
        foreach (var (name, _) in layout.Members)
            Output.Write(name);
        foreach (var (_, type) in layout.Members)
            Output.Write((byte)type.Kind);
        foreach (var (_, type) in layout.Members)
            WriteTypeDetail(type);
        if (own)
            Output.Write(LibraryId);
    }

    /// <summary>Opens a one-dimensional array record, whose elements follow.</summary>
    public void BeginArray(StreamType element, int id, int length)
    {
        // An array of texts has a record type of its own that implies the element type, so only
        // the length follows.
        if (element.Kind == MemberKind.String)
        {
            Begin(SerializationRecordType.ArraySingleString, id);
            Output.Write(length);
            return;
        }
        const byte ZeroBased = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        Output.Write(ZeroBased);
        Output.Write(Rank);
        Output.Write(length);
        Output.Write((byte)element.Kind);
        WriteTypeDetail(element);
    }

    private void WriteGraph(PlayerData data)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Output.Write(NoHeaders);
        Output.Write(MajorVersion);
        Output.Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Output.Write(SaveSchema.Library);

        SaveSchema.Instance.Root.WriteRecord(this, data, RootId);
        // Writing a record may queue more, so the loop runs until nothing is left rather than for
        // a fixed count.
        while (pending.TryDequeue(out var next))
            next.Shape.WriteRecord(this, next.Value, next.Id);
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// What follows the kind depends on it: a code byte for a primitive, a name for a system class,
    /// a name and library id for a game class. Texts and text arrays need nothing more.
    /// </summary>
    private void WriteTypeDetail(StreamType type)
    {
        if (type is PrimitiveShape primitive)
            Output.Write(primitive.Code);
        if (type.Kind is MemberKind.Class or MemberKind.SystemClass)
            Output.Write(type.Name);
        if (type.Kind is MemberKind.Class)
            Output.Write(LibraryId);
    }

    private void Begin(SerializationRecordType type) => Output.Write((byte)type);

    private void Begin(SerializationRecordType type, int id)
    {
        Begin(type);
        Output.Write(id);
    }
}
