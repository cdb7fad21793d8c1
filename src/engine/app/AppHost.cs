namespace Tundrel.Engine;

/// <summary>What the platform, or a test in its place, gives an app.</summary>
public sealed record AppHost
{
    public required IDataFolder Data { get; init; }

    /// <summary>Receives every log entry, on the thread that wrote it.</summary>
    public required Action<LogEntry> LogSink { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Shows a web address in the system's browser; a host without one leaves this out.</summary>
    public Action<string>? OpenLink { get; init; }

    public DeviceMemory Memory { get; init; }

    public int Seed { get; init; }
}
