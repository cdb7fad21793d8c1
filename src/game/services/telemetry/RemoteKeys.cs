/*
 * Names the remote settings that GameTelemetry reads after a fetch to override the matching fields
 * of GameAds.
 */
namespace Velm.Services;

/// <summary>The keys of the remote settings.</summary>
public static class RemoteKeys
{
    public const string Banner = "enable_banner_ads";
    public const string AppOpen = "enable_open_ads";
    public const string StartUp = "enable_inter_open_ads";
    public const string InterstitialSeconds = "time_inter_ads";
}
