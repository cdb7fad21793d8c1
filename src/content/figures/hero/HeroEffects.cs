/*
 * Holds the hero's effects in two forms: templates that build a whole object, and methods that
 * return a fresh particle emitter for the caller to place. The sweeps all come from Sweep, which
 * bends a sheet into a crescent and gives it a clip that turns and fades it. They differ in
 * radius, arc and tilt, and share one duration.
 */
namespace Tundrel.Content;

/// <summary>The particles and sweeps that belong to the hero.</summary>
public static class HeroEffects
{
    /// <summary>
    /// Sets both the length of the whip clip and the lifetime of the object, so that a sweep goes
    /// at the moment its opacity reaches zero.
    /// </summary>
    private const float SweepSeconds = 0.24f;

    private static readonly Color Dust = Color.Hex(0xf6ecd2);
    private static readonly Color Spray = Color.Hex(0xe4fbff);

    public static readonly Template Footstep = Effects.Once(
        "Footstep",
        () => [Emitters.Cloud(Dust.WithAlpha(0.7f), 0.2f, 2)]
    );
    public static readonly Template Wake = new(
        "Wake",
        root =>
        {
            // The emitter is made to loop after it is created, so the wake keeps rippling, unlike
            // Footstep, which is built through Effects.Once.
            var ripples = root.At(0, 0.2f, 0).Add(Emitters.Ripple(Spray, 2.2f));
            (ripples.Looping, ripples.Duration) = (true, 0.35f);
        }
    );

    internal static readonly Template ChopSweep = Sweep("Chop sweep", 1.35f, 130, new(0, 0, 12));
    internal static readonly Template MineSweep = Sweep("Mine sweep", 1.3f, 110, new(-10, 0, 80));
    internal static readonly Template StabSweep = Sweep("Stab sweep", 1.3f, 70, new(0, 0, 25));
    internal static readonly Template WideSweep = Sweep("Wide sweep", 1.9f, 280, new(0, 0, 6));
    internal static readonly Template WideBackSweep = Sweep("Wide back sweep", 1.9f, 280, new(0, 0, -10));

    /// <summary>Kicked up for as long as the hero is steered.</summary>
    internal static Particles RunningDust() =>
        new()
        {
            Looping = true,
            Rate = 9,
            Shape = ParticleShape.Puff,
            Color = Dust.WithAlpha(0.55f),
            Speed = 0.7f,
            Size = 0.25f,
            EndScale = 1.8f,
            Lifetime = 0.35f,
        };

    /// <summary>
    /// Does not play on being enabled, so its owner has to start it.
    /// </summary>
    internal static Particles GodRays() =>
        new()
        {
            PlaysWhenEnabled = false,
            Duration = 1.4f,
            Rate = 30,
            Shape = ParticleShape.Soft,
            Color = Hues.Gold,
            RingRadius = 0.8f,
            Spread = 4,
            Speed = 5,
            Stretch = 0.4f,
            Size = 0.3f,
            Lifetime = 0.7f,
            Glow = 0.8f,
        };

    /// <summary>A crescent that whips round the hero from right to left and fades.</summary>
    private static Template Sweep(string name, float radius, float degrees, Vector3 tilt) =>
        new(
            name,
            root =>
            {
                // The inner edge leaves the outer one by 0.5 * sin(π * along²), which is zero at
                // both ends and greatest at along ≈ 0.71. The crescent is therefore thickest
                // towards the end that leads the turn. For the chop, 130 degrees run from 65 to
                // -65.
                var crescent = Sheet(
                    14,
                    1,
                    (along, across) =>
                        Quaternion.FromEuler(0, (0.5f - along) * degrees, 0)
                        * Vector3.Forward
                        * (radius - across * 0.5f * MathF.Sin(MathF.PI * along * along))
                );
                // The tilt sits on the root and the clip turns the child, so the turn stays within
                // the tilted plane and does not overwrite the tilt.
                root.Turned(tilt.X, tilt.Y, tilt.Z)
                    .Child("Crescent")
                    .Add(
                        new MeshView
                        {
                            Mesh = crescent.ToMesh(),
                            CastsShadow = false,
                            Material = new Material { Unlit = true },
                        }
                    );
                // The turn is over after 60% of the time: the chop goes from 39 to -19.5 degrees
                // in 0.144 s, and the rest is left to the fade.
                var whip = new Clip("Whip", SweepSeconds)
                    .Turn("Crescent", (0, 0, degrees * 0.3f, 0), (SweepSeconds * 0.6f, 0, -degrees * 0.15f, 0))
                    .Value<MeshView>(
                        "Crescent",
                        (view, alpha) => view.Material.Opacity = alpha,
                        (0.06f, 0.85f),
                        (SweepSeconds, 0)
                    );
                root.With(
                    new Animator { Controller = new AnimationGraph(whip) },
                    new EffectType { state = FXType.Slash },
                    new CancelFX(),
                    new Lifetime { Seconds = SweepSeconds }
                );
            }
        );
}
