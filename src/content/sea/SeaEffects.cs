/*
 * Builds the particle effects of sea fights and sailing, as templates for one-off events and as
 * methods that return a single emitter. The templates combine small private recipes such as
 * Fireball, Glare and Splinters, and adjust them through Set where an effect needs other values.
 * OnSurface places its emitters at water height, while Effects.Once and the plain templates serve
 * the rest. Froth, Streaks, Spray and Fire make looping emitters that callers attach to their own
 * objects.
 */
namespace Tundrel.Content;

/// <summary>Smoke, fire, foam and splinters at the scale of ships.</summary>
public static class SeaEffects
{
    /// <summary>What lies flat on the sea lies at this height, which the swell does not reach.</summary>
    public const float Surface = SeaMood.Swell + 0.03f;

    /// <summary>
    /// Static fields are set in textual order, so the colours stand above the templates whose
    /// lambdas read them.
    /// </summary>
    private static readonly Color Foam = Color.Hex(0xf2fdff);
    private static readonly Color Powder = Color.Hex(0xe9e6e2, 0.85f);
    private static readonly Color Soot = Color.Hex(0x3d3a44, 0.8f);
    private static readonly Color Flame = Color.Hex(0xffd257);

    /// <summary>Blows out along z, from the ship's side.</summary>
    public static readonly Template MuzzleFlash = new(
        "Muzzle flash",
        root =>
        {
            // Two seconds outlast the longest jet below, the smoke with its 1.5.
            root.Add(new Lifetime { Seconds = 2 });
            // A ring radius of 0 starts the smoke and the flame at one point. Without drag the
            // flame would cover 22 * 0.2 = 4.4 units and the slower smoke 13 * 1.5 = 19.5, so the
            // flash stays near the gun while the smoke drifts on.
            Particles[] jets =
            [
                Emitters
                    .Cloud(Powder, 1.8f, 4)
                    .Set(it => (it.Spread, it.RingRadius, it.Speed, it.Lifetime, it.EndScale) = (22, 0, 13, 1.5f, 2)),
                Fireball(2.1f, 4).Set(it => (it.Spread, it.RingRadius, it.Speed, it.Lifetime) = (10, 0, 22, 0.2f)),
                Glare(7),
            ];
            // Emitters blow towards their object's top, so 86 degrees about x lays the jet along
            // z, 4 degrees above level.
            foreach (var jet in jets)
                root.Child("Jet").At(0, 0, 2.4f).Turned(x: 86).Add(jet);
        }
    );

    public static readonly Template HullHit = Effects.Once(
        "Hull hit",
        () => [Emitters.Cloud(Soot, 1.4f, 4), Splinters(9, 11), Fireball(1.7f, 4), Glare(6)]
    );

    /// <summary>The column of water that a shot throws up.</summary>
    public static readonly Template Plume = OnSurface(
        "Plume",
        () => [Ripple(6), Column(1.1f, 13, 12), Droplets(10, 10)]
    );

    /// <summary>Something large comes up, or goes down.</summary>
    public static readonly Template Surge = OnSurface(
        "Surge",
        () => [Ripple(13), Column(2.2f, 13, 14).Set(it => (it.RingRadius, it.Spread) = (2, 22)), Droplets(18, 15)]
    );

    /// <summary>
    /// Negative gravity lifts the smoke and the fire, while the stars get 14 and fall back. The
    /// smoke lives longest, 2.2 seconds, which must stay under the 2.5 that OnSurface grants the
    /// whole object.
    /// </summary>
    public static readonly Template Explosion = OnSurface(
        "Explosion",
        () =>
            [
                Ripple(22),
                Emitters.Cloud(Soot, 3.6f, 10).Set(it => (it.Lifetime, it.Gravity, it.Spread) = (2.2f, -9, 60)),
                Splinters(26, 19),
                Fireball(4.4f, 12).Set(it => (it.Lifetime, it.Gravity) = (0.75f, -14)),
                Emitters
                    .Stars(Flame, 16)
                    .Set(it => (it.Speed, it.Size, it.Drag, it.Gravity, it.Lifetime) = (26, 1.2f, 1.5f, 14, 1.2f)),
                Glare(24),
            ]
    );

    /// <summary>The bank of mist out of which a ship appears.</summary>
    public static readonly Template Mist = Effects.Once(
        "Mist",
        () =>
            [
                Emitters
                    .Cloud(Color.Hex(0xd5deea, 0.8f), 6, 12)
                    .Set(it => (it.Speed, it.Lifetime, it.Area) = (12, 1.8f, new(4, 8, 8))),
            ]
    );

    /// <summary>A handful of coins that fly to the counter.</summary>
    public static readonly Template Coins = new(
        "Coins",
        root =>
        {
            // Coin i takes the first point of Circle(0.7 * i, 1, 137 * i), so the arguments run
            // from 0 and 0 to 3.5 and 685 for the sixth. The point's Z becomes the coin's y, which
            // stands the pattern upright.
            root.Add(new ItemTakeFX { isCoinShipBattleFX = true, fx_speed = 16 });
            foreach (var place in Enumerable.Range(0, 6).Select(i => Circle(0.7f * i, 1, 137 * i)[0]))
                root.Child("Coin")
                    .At(place.X, place.Z, 0)
                    .Add(
                        new SpriteView
                        {
                            Picture = Glyphs.Coin,
                            Size = new(2.2f),
                            OnTop = true,
                        }
                    );
        }
    );

    /// <summary>Patches of foam that melt away on the water, for as long as their object is active.</summary>
    public static Particles Froth(float size, float lifetime) =>
        new()
        {
            Looping = true,
            Shape = ParticleShape.Puff,
            Facing = SpriteFacing.Flat,
            Color = Foam.WithAlpha(0.6f),
            Glow = 0.1f,
            Speed = 0,
            Spread = 0,
            Size = size,
            EndScale = 1.3f,
            Lifetime = lifetime,
            Variation = 0.45f,
        };

    /// <summary>Slivers of foam that slide over the water, the way their object's top points.</summary>
    public static Particles Streaks(float width, float length, float speed) =>
        new()
        {
            Looping = true,
            Shape = ParticleShape.Leaf,
            Color = Foam.WithAlpha(0.7f),
            Glow = 0.1f,
            Spread = 0,
            Speed = speed,
            Stretch = length / speed,
            Size = width,
            EndScale = 0.3f,
            Lifetime = 1.2f,
            Variation = 0.4f,
        };

    public static Particles Spray() =>
        Emitters.Drops(Foam, 0).Set(it => (it.Looping, it.Size, it.Speed, it.Lifetime) = (true, 0.24f, 6.5f, 0.5f));

    /// <summary>
    /// Lives 1.1 seconds, like Column and Droplets, so that the parts of a splash fade together.
    /// </summary>
    public static Particles Ripple(float width) =>
        Emitters.Ripple(Foam, width).Set(it => (it.Lifetime, it.Speed) = (1.1f, 0));

    /// <summary>Flames under black smoke, as a new child.</summary>
    public static SceneObject Fire(SceneObject parent, float size = 1.5f)
    {
        var fire = parent.Child("Fire");
        // Smoke starts one flame size above the fire. At a rate of 7 and a life of 1.7 seconds,
        // about 12 puffs hang in the air at once.
        fire.Child("Smoke")
            .At(0, size, 0)
            .Add(
                Emitters
                    .Smoke(size)
                    .Set(it => (it.Color, it.Rate, it.Speed, it.Lifetime) = (Soot.WithAlpha(0.55f), 7, 4.5f, 1.7f))
            );
        fire.Child("Flames").Add(Emitters.Flames(size).Set(it => (it.Attached, it.Rate) = (true, 16)));
        // Callers get the new child, not the parent, so they can move it or switch it off as a
        // whole.
        return fire;
    }

    /// <summary>
    /// Changes the emitter in place and returns the same instance, so it can sit inside an
    /// expression. The last call wins: Fireball sets a lifetime of 0.35, and MuzzleFlash then cuts
    /// it to 0.2.
    /// </summary>
    public static Particles Set(this Particles particles, Action<Particles> change)
    {
        change(particles);
        return particles;
    }

    /// <summary>
    /// Takes a function and not an array, because Particles can be changed and belong to the object
    /// they are added to. Calling it inside the build lambda gives each built root its own
    /// emitters.
    /// </summary>
    private static Template OnSurface(string name, Func<Particles[]> emitters) =>
        new(
            name,
            root =>
            {
                root.Add(new Lifetime { Seconds = 2.5f });
                foreach (var emitter in emitters())
                    root.Child("Emitter").At(0, Surface, 0).Add(emitter);
            }
        );

    private static Particles Fireball(float size, int count) =>
        Emitters
            .Cloud(Flame, size, count)
            .Set(it => (it.EndColor, it.Glow, it.Lifetime, it.EndScale) = (Hues.Red, 0.45f, 0.35f, 0.9f));

    /// <summary>
    /// One still particle with no variation, so the flash has exactly the given size and is gone
    /// after 0.18 seconds.
    /// </summary>
    private static Particles Glare(float size) =>
        new()
        {
            Duration = 0.05f,
            Burst = 1,
            Shape = ParticleShape.Soft,
            Color = Hues.Orange,
            Speed = 0,
            Size = size,
            Lifetime = 0.18f,
            Variation = 0,
            Glow = 1,
        };

    /// <summary>
    /// Size and lifetime follow from speed, so faster splinters are also larger and fly longer. A
    /// speed of 11 gives size 1 and 1.1 seconds; 19 gives about 1.7 and 1.9 seconds.
    /// </summary>
    private static Particles Splinters(int count, float speed) =>
        Emitters
            .Chips(Color.White, count)
            .Set(it =>
                (it.Mesh, it.Size, it.Speed, it.Lifetime) = (SeaModels.Splinter.Mesh, speed / 11, speed, speed / 10)
            );

    /// <summary>
    /// Gravity and lifetime are matched to the speed. At 13 against 22, water climbs for 0.59
    /// seconds to about 3.8 units and would be back at its start after 1.18, just past its 1.1
    /// seconds of life. A much faster column would vanish in mid-air.
    /// </summary>
    private static Particles Column(float size, float speed, int count) =>
        Emitters
            .Drops(Foam, count)
            .Set(it =>
                (it.Shape, it.Size, it.Speed, it.Spread, it.Gravity, it.Lifetime, it.Variation) = (
                    ParticleShape.Puff,
                    size * 1.5f,
                    speed,
                    8,
                    22,
                    1.1f,
                    0.6f
                )
            );

    private static Particles Droplets(int count, float speed) =>
        Emitters.Drops(Foam, count).Set(it => (it.Size, it.Speed, it.Lifetime) = (0.4f, speed, 1.1f));
}
