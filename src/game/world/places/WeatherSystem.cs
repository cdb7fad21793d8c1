/*
 * Keeps one current weather and its effect object, and stores the choice in the player data. The
 * first frame restores the saved weather or takes the default; after that, a check about once a
 * second picks a new one when the day and hour allow it. Every change passes through
 * ChangeWeather, which updates the save and the effect together.
 */
namespace Harthcore;

/// <summary>The scene's weather, picked anew once a game day.</summary>
public sealed class WeatherSystem : Component
{
    private const float CheckInterval = 1f;

    private static WeatherSystem? instance;

    public WeatherData? default_weather; // Without it the scene has no weather.
    public List<WeatherData> weathers = [];
    public string group = ""; // Scenes of one group share their weather.
    public float weather_change_time = 6f; // The hour from which the day's weather is picked.

    private WeatherData? current_weather;
    private SceneObject? current_weather_fx;
    private float update_timer;

    /// <summary>
    /// Built at first use and then kept, so a later change of group does not reach the keys.
    /// </summary>
    private string WeatherKey => field ??= "weather_" + group;
    private string DayKey => field ??= "weather_day_" + group;

    protected override void OnCreated()
    {
        instance = this;
        if (default_weather is null)
            Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        var save = PlayerData.Current;
        ChangeWeather(
            save.HasCustomString(WeatherKey) ? GetWeather(save.GetCustomString(WeatherKey)) : default_weather
        );
    }

    protected override void OnFrame()
    {
        update_timer += Clock.Delta;
        if (update_timer <= CheckInterval)
            return;
        update_timer = 0f;

        var save = PlayerData.Current;
        // On day 3 with day 2 stored, the pick happens once the hour is reached. Day 3 is then
        // stored, and the test fails until day 4.
        if (save.GetCustomInt(DayKey) < save.day && save.day_time >= weather_change_time)
        {
            ChangeWeatherRandom();
            save.SetCustomInt(DayKey, save.day);
        }
    }

    public void ChangeWeatherRandom()
    {
        if (weathers.Count == 0)
            return;
        // Weighted draw: with weights 1 and 3, a draw of 2.5 passes the first, becomes 1.5 and
        // falls within the second. A draw that no weight catches, as when all are 0, ends at the
        // default.
        var draw = RandomSource.Shared.Range(0f, weathers.Sum(weather => weather.probability));
        foreach (var weather in weathers)
        {
            if (draw < weather.probability)
            {
                ChangeWeather(weather);
                return;
            }
            draw -= weather.probability;
        }
        ChangeWeather(default_weather);
    }

    public void ChangeWeather(WeatherData? weather)
    {
        // Picking the weather that already holds leaves its effect running instead of starting it
        // afresh.
        if (weather is null || weather == current_weather)
            return;
        current_weather = weather;
        PlayerData.Current.SetCustomString(WeatherKey, weather.id);
        current_weather_fx?.Destroy();
        current_weather_fx = weather.weather_fx.SpawnAt(TheCamera.Get().IfLive?.GetTargetPos() ?? Transform.Position);
    }

    public WeatherData? GetWeather(string id) => weathers.Find(weather => weather.id == id);

    public float GetLightMult() => current_weather?.light_mult ?? 1f;

    public WeatherEffect GetWeatherEffect() => current_weather?.effect ?? WeatherEffect.None;

    /// <summary>
    /// Without a current weather this is false even for None, although GetWeatherEffect then
    /// returns None.
    /// </summary>
    public bool HasWeatherEffect(WeatherEffect effect) => current_weather?.effect == effect;

    public static WeatherSystem? Get() => instance.IfLive;
}
