namespace Velm.Services;

/// <summary>The services that lie outside the game. Each is a local stand-in until something replaces it.</summary>
public static class OutsideServices
{
    public static IAdNetwork Ads { get; set; } = new LocalAdNetwork();
    public static IConsentService Consent { get; set; } = new LocalConsent();
    public static ITelemetryService Telemetry { get; set; } = new LocalTelemetry();
    public static IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    public static IAttributionService Attribution { get; set; } = new LocalAttribution();
    public static IRatePrompt RatePrompt { get; set; } = new LocalRatePrompt();
    public static IVibrationMotor Motor { get; set; } = new LocalVibrationMotor();
}
