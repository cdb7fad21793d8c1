using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tundrel.Desktop;

/// <summary>
/// The rolling log in the data folder. Errors also go to the terminal. A log that cannot be written, as on a full
/// disk, never stops the game nor changes its exit code: what it cannot keep is dropped.
/// </summary>
public sealed class FileLog(string dataFolder) : IDisposable
{
    private const int BytesPerFile = 2_000_000;
    private const int FilesKept = 3;

    private readonly string path = PathIn(dataFolder);

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            PathIn(dataFolder),
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept
        )
        .CreateLogger();

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "tundrel.log");

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        try
        {
            logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
        }
        catch (Exception)
        {
            // Logging a failure to log would only fail again.
        }
        if (level == LogEventLevel.Error)
            Console.Error.WriteLine(entry.Message);
    }

    /// <summary>Closing flushes what is left, which throws if the disk is full.</summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The end of the log could not be written to {path}: {failure.Message}");
        }
    }
}
