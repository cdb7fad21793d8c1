/*
 * Defines the creatures' missiles and their death effect as templates, with the models they use.
 * CreatureBuilder.Throws hands ThrownNut or Bark to a character as its projectile, and the
 * builder's constructor sets Departure as the death effect, which a trait may replace. Departure
 * needs no outside cleanup, because a hook on its only clip destroys it.
 */
namespace Tundrel.Content;

/// <summary>What creatures throw, and what they leave behind.</summary>
public static class CreatureEffects
{
    /// <summary>Creatures aim at this height. A bark flies level along it, and hangs down low enough to hit a rat.</summary>
    internal const float BarkHeight = 1.5f;

    private const float MuzzleHeight = 0.5f;
    private const float SpiritSeconds = 1.5f;

    public static readonly Model Nut = new(() =>
        Ball(0.15f).Painted(Hues.WoodDark * 0.7f, Hues.WoodDark).Mottled(0.1f)
        + Ball(0.025f, 0).At(0, 0.135f, 0.05f).Around(3).Painted(Hues.Coal)
    );

    public static readonly Model Spirit = new(() =>
        (
            Lathe(8, (0, -0.36f), (0.12f, -0.16f), (0.2f, 0.04f), (0.15f, 0.19f), (0, 0.25f))
            + Ball(0.065f, 0).At(0.22f, 0, 0).Paired()
        ).Glowing(0.8f)
        + Ball(0.035f, 0).At(0.07f, 0.11f, 0.16f).Paired().Painted(Hues.Coal)
        + Ring(0.11f, 0.022f, 8).At(0, 0.35f, 0).Painted(Hues.Gold).Glowing()
    );

    public static readonly Template ThrownNut = new(
        "Thrown nut",
        nut =>
            nut.Missile(new Projectile { launchAngle = 28, shoot_sound = Sounds.Swing })
                .Child("Model", Nut)
                .Scaled(1.3f)
    );

    public static readonly Template Bark = new(
        "Bark",
        bark =>
        {
            // The missile is launched at BarkHeight, so its sphere and rings are shifted by 0.5 -
            // 1.5 = -1 to travel at a height of 0.5.
            var muzzle = Vector3.Up * (MuzzleHeight - BarkHeight);
            bark.Missile(new Projectile { launchAngle = 5 }).Require<SphereVolume>().Center = muzzle;
            bark.Child("Rings")
                .At(muzzle)
                .Add(
                    new Particles
                    {
                        Looping = true,
                        Rate = 30,
                        Speed = 0,
                        Lifetime = 0.25f,
                        Size = 0.3f,
                        EndScale = 2.5f,
                        Shape = ParticleShape.Ring,
                    }
                );
        }
    );

    /// <summary>A small ghost wavers up from the fallen creature, and is gone when its clip ends.</summary>
    public static readonly Template Departure = new(
        "Departure",
        departure =>
        {
            departure.Child("Puff").Add(Emitters.Cloud(Color.White, 0.6f, 8));
            // Turn and scale sit on a parent, because the clip moves, swings and scales the Spirit
            // joint itself.
            departure.Child("Facing").Turned(y: 180).Scaled(1.4f).Child("Spirit", Spirit);
            // The ghost has no size until 0.3, so the puff shows first; it is full grown from 0.55
            // to 1.2 and shrinks to nothing at 1.5, when the clip ends.
            var rise = new Clip("Rise", SpiritSeconds)
                .Move("Spirit", (0.3f, 0, 0, 0), (SpiritSeconds, 0, 2.6f, 0))
                .Swing("Spirit", new(0, 0, 14), cycles: 2)
                .Scale("Spirit", (0.3f, 0), (0.55f, 1), (1.2f, 1), (SpiritSeconds, 0));
            departure.Add(
                new Animator { Controller = new AnimationGraph(rise).Hook(rise.Name, new AnimDestroyOnEnd()) }
            );
        }
    );
}
