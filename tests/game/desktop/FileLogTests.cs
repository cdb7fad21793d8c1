using Tundrel.Desktop;

namespace Tundrel.Game.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void Writing_and_closing_a_log_on_a_full_disk_fails_quietly()
    {
        var path = FileLog.PathIn(directory.FullName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Every write to this device fails as on a disk with no space left.
        File.CreateSymbolicLink(path, "/dev/full");

        var log = new FileLog(directory.FullName);
        log.Write(new LogEntry(LogLevel.Info, new string('x', 10_000)));
        log.Write(new LogEntry(LogLevel.Warning, "Still playing."));

        log.Dispose();
    }
}
