/*
 * Passes analytics events on once the service has reported its dependencies available, which the
 * component asks about on its first frame.
 */
namespace Velm.Ads;

/// <summary>A second sender of analytics events, which checks the service for itself. No scene has one.</summary>
public sealed class TelemetryEvent : Component
{
    private static TelemetryEvent? api;
    /// <summary>
    /// Events sent before the check is answered, or after any answer but Available, are dropped and
    /// not queued. Being static, the status outlasts the component that asked for it.
    /// </summary>
    private static DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    public static TelemetryEvent? Get() => api.IfLive;

    /// <inheritdoc cref="GameTelemetry.SendEvent"/>
    public static void SendEvent(string nameEvent, params ReadOnlySpan<string?> parameters)
    {
        if (dependencyStatus == DependencyStatus.Available)
            OutsideServices.Telemetry.Send(nameEvent, parameters);
    }

    protected override void OnCreated() => api = this;

    protected override void OnFirstFrame() => OutsideServices.Telemetry.CheckDependencies(OnDependenciesChecked);

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
            Log.Info("The analytics service is available.");
        else
            Log.Error($"The analytics service's dependencies could not be resolved: {status}");
    }
}
