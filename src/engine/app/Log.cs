namespace Tundrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The app's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the main thread for every entry, except those that a listener writes itself.</summary>
    public static event Action<LogEntry> Written
    {
        add => App.Current.Logs.Listeners += value;
        remove => App.Current.Logs.Listeners -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback of the game's, logging what it throws so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (App.IsRunning)
            App.Current.Logs.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
