namespace Harthcore;

/// <summary>What a kind of weather does to the world.</summary>
public enum WeatherEffect
{
    None = 0,
    Rain = 10,
}
