namespace Tundrel.Engine;

/// <summary>A data folder in memory, for runs that should leave nothing behind.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>How often a file has been replaced.</summary>
    public int Writes { get; private set; }

    public string Location => "memory";

    /// <summary>While set, writing fails as it does on a full disk.</summary>
    public bool IsFull { get; set; }

    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, bytes) in files)
            copy.files[name] = bytes;
        return copy;
    }

    public bool Exists(string name) => files.ContainsKey(name);

    public IReadOnlyList<string> List() => [.. files.Keys];

    public byte[] Read(string name) =>
        files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Writes++;
        files[name] = IsFull ? throw new StorageException(StorageFault.DiskFull, "No space is left.") : bytes.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) =>
        Write(name, [.. files.GetValueOrDefault(name, []), .. bytes]);

    public long SizeOf(string name) => Read(name).Length;

    public void Rename(string name, string newName)
    {
        if (!files.TryAdd(newName, Read(name)))
            throw new IOException($"\"{newName}\" exists already.");
        Delete(name);
    }

    public void Delete(string name) => files.Remove(name);
}
