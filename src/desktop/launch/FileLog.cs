using System.Globalization;
using System.Text;

namespace Tundrel.Desktop;

/// <summary>
/// The rolling log in the data folder. Errors also go to the terminal. A log that cannot be opened or written, as on a
/// full disk, never stops the game nor changes its exit code: the terminal is told once, and what the log cannot keep
/// is dropped.
/// </summary>
/// <remarks>
/// The current file is <c>logs/tundrel.log</c>. When it is full it becomes <c>tundrel.1.log</c>, that one becomes
/// <c>tundrel.2.log</c>, and the one before is replaced. The folder may hold a player's own files, so no other name in it
/// is ever touched, and only plain files are opened or replaced.
/// </remarks>
public sealed class FileLog : IDisposable
{
    private const int BytesPerFile = 2_000_000;
    private const int FilesKept = 3;

    private readonly string path;
    private readonly Func<string, FileMode, FileStream> openFile;
    private readonly Lock writing = new();
    private FileStream? file;
    private bool told;

    /// <param name="openFile">Opens a path for writing. Tests put a failing disk here.</param>
    public FileLog(string dataFolder, Func<string, FileMode, FileStream>? openFile = null)
    {
        path = PathIn(dataFolder);
        // Unbuffered, so that each entry reaches the system at once and a killed game keeps its log.
        this.openFile = openFile ?? ((name, mode) => new(name, mode, FileAccess.Write, FileShare.Read, bufferSize: 0));
        file = Open(rolling: false);
    }

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "tundrel.log");

    /// <summary>The file that the log is kept in; none while it cannot be kept.</summary>
    public string? KeptIn => file is null ? null : path;

    public void Write(LogEntry entry)
    {
        var bytes = Encoding.UTF8.GetBytes(Line(entry));
        lock (writing)
        {
            if (file is not null && file.Position > 0 && file.Position + bytes.Length > BytesPerFile)
            {
                Close();
                file = Open(rolling: true);
            }
            try
            {
                file?.Write(bytes);
            }
            catch (Exception failure)
            {
                // What cannot be written is dropped: the game goes on, and the log with the next entry.
                Tell($"Some of the log could not be written to {path}: {failure.Message}");
            }
        }
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            Console.Error.WriteLine(entry.Message);
    }

    public void Dispose()
    {
        lock (writing)
            Close();
    }

    private static string Line(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => "INF",
            LogLevel.Warning => "WRN",
            _ => "ERR",
        };
        var time = DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
        return entry.Exception is null
            ? $"{time} [{level}] {entry.Message}{Environment.NewLine}"
            : $"{time} [{level}] {entry.Message}{Environment.NewLine}{entry.Exception}{Environment.NewLine}";
    }

    /// <summary>The current file, after moving each older one up a name when rolling over; none when it cannot be had.</summary>
    private FileStream? Open(bool rolling)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            var kind = EntryKinds.Of(folder);
            if (kind is EntryKind.None)
                Directory.CreateDirectory(folder);
            else if (kind is not EntryKind.Folder)
            {
                var what = kind is EntryKind.PlainFile ? "a file" : "a pipe, a device or a broken link";
                throw new StorageException(StorageFault.NotAFile, $"{folder} is not a folder but {what}.");
            }
            // The oldest first, each checked before it is replaced, so that nothing moves when one is in the way.
            for (var age = rolling ? FilesKept - 1 : 0; age > 0; age--)
            {
                DiskFolder.PlainFileAt(NameOf(age));
                if (DiskFolder.PlainFileAt(NameOf(age - 1)) is not null)
                    File.Move(NameOf(age - 1), NameOf(age), overwrite: true);
            }
            DiskFolder.PlainFileAt(path);
            // A new file only after a roll: this fails rather than open anything that came to stand there meanwhile.
            return openFile(path, rolling ? FileMode.CreateNew : FileMode.Append);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var why = failure is StorageException ? failure.Message : $"{path} could not be opened: {failure.Message}";
            Tell(rolling ? $"The log stops here: {why}" : $"There is no log this time: {why}");
            return null;
        }
    }

    /// <summary>A file's name by its age: the current one, then each older one.</summary>
    private string NameOf(int age) => age == 0 ? path : Path.ChangeExtension(path, $"{age}.log");

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception failure)
        {
            Tell($"The end of the log could not be written to {path}: {failure.Message}");
        }
        file = null;
    }

    // One line is enough to explain a bug report without a log; more would bury the game's own messages.
    private void Tell(string message)
    {
        if (told)
            return;
        told = true;
        Console.Error.WriteLine(message);
    }
}
