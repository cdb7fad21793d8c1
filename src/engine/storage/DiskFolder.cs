namespace Tundrel.Engine;

/// <summary>
/// A data folder on disk. Only plain files, or links to them, are opened; failures come as <see cref="IOException"/>s,
/// with a <see cref="StorageFault"/> where the cause has a plain name. It may hold other programs' files, which are
/// never touched.
/// </summary>
public sealed class DiskFolder : IDataFolder
{
    /// <summary>Far more than any file that an app keeps here. A larger one is refused without being read.</summary>
    public const long LargestFile = 8 << 20;

    private const string DraftEnding = ".tmp";

    /// <param name="ownFiles">
    /// The files that the app writes here. The folder belongs to one running app, so a draft of one of them that is
    /// found as it opens was left by a crash.
    /// </param>
    public DiskFolder(string path, params IReadOnlyCollection<string> ownFiles)
    {
        Location = Path.GetFullPath(path);
        foreach (var file in ownFiles)
            Forget(file + DraftEnding);
    }

    public string Location { get; }

    /// <summary>Opens a path for writing. Tests put a failing disk here.</summary>
    public Func<string, FileMode, FileStream> OpenFile { get; init; } =
        (file, mode) => new(file, mode, FileAccess.Write);

    /// <summary>Whether anything at all stands at the name, even a folder or a broken link.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public IReadOnlyList<string> List() =>
        Attempt<string[]>(() =>
            [.. new DirectoryInfo(Location).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
        );

    public byte[] Read(string name) =>
        Attempt(() =>
        {
            var file = ExistingFile(name);
            if (file.Length == 0)
                return [];
            using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            var bytes = new byte[file.Length];
            // The file may have shrunk since its size was taken, and is never read past that size.
            return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        });

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var (path, draft) = (PathOf(name), name + DraftEnding);
        try
        {
            PlainFileAt(path);
            if (EntryKinds.Of(PathOf(draft)) is EntryKind.Folder)
                throw new StorageException(StorageFault.NotAFile, $"A folder stands at {PathOf(draft)}.");
            // Made anew, so that a link or a pipe left at the draft's name is never written through or waited on.
            File.Delete(PathOf(draft));
            using (var file = OpenFile(PathOf(draft), FileMode.CreateNew))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(PathOf(draft), path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A partial draft would hold on to the last free space.
            Forget(draft);
            if (Plain(failure) is { } plain)
                throw plain;
            throw;
        }
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            PlainFileAt(PathOf(name));
            using var file = OpenFile(PathOf(name), FileMode.Append);
            file.Write(bytes);
        }
        catch (Exception failure) when (Plain(failure) is { } plain)
        {
            throw plain;
        }
    }

    public long SizeOf(string name) => Attempt(() => ExistingFile(name).Length);

    public void Rename(string name, string newName) =>
        Attempt(() =>
        {
            var (from, to) = (PathOf(name), PathOf(newName));
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to);
        });

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    /// <summary>
    /// The plain file at a path, through any links, within the size allowed; none when nothing stands there. This is
    /// the one test of what may be opened in a data folder.
    /// </summary>
    /// <exception cref="StorageException">Something else stands there, or the file is far too large.</exception>
    public static FileInfo? PlainFileAt(string path)
    {
        var kind = EntryKinds.Of(path);
        if (kind is EntryKind.Folder)
            throw new StorageException(StorageFault.NotAFile, $"A folder stands at {path}.");
        if (kind is EntryKind.Other)
            throw new StorageException(
                StorageFault.NotAFile,
                $"{path} is not a file but a pipe, a device or a broken link."
            );
        if (kind is EntryKind.None)
            return null;
        var file = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path);
        if (file.Length > LargestFile)
            throw new StorageException(StorageFault.TooLarge, $"{path} is far too large, at {file.Length} bytes.");
        return file;
    }

    private FileInfo ExistingFile(string name) =>
        PlainFileAt(PathOf(name)) ?? throw new FileNotFoundException($"There is no {PathOf(name)}.", PathOf(name));

    /// <summary>Deletes a draft if it can: one that stays does no harm but take space.</summary>
    private void Forget(string draft)
    {
        try
        {
            File.Delete(PathOf(draft));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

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
        catch (Exception failure) when (Plain(failure) is { } plain)
        {
            throw plain;
        }
    }

    /// <summary>The failure as a <see cref="StorageException"/> with its plain cause; none when it has none.</summary>
    private static StorageException? Plain(Exception failure) =>
        failure switch
        {
            StorageException => null,
            UnauthorizedAccessException => new(StorageFault.Denied, failure.Message, failure),
            IOException when IsDiskFull(failure) => new(StorageFault.DiskFull, failure.Message, failure),
            IOException when IsReadOnly(failure) || IsDenied(failure) => new(
                StorageFault.Denied,
                failure.Message,
                failure
            ),
            _ => null,
        };

    /// <summary>No space left, or the user's share of it used up: the codes of Linux, macOS and Windows.</summary>
    private static bool IsDiskFull(Exception failure) =>
        OperatingSystem.IsWindows()
            ? failure.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : failure.HResult == 28 || failure.HResult == (OperatingSystem.IsMacOS() ? 69 : 122);

    /// <summary>A disk that may only be read, such as one mounted so or a locked card.</summary>
    private static bool IsReadOnly(Exception failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30);

    /// <summary>A folder on the way that may not be searched, as the system's check of an entry reports it.</summary>
    private static bool IsDenied(Exception failure) => !OperatingSystem.IsWindows() && failure.HResult is 13 or 1;

    private string PathOf(string name) =>
        name.Length > 0 && name == Path.GetFileName(name)
            ? Path.Combine(Location, name)
            : throw new IOException($"\"{name}\" is not a plain file name.");
}
