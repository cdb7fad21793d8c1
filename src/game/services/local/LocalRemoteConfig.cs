/*
 * Serves settings from a JSON file. Fetch reads the whole file on the next frame and replaces the
 * values held, and until the first fetch GetBool and GetNumber return null. A missing file is
 * first written with quiet settings and an unusable one yields no values, yet in both cases the
 * fetch is reported as completed.
 */
using System.Text;
using System.Text.Json;

namespace Velm.Services;

/// <summary>Stands in for remote settings: a file in the data folder, which the first launch writes.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    // Placeholders should not pester a desktop player, so few of them are switched on.
    private const float QuietInterstitialSeconds = 600;

    private Dictionary<string, JsonElement> values = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    /// <param name="unaskedAds">Switches the banner, the start-up ad and the app-open ad.</param>
    public static void Write(IDataFolder data, bool unaskedAds, float interstitialSeconds)
    {
        // Spelled out because a formatted bool reads True or False, which JSON does not accept.
        string on = unaskedAds ? "true" : "false";
        string json = $$"""
            {
              "{{RemoteKeys.Banner}}": {{on}},
              "{{RemoteKeys.AppOpen}}": {{on}},
              "{{RemoteKeys.StartUp}}": {{on}},
              "{{RemoteKeys.InterstitialSeconds}}": {{interstitialSeconds}}
            }

            """;
        data.Write(FileName, Encoding.UTF8.GetBytes(json));
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done) =>
        LocalReply.NextFrame(() =>
        {
            values = Read(App.Current.Data);
            LastFetch = new(FetchStatus.Success);
            done(FetchOutcome.Completed);
        });

    /// <summary>
    /// An absent key yields a default element of kind Undefined, so it gives null, as does a value
    /// of another kind, such as true in quotes.
    /// </summary>
    public bool? GetBool(string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : null;

    public double? GetNumber(string key) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value ? value.GetDouble() : null;

    private static Dictionary<string, JsonElement> Read(IDataFolder data)
    {
        try
        {
            // A file just written is read back like any other, so a first launch gets 600 seconds
            // and all three switches off.
            if (!data.Exists(FileName))
                Write(data, unaskedAds: false, QuietInterstitialSeconds);
            // A file that holds only the JSON word null parses to null, hence the empty fallback.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(data.Read(FileName)))
                ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"{FileName} cannot be used, so the ads keep their defaults: {failure.Message}");
            return [];
        }
    }
}
