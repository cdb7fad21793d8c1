/*
 * Checks FileLog on a real temporary folder: the form of its lines, rolling from one file to the
 * next, obstacles at its names and a disk that runs full. The error stream of the console is
 * replaced by a StringWriter for the length of a test, and Told splits what arrived there into
 * lines. Entry makes lines of about EntryBytes, so the tests can choose by count how often the log
 * rolls. FillingFile stands in for the disk by failing its writes and its close.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tundrel.Desktop;

namespace Tundrel.Game.Tests;

/// <summary>The log's lines and files, what may stand in their way, and a disk that fills.</summary>
public sealed partial class FileLogTests : IDisposable
{
    private const int EntryBytes = 1000;

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the real stream before
    /// it is replaced.
    /// </summary>
    private readonly TextWriter realTerminal = Console.Error;
    private readonly StringWriter terminal = new();

    /// <summary>
    /// The error stream belongs to the whole process, so Dispose has to put the real one back.
    /// </summary>
    public FileLogTests() => Console.SetError(terminal);

    public void Dispose()
    {
        Console.SetError(realTerminal);
        directory.Delete(recursive: true);
    }

    private string PathOf(string name) => Path.Combine(directory.FullName, name);

    private string LogPath => FileLog.PathIn(directory.FullName);

    private string[] Told => terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The first group is the level and the second the text. There are three level marks for four
    /// levels, because an exception is marked ERR like an error.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d \[(INF|WRN|ERR)\] (.*)$")]
    private static partial Regex LineFormat();

    [Fact]
    public void Each_entry_is_on_disk_at_once_as_a_dated_line_with_its_level_and_an_exception_after_it()
    {
        // The exception was really thrown, so its text has a stack trace and covers more than one
        // line.
        var thrown = Thrown();
        using var log = new FileLog(directory.FullName);

        log.Write(new(LogLevel.Info, "Started."));
        log.Write(new(LogLevel.Warning, "Low on wood."));
        log.Write(new(LogLevel.Error, "No save."));
        log.Write(new(LogLevel.Exception, "InvalidOperationException: The raft sank.", thrown));

        // Read while the log is still open, as the playtests do, and as a game that is killed leaves it.
        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(
            ["INF Started.", "WRN Low on wood.", "ERR No save.", "ERR InvalidOperationException: The raft sank."],
            lines[..4].Select(line => LineFormat().Match(line)).Select(m => $"{m.Groups[1]} {m.Groups[2]}")
        );
        // From the fifth line on, the file holds the exception's own text, without date or level
        // in front.
        Assert.Equal(thrown.ToString(), string.Join(Environment.NewLine, lines[4..]));
        // Only the error and the exception reach the terminal, as bare messages without a date,
        // level or trace.
        Assert.Equal(["No save.", "InvalidOperationException: The raft sank."], Told);
    }

    /// <summary>Entries enough to roll over once, written from several threads at once.</summary>
    [Fact]
    public void Entries_from_many_threads_each_land_whole_across_a_roll()
    {
        // 8 threads with 300 entries of about 1,000 bytes write some 2.4 MB. That passes the limit
        // of 2,000,000 bytes once, so two files hold everything.
        const int Threads = 8;
        const int EntriesEach = 300;
        // The block closes the log before the files are read.
        using (var log = new FileLog(directory.FullName))
            Parallel.For(
                0,
                Threads,
                new ParallelOptions { MaxDegreeOfParallelism = Threads },
                thread =>
                {
                    for (var entry = 0; entry < EntriesEach; entry++)
                        log.Write(Entry($"{thread}:{entry}"));
                }
            );

        string[] lines = [.. File.ReadAllLines(PathOf("logs/tundrel.1.log")), .. File.ReadAllLines(LogPath)];
        Assert.All(lines, line => Assert.Matches(LineFormat(), line));
        // Split at spaces, a line begins with date, time, offset and level, so field 4 is the
        // label such as "3:17". 2,400 different labels mean that no entry was lost.
        Assert.Equal(Threads * EntriesEach, lines.Select(line => line.Split(' ')[4]).Distinct().Count());
        Assert.Empty(Told);
    }

    [Fact]
    public void Rolling_keeps_the_newest_three_files_and_no_other_file_of_the_folder_is_touched()
    {
        // Names that resemble the log's own. tundrel.3.log is one number past the oldest file the
        // log keeps, so it belongs to another as well.
        string[] others = ["mine.txt", "tundrel_001.log", "tundrel.3.log", "tundrel.log.old", "../elsewhere.log"];
        Directory.CreateDirectory(PathOf("logs"));
        foreach (var name in others)
            File.WriteAllBytes(PathOf($"logs/{name}"), RandomNumberGenerator.GetBytes(100));
        // A link at an older name is replaced as a name is, and what it leads to is kept.
        File.CreateSymbolicLink(PathOf("logs/tundrel.2.log"), PathOf("elsewhere.log"));
        var before = Checksums(others);
        // About 7 MB, which rolls the log three times. The second roll reaches the link at
        // tundrel.2.log, and the third drops the oldest entries.
        const int Entries = 7_000;

        using (var log = new FileLog(directory.FullName))
            for (var entry = 0; entry < Entries; entry++)
                log.Write(Entry($"{entry}"));

        Assert.Equal(before, Checksums(others));
        Assert.Equal(
            [
                "mine.txt",
                "tundrel.1.log",
                "tundrel.2.log",
                "tundrel.3.log",
                "tundrel.log",
                "tundrel.log.old",
                "tundrel_001.log",
            ],
            Directory.GetFiles(PathOf("logs")).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        // Listed from the oldest to the newest, so the entries read from them in turn should count
        // upwards.
        string[] files = ["tundrel.2.log", "tundrel.1.log", "tundrel.log"];
        // A rolled file has to be filled to within 2,000 bytes of the limit, less than two
        // entries, without passing it. The current file only has to hold something.
        Assert.All(files, name => Assert.InRange(Length(name), name == "tundrel.log" ? 1 : 1_998_000, 2_000_000));
        // The link itself has been replaced by a plain log file; the checksum of elsewhere.log
        // shows that nothing was written through it.
        Assert.Equal(EntryKind.PlainFile, EntryKinds.Of(PathOf("logs/tundrel.2.log")));
        var kept = files
            .SelectMany(name => File.ReadLines(PathOf($"logs/{name}")))
            .Select(line => int.Parse(line.Split(' ')[4]))
            .ToArray();
        // In order, with none missing, up to the last.
        Assert.Equal(Enumerable.Range(Entries - kept.Length, kept.Length), kept);
        Assert.Empty(Told);
    }

    [Theory]
    [InlineData("logs", "file", "There is no log this time", "is not a folder but a file")]
    [InlineData("logs", "pipe", "There is no log this time", "is not a folder but a pipe")]
    [InlineData("logs", "link to /dev/zero", "There is no log this time", "is not a folder but a pipe")]
    [InlineData("logs/tundrel.log", "pipe", "There is no log this time", "is not a file but a pipe")]
    [InlineData("logs/tundrel.log", "link to /dev/full", "There is no log this time", "is not a file but a pipe")]
    [InlineData("logs/tundrel.log", "folder", "There is no log this time", "A folder stands at")]
    [InlineData("logs/tundrel.1.log", "pipe", "The log stops here", "is not a file but a pipe")]
    [InlineData("logs/tundrel.2.log", "link to /dev/zero", "The log stops here", "is not a file but a pipe")]
    public void What_stands_in_the_way_of_the_log_is_told_once_and_left_as_it_was(
        string name,
        string entry,
        string told,
        string why
    )
    {
        var path = PathOf(name);
        // When the obstacle is to stand at logs itself, the folder must not be made first.
        if (name != "logs")
            Directory.CreateDirectory(PathOf("logs"));
        OddEntries.Make(entry, path);
        var before = Describe(path);

        WithinPatience(() =>
        {
            using var log = new FileLog(directory.FullName);
            // 2,100 entries of a little over 1,000 bytes pass the limit once. An obstacle at an
            // older name therefore shows up at that first roll, even one at tundrel.2.log, while
            // one at logs or tundrel.log shows up at the start.
            for (var written = 0; written < 2_100_000 / EntryBytes; written++)
                log.Write(Entry("Playing on."));
            // Written after the log has given up, to show that errors still reach the terminal.
            log.Write(new(LogLevel.Error, "Something broke."));
        });

        // One line tells of the obstacle and one is the error above. The thousands of entries that
        // found no file add nothing.
        Assert.Equal(2, Told.Length);
        Assert.StartsWith($"{told}: ", Told[0]);
        Assert.Contains(why, Told[0]);
        Assert.Contains(path, Told[0]);
        Assert.Equal("Something broke.", Told[1]);
        Assert.Equal(before, Describe(path));
    }

    [Fact]
    public void Writing_and_closing_a_log_on_a_full_disk_fails_quietly()
    {
        // The second argument replaces how the log opens its file, which lets the test put a full
        // disk underneath.
        var log = new FileLog(directory.FullName, (path, mode) => new FillingFile(path, mode));
        // 10,000 characters go far beyond the room for 100 bytes, so this first write already
        // fails.
        log.Write(new LogEntry(LogLevel.Info, new string('x', 10_000)));
        log.Write(new LogEntry(LogLevel.Warning, "Still playing."));

        // The close of the file throws as well, and that must not come out of Dispose.
        log.Dispose();

        Assert.Equal(FillingFile.Room, new FileInfo(LogPath).Length);
        // Two writes and a close meet the full disk, but the player is told a single time.
        var told = Assert.Single(Told);
        Assert.Contains(LogPath, told);
        Assert.Contains("No space left on device", told);
    }

    // A wait on a pipe never ends, so a fault here would otherwise hang the test run.
    private static void WithinPatience(Action play)
    {
        var run = Task.Factory.StartNew(play, TaskCreationOptions.LongRunning);
        // If the time runs out the blocked thread is left behind, and only the test ends.
        Assert.True(run.Wait(TimeSpan.FromSeconds(30)), "The log was still waiting.");
    }

    /// <summary>
    /// An exception gets its stack trace when it is thrown, so a newly built one would not do.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("The raft sank.");
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }

    /// <summary>
    /// The 40 bytes taken off make up for the date, the level and a short label, which brings a
    /// line to roughly EntryBytes. The label comes first, so that it can be split off at the space.
    /// </summary>
    private static LogEntry Entry(string text) => new(LogLevel.Info, $"{text} {new string('x', EntryBytes - 40)}");

    /// <summary>
    /// The contents are read for plain files only, since reading a pipe could block and a device
    /// such as /dev/zero has no end. For a link, the target is compared too.
    /// </summary>
    private static (EntryKind, string?, string) Describe(string path)
    {
        var kind = EntryKinds.Of(path);
        var bytes = kind is EntryKind.PlainFile ? Convert.ToHexString(File.ReadAllBytes(path)) : "";
        return (kind, new FileInfo(path).LinkTarget, bytes);
    }

    private long Length(string name) => new FileInfo(PathOf($"logs/{name}")).Length;

    private Dictionary<string, string> Checksums(IEnumerable<string> names) =>
        names.ToDictionary(
            name => name,
            name => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PathOf($"logs/{name}"))))
        );

    /// <summary>A real file on a disk with room for a hundred bytes, and whose close fails too, as over a network.</summary>
    private sealed class FillingFile(string path, FileMode mode) : FileStream(path, mode, FileAccess.Write)
    {
        public const int Room = 100;

        /// <summary>
        /// Writes as much as still fits and then throws. With 10,000 bytes at position 0, 100 reach
        /// the file before the exception, and a later write adds nothing and throws again.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..Math.Min(buffer.Length, (int)(Room - Position))]);
            if (Position == Room)
                throw new IOException("No space left on device", 28);
        }

        protected override void Dispose(bool disposing)
        {
            // The real file is closed before the exception below, so its handle is released and
            // the test can read and delete it.
            base.Dispose(disposing);
            // Without this the finaliser would throw, which ends the process.
            if (!disposing)
                return;
            // A close that throws would otherwise be tried again, and throw again, by the finaliser.
            GC.SuppressFinalize(this);
            throw new IOException("No space left on device", 28);
        }
    }
}
