namespace Velm.Services;

/// <summary>How the task of a fetch ended.</summary>
public enum FetchOutcome
{
    Completed,
    Cancelled,
    Faulted,
}

public enum FetchStatus
{
    Pending,
    Failed,
    Success,
}

/// <summary>What is known of the last fetch. Only a throttled failure has an end time.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime? ThrottledUntil = null);

/// <summary>Settings that can change without a new build of the game.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done);

    /// <summary>None for a key that the service does not hold.</summary>
    bool? GetBool(string key);

    /// <inheritdoc cref="GetBool"/>
    double? GetNumber(string key);
}
