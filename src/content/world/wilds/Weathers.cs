/*
 * Defines the clear and rainy weathers as static data and builds the scene object that runs them.
 * Rain points at the Rainfall template, whose root carries the sound and whose two children emit
 * drops and splashes over the same Shower area. Build hands both weathers to one WeatherSystem,
 * with the clear one as its default. Static fields initialise in the order they are written, so
 * Rainfall has to stay above Rain, which would otherwise take a null effect.
 */
namespace Tundrel.Content;

/// <summary>The weather of the wilds.</summary>
public static class Weathers
{
    private const float CloudHeight = 6;

    private static readonly Vector3 Shower = new(30, 0, 24);

    public static readonly Template Rainfall = new(
        "Rainfall",
        root =>
        {
            root.With(
                new CameraFX(),
                new SoundSource { Sound = Sounds.Rain },
                new BackgroundAudio
                {
                    channel = "rain",
                    volume = 0.6f,
                    is2DSound = true,
                }
            );
            // At speed 20 a lifetime of 0.38 seconds carries a drop 7.6 units, more than the 6 of
            // CloudHeight, so lowering either number can end drops in mid-air.
            root.Child("Drops")
                .At(0, CloudHeight, 0)
                .Turned(z: 172)
                .With(
                    new Particles
                    {
                        Looping = true,
                        Rate = 900,
                        Area = Shower,
                        Spread = 1,
                        Speed = 20,
                        Size = 0.05f,
                        Stretch = 0.04f,
                        Lifetime = 0.38f,
                        Color = Color.Hex(0xdcefff, 0.7f),
                        Glow = 0.1f,
                    }
                );
            root.Child("Splashes").At(0, 0.08f, 0).Add(Emitters.Ripples(0.6f, 140, Shower));
        }
    );

    public static readonly WeatherData Clear = new() { id = "clear", probability = 2 };
    public static readonly WeatherData Rain = new()
    {
        id = "rain",
        effect = WeatherEffect.Rain,
        weather_fx = Rainfall,
        light_mult = 0.72f,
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
