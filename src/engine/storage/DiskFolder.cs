namespace Tundrel.Engine;

/// <summary>A data folder on disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public string Location { get; } = Path.GetFullPath(path);

    /// <summary>Opens a path for writing. Tests put a failing disk here.</summary>
    public Func<string, FileMode, FileStream> OpenFile { get; init; } =
        (file, mode) => new(file, mode, FileAccess.Write);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public IReadOnlyList<string> List() =>
        Attempt<string[]>(() =>
            [.. new DirectoryInfo(Location).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
        );

    public byte[] Read(string name) => Attempt(() => File.ReadAllBytes(PathOf(name)));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var draft = $"{name}.tmp";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        Attempt(() => File.Move(PathOf(draft), PathOf(name), overwrite: true));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    public long SizeOf(string name) => Attempt(() => new FileInfo(PathOf(name)).Length);

    public void Rename(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName)));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    private static void Attempt(Action operation) =>
        Attempt(() =>
        {
            operation();
            return true;
        });

    // Callers should have one kind of failure to handle.
    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private FileStream Open(string name, FileMode mode) => Attempt(() => OpenFile(PathOf(name), mode));

    private string PathOf(string name) =>
        name.Length > 0 && name == Path.GetFileName(name)
            ? Path.Combine(Location, name)
            : throw new IOException($"\"{name}\" is not a plain file name.");
}
