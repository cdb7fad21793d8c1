/*
 * Brings up telemetry in stages and passes analytics events on to it. The first frame starts a
 * check of the service's dependencies; if they are available, the callback keeps the service,
 * listens to the log and fetches the remote settings. When that fetch calls back, the settings are
 * copied to GameAds before its Init runs. Events sent before the check has succeeded are dropped
 * with a warning, not queued.
 */
namespace Velm.Controller;

/// <summary>Starts analytics, crash reports and remote settings, and then the ads. Every event leaves through it.</summary>
public sealed class GameTelemetry : ProcessWide<GameTelemetry>
{
    private static bool telemetryInitialized;

    private ITelemetryService? appTelemetry;

    /// <param name="parameters">Names and values in turns. An odd number drops the event.</param>
    public static void SendEvent(string nameEvent, params ReadOnlySpan<string?> parameters)
    {
        if (Get()?.appTelemetry is not { } service)
            Log.Warning($"Telemetry is not initialised yet; the event \"{nameEvent}\" is dropped.");
        else if (telemetryInitialized)
            service.Send(nameEvent, parameters);
    }

    public static void LogCaughtException(Exception ex) => OutsideServices.Telemetry.ReportException(ex);

    protected override void OnFirstFrame() => OutsideServices.Telemetry.CheckDependencies(OnDependenciesChecked);

    protected override void OnDestroyed()
    {
        // The service is stored together with the subscription, so a null here means there is no
        // handler to remove.
        if (appTelemetry is not null)
            Log.Written -= ReportErrors;
    }

    private static void ReportErrors(LogEntry entry)
    {
        // Relies on LogLevel rising with severity; the warning about a dropped event is therefore
        // not reported.
        if (entry.Level < LogLevel.Error)
            return;
        // An exception that was never thrown has no stack trace, so the stack of the current call
        // stands in for it.
        string trace = entry.Exception?.StackTrace ?? Environment.StackTrace;
        // This new exception is not thrown and has no trace of its own, which is why the trace
        // travels in the message.
        OutsideServices.Telemetry.ReportException(
            new Exception($"{entry.Message}\n{trace}"),
            uncaught: entry.Level == LogLevel.Exception
        );
    }

    private static void OnFetched(FetchOutcome outcome)
    {
        Log.Info(
            outcome switch
            {
                FetchOutcome.Cancelled => "Fetch canceled.",
                FetchOutcome.Faulted => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );

        var config = OutsideServices.RemoteConfig;
        var ads = GameAds.Get();
        switch (config.LastFetch)
        {
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            // Must come before the plain failure below, which would match a throttled fetch too.
            case { Status: FetchStatus.Failed, ThrottledUntil: { } end }:
                Log.Info($"Fetch throttled until {end}");
                break;
            case { Status: FetchStatus.Failed }:
                Log.Info("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Success } when ads is not null:
                // A key that yields null leaves the value that GameAds already has; the same holds
                // for the next three.
                ads.enable_banner_ads = config.GetBool(RemoteKeys.Banner) ?? ads.enable_banner_ads;
                ads.enable_open_ads = config.GetBool(RemoteKeys.AppOpen) ?? ads.enable_open_ads;
                ads.enable_inter_open_ads = config.GetBool(RemoteKeys.StartUp) ?? ads.enable_inter_open_ads;
                ads.time_inter_ad = (float?)config.GetNumber(RemoteKeys.InterstitialSeconds) ?? ads.time_inter_ad;
                break;
        }
        // Runs after any outcome, so a failed fetch starts the ads with their existing settings.
        ads?.Init();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The telemetry service's dependencies could not be resolved: {status}");
            return;
        }
        appTelemetry = OutsideServices.Telemetry;
        appTelemetry.UncaughtExceptionsAreFatal = true;
        // Subscribed only once the service is usable, so the error logged above for missing
        // dependencies is not sent to it.
        Log.Written += ReportErrors;
        telemetryInitialized = true;
        OutsideServices.RemoteConfig.Fetch(TimeSpan.Zero, OnFetched);
    }
}
