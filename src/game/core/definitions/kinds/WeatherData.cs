namespace Harthcore;

/// <summary>A kind of weather.</summary>
public sealed class WeatherData : Definition
{
    public string id = "";

    /// <summary>The relative weight of this kind in the daily draw.</summary>
    public float probability = 1;
    public WeatherEffect effect;
    public Template? weather_fx;
    public float light_mult = 1;
}
