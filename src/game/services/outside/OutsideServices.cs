namespace Velm.Services;

/// <summary>The services that lie outside the game. Each is a local stand-in until something replaces it.</summary>
public static class OutsideServices
{
    public static IAdNetwork Ads { get; set; } = null!;
    public static IConsentService Consent { get; set; } = null!;
    public static ITelemetryService Telemetry { get; set; } = null!;
    public static IRemoteConfig RemoteConfig { get; set; } = null!;
    public static IAttributionService Attribution { get; set; } = null!;
    public static IRatePrompt RatePrompt { get; set; } = null!;
    public static IVibrationMotor Motor { get; set; } = new LocalVibrationMotor();
}
