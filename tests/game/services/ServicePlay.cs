using System.Text;

namespace Tundrel.Game.Tests;

/// <summary>What the tests of the app services share.</summary>
internal static class ServicePlay
{
    /// <summary>A scene without a game, in which minutes pass quickly.</summary>
    public static readonly SceneRecipe Nowhere = new(nameof(Nowhere), () => { });

    public static GameAds Ads => GameAds.Get()!;

    /// <summary>Every ad switched on, and a minute between interstitials.</summary>
    public static PilotOptions AllAds()
    {
        var options = new PilotOptions();
        LocalRemoteConfig.Write(options.Data, unaskedAds: true, interstitialSeconds: 60);
        return options;
    }

    /// <summary>Launches toward <see cref="Nowhere"/>. No frame has run, so a service can still be replaced.</summary>
    public static Pilot Launch(PilotOptions? options = null) =>
        Pilot.Start((options ?? new()) with { ExtraScenes = [Nowhere] }).Launch(Nowhere.Name);

    public static T Replace<T>(T service)
    {
        OutsideServices.Ads = service as IAdNetwork ?? OutsideServices.Ads;
        OutsideServices.Consent = service as IConsentService ?? OutsideServices.Consent;
        OutsideServices.Telemetry = service as ITelemetryService ?? OutsideServices.Telemetry;
        OutsideServices.RemoteConfig = service as IRemoteConfig ?? OutsideServices.RemoteConfig;
        return service;
    }

    public static string Text(this Pilot pilot, string file) =>
        pilot.Data.Exists(file) ? Encoding.UTF8.GetString(pilot.Data.Read(file)) : "";

    /// <summary>The parameters of each event of a name, as the local file has them.</summary>
    public static string[] Events(this Pilot pilot, string name) =>
        [
            .. pilot
                .Text(LocalTelemetry.EventFile)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line[(line.IndexOf(']') + 2)..].Split(' ', 2))
                .Where(parts => parts[0] == name)
                .Select(parts => parts.ElementAtOrDefault(1) ?? ""),
        ];

    public static bool HasLogged(this Pilot pilot, string text) =>
        pilot.Logged.Any(entry => entry.Message.Contains(text));
}
