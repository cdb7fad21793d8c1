namespace Velm.Services;

public enum DependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>Takes analytics events and crash reports.</summary>
public interface ITelemetryService
{
    bool UncaughtExceptionsAreFatal { get; set; }

    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    /// <param name="uncaught">Whether the game let the exception escape.</param>
    void ReportException(Exception exception, bool uncaught = false);
}
