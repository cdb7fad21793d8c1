/*
 * Describes a sea scene's look as six packed colours plus a few switches, and builds the sun, air,
 * water and sound from them. Build creates the scene objects itself and returns only the squall,
 * which is null unless Rains is set. The squall shares the Atmosphere instance that lights the
 * scene, so a change made to it there shows in the whole sky.
 */
namespace Tundrel.Content;

/// <summary>The light, the water and the weather of a sea scene.</summary>
public sealed record SeaMood(uint Deep, uint Shallow, uint Sun, uint Ambient, uint Sky, uint Horizon)
{
    /// <summary>
    /// SeaEffects.Surface adds 0.03 to this, so flat effects follow when the swell changes.
    /// </summary>
    public const float Swell = 0.6f;

    public static SeaMood Storm { get; } =
        new(0x125d86, 0x3fc4b8, 0xf4dfc2, 0x7a86bc, 0x232c4a, 0x66789c) { Rains = true, Haze = 230 };
    public static SeaMood Fair { get; } =
        new(0x1a85c2, 0x73e6d6, 0xfdf7e8, 0xaaaee0, 0x4fa8e8, 0xcdeef7) { Palmy = true };
    public static SeaMood Sunset { get; } =
        new(0x2479c4, 0x6fe0d0, 0xffe0bc, 0xb394c8, 0x7a6fc4, 0xffb98a) { Palmy = true, Haze = 260 };
    public static SeaMood Moonlit { get; } =
        new(0x1c5c9e, 0x4fd6d8, 0xbfd4ff, 0x7480c0, 0x141c40, 0x3a4f86) { Haze = 220 };
    public static SeaMood Abyss { get; } =
        new(0x15627c, 0x4fd0b0, 0xf0ecdc, 0x8a94b8, 0x1e2f38, 0x5b8582) { Rains = true };

    public bool Rains { get; init; }

    /// <summary>Whether some of the rocks are sandy islets.</summary>
    public bool Palmy { get; init; }
    /// <summary>
    /// Fair and Abyss keep this default; the other presets bring the haze nearer.
    /// </summary>
    public float Haze { get; init; } = 330;

    /// <summary>Gives the weather, if it is stormy.</summary>
    public Squall? Build(ShoreMap shore)
    {
        var air = new Atmosphere
        {
            SkyLight = Color.Hex(Ambient),
            Sky = Color.Hex(Sky),
            Horizon = Color.Hex(Horizon),
            HazeDistance = Haze,
        };
        new SceneObject("Sun").Turned(42, 62).With(new Sun { Color = Color.Hex(Sun) }, air);
        new SceneObject("Sea").Add(
            new Water
            {
                Deep = Color.Hex(Deep),
                Shallow = Color.Hex(Shallow),
                Swell = Swell,
                Roughness = Rains ? 1 : 0.35f,
                Shore = shore,
                ShallowsWidth = 8,
            }
        );
        Ambience.Loop("ambience", Rains ? Sounds.Rain : Sounds.Surf, 0.35f);
        return Rains ? BuildSquall(air) : null;
    }

    private static Squall BuildSquall(Atmosphere air)
    {
        // A turn of 165 degrees points the emitter's top downwards, 15 degrees off the vertical,
        // so the rain falls aslant. Drops travel 42 * 0.8 = 33.6 units, and about 160 are alive at
        // once.
        var rain = new SceneObject("Rain").Turned(z: 165);
        rain.Add(
            new Particles
            {
                Looping = true,
                Rate = 200,
                Area = new Vector3(48, 4, 40),
                Spread = 1,
                Speed = 42,
                Stretch = 0.035f,
                Size = 0.06f,
                Lifetime = 0.8f,
                Color = Color.Hex(0xdbe9ff, 0.45f),
                Glow = 0.2f,
            }
        );
        // Starts hidden; the squall holds the reference through which it can be shown.
        var bolt = new SceneObject("Lightning")
            .Inactive()
            .With(new MeshView { Mesh = SeaModels.Lightning.Mesh, CastsShadow = false });
        return new SceneObject("Squall").Add(
            new Squall
            {
                Air = air,
                Rain = rain.Transform,
                Bolt = bolt,
            }
        );
    }
}
