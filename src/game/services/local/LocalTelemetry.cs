using System.Text;

namespace Velm.Services;

/// <summary>Stands in for analytics and crash reporting: two text files in the data folder, which forget their oldest entries.</summary>
public sealed class LocalTelemetry : ITelemetryService
{
    public const string EventFile = "analytics-events.txt";
    public const string CrashFile = "crash-reports.txt";
    public const int MaxFileBytes = 256 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    /// <summary>Files that stand in the way and could not be moved, so that the player is told of each once.</summary>
    private static readonly HashSet<string> givenUp = [];

    public bool UncaughtExceptionsAreFatal { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) =>
        LocalReply.NextFrame(() => done(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        Append(EventFile, name + string.Concat(parameters.Select(each => $" {each.Name}=\"{each.Value}\"")));

    public void ReportException(Exception exception, bool uncaught = false) =>
        Append(CrashFile, (uncaught && UncaughtExceptionsAreFatal ? "fatal: " : "error: ") + exception.Message);

    // An entry starts a line with its time in brackets; its further lines are indented.
    private static void Append(string file, string text)
    {
        string body = text[..Math.Min(text.Length, MaxEntryLength)].ReplaceLineEndings("\n  ");
        byte[] entry = Encoding.UTF8.GetBytes($"[{Clock.Now:yyyy-MM-dd HH:mm:ss}] {body}\n");
        var data = App.Current.Data;
        if (givenUp.Contains(file))
            return;
        try
        {
            Add(data, file, entry);
        }
        catch (StorageException unusable) when (unusable.Fault is StorageFault.NotAFile or StorageFault.TooLarge)
        {
            SetAsideAndAdd(data, file, entry, unusable.Message);
        }
        catch (IOException)
        {
            // Reporting this would make another entry, which could not be written either.
        }
    }

    private static void Add(IDataFolder data, string file, byte[] entry)
    {
        if (data.Exists(file) && data.SizeOf(file) + entry.Length > MaxFileBytes)
            data.Write(file, NewestEntries(data.Read(file)));
        data.Append(file, entry);
    }

    // Something that is no file of entries stands at the name, so it is moved out of the way and a new file begun.
    private static void SetAsideAndAdd(IDataFolder data, string file, byte[] entry, string why)
    {
        try
        {
            Log.Warning($"{why} It is kept as {data.KeepAside(file)}, and a new {file} is begun.");
            Add(data, file, entry);
        }
        catch (IOException failure)
        {
            givenUp.Add(file);
            Log.Warning($"{file} cannot be used, so its entries are dropped: {failure.Message}");
        }
    }

    private static ReadOnlySpan<byte> NewestEntries(ReadOnlySpan<byte> entries)
    {
        var tail = entries[Math.Max(0, entries.Length - MaxFileBytes / 2)..];
        int boundary = tail.IndexOf("\n["u8);
        return boundary < 0 ? [] : tail[(boundary + 1)..];
    }
}
