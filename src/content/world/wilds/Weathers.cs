namespace Tundrel.Content;

/// <summary>The weather of the wilds.</summary>
public static class Weathers
{
    private const float CloudHeight = 9;

    private static readonly Vector3 Shower = new(34, 0, 30);

    public static readonly Template Rainfall = new(
        "Rainfall",
        root =>
        {
            root.With(new CameraFX());
            root.Child("Drops")
                .At(0, CloudHeight, 0)
                .Turned(z: 172)
                .With(
                    new Particles
                    {
                        Looping = true,
                        Rate = 420,
                        Area = Shower,
                        Spread = 1,
                        Speed = 20,
                        Size = 0.05f,
                        Stretch = 0.04f,
                        Lifetime = 0.55f,
                        Color = Color.Hex(0xdcefff, 0.7f),
                        Glow = 0.1f,
                    }
                );
            var splashes = Emitters.Ripple(Color.Hex(0xdcefff, 0.7f), 0.6f);
            (splashes.Looping, splashes.Burst, splashes.Rate, splashes.Area) = (true, 0, 110, Shower);
            root.Child("Splashes").At(0, 0.08f, 0).Add(splashes);
        }
    );

    public static readonly WeatherData Clear = new() { id = "clear", probability = 2 };
    public static readonly WeatherData Rain = new()
    {
        id = "rain",
        effect = WeatherEffect.Rain,
        weather_fx = Rainfall,
        light_mult = 0.6f,
    };

    public static void Build() =>
        new SceneObject("Weather").With(
            new WeatherSystem
            {
                default_weather = Clear,
                weathers = [Clear, Rain],
                group = "wilds",
            }
        );
}
