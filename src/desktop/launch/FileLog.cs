using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tundrel.Desktop;

/// <summary>The rolling log in the data folder. Errors also go to the terminal.</summary>
public sealed class FileLog(string dataFolder) : IDisposable
{
    private const int BytesPerFile = 2_000_000;
    private const int FilesKept = 3;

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
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
        if (level == LogEventLevel.Error)
            Console.Error.WriteLine(entry.Message);
    }

    public void Dispose() => logger.Dispose();
}
