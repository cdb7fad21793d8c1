/*
 * Builds the sea, sky and sailing ship of the opening. Build returns the voyage object, and the
 * ship, wake, glitter, clouds, sunrise, gulls and pirates are its children, so they all keep their
 * places around one another while Cruise carries the voyage forward. Only the ship itself bobs and
 * tilts, because Cruise applies the swell to the hull alone. The sun, the sky and the sea stand
 * outside the voyage and do not travel with it.
 */
namespace Tundrel.Content;

/// <summary>What there is to see in the opening: a sunrise, the fine ship sailing into it, and trouble on the horizon.</summary>
internal static class Dawn
{
    private const float Knots = 3; // Units a second.

    private static readonly Color Sunlight = Color.Hex(0xffd9a0);
    private static readonly Color Blush = Color.Hex(0xffb08a);

    /// <summary>
    /// Five balls in a row, 11 apart, with sizes 5, 7, 9, 7 and 5, so the cloud is thickest in the
    /// middle. Every second ball is set 4 deeper.
    /// </summary>
    private static readonly Model Cloud = new(() =>
        Many(5, i => Ball(9 - 2 * MathF.Abs(i - 2), 1).Scaled(1.5f, 0.6f, 1).At((i - 2) * 11, 0, i % 2 * 4))
            .Floored(-1)
            .Painted(Blush, Color.Hex(0xfff1e0))
            .Glowing(0.85f)
    );
    private static readonly Model Wing = new(() =>
        Leaf(1.1f, 0.4f, 0.2f, 0.15f).Turned(y: 90).Painted(Color.White).Glowing(0.4f)
    );

    /// <summary>Gives what moves with the ship, without rolling with it.</summary>
    public static SceneObject Build()
    {
        new SceneObject("Sun")
            .Turned(24, 95)
            .Add(
                new Sun
                {
                    Color = Sunlight,
                    Intensity = 1.1f,
                    ShadowStrength = 0.6f,
                }
            );
        new SceneObject("Sky").Add(
            new Atmosphere
            {
                Sky = Color.Hex(0x5f7fd6),
                Horizon = Color.Hex(0xffc48f),
                SkyLight = Color.Hex(0xc0a8e0),
                HazeDistance = 520,
            }
        );
        var sea = new SceneObject("Sea").Add(
            new Water
            {
                Deep = Color.Hex(0x3568b8),
                Foam = Color.Hex(0xffe2c4),
                Swell = 0.35f,
            }
        );

        var voyage = new SceneObject("Voyage");
        voyage.Add(
            new Cruise
            {
                sea = sea,
                speed = Knots,
                hull = Ship(voyage).Transform,
            }
        );
        Horizon(voyage);
        Glitter(voyage);
        // Dividing x by 7 gives each gull its own phase, about -1.3, -1.7 and -0.9, so they do not
        // flap in step.
        foreach (var (x, y, z) in new (float, float, float)[] { (-9, 11, 2), (-12, 9, -1), (-6, 13, 9) })
            Gull(voyage.Child("Gull").At(x, y, z), phase: x / 7);
        return voyage;
    }

    private static SceneObject Ship(SceneObject voyage)
    {
        var ship = voyage.Child("Ship", ShipModels.Fine);
        ship.Child("Captain", People.Captain).At(ShipModels.FineLines.Quarterdeck);
        // The wakes hang on the voyage and not on the ship, so the foam stays level at 0.36 while
        // the hull tilts.
        foreach (var (x, z) in new[] { (-1.4f, 5.5f), (1.4f, 5.5f), (-2f, -7f), (2f, -7f) })
        {
            voyage.Child("Wake").At(x, 0.36f, z).With(Foam());
        }
        return ship;
    }

    /// <summary>
    /// At 14 a second for 4 seconds, each of the four wakes holds about 56 sprites at a time.
    /// </summary>
    private static Particles Foam() =>
        new()
        {
            Looping = true,
            Rate = 14,
            Facing = SpriteFacing.Flat,
            Color = Color.Hex(0xfff3e4, 0.45f),
            Area = new(1.2f, 0, 0.5f),
            Speed = 0,
            Size = 1,
            EndScale = 2.6f,
            Lifetime = 4,
            Glow = 0.3f,
        };

    /// <summary>The sun's path on the water, in stretches whose glints grow with their distance.</summary>
    private static void Glitter(SceneObject voyage)
    {
        // Growing by 1.7 gives seven stretches, at 10, 17, 29, 49, 84, 142 and 241. Size grows
        // with distance, from 0.36 to about 4, so that far glints still show. The x offset slants
        // the path towards the sunrise: carried on to a depth of 300 it would reach 12, near the
        // sun's 10.
        for (float far = 10; far < 260; far *= 1.7f)
            voyage
                .Child("Glitter")
                .At(-20 + far * 0.1f, 0.4f, far - 20)
                .With(
                    new Particles
                    {
                        Looping = true,
                        Attached = true,
                        Rate = 70,
                        Facing = SpriteFacing.Flat,
                        Color = Color.Hex(0xffc070, 0.8f),
                        Area = new(4 + far * 0.14f, 0, far * 0.6f),
                        Speed = 0,
                        Size = 0.2f + far * 0.016f,
                        Variation = 0.7f,
                        Lifetime = 1.2f,
                        Glow = 0.8f,
                    }
                );
    }

    private static void Horizon(SceneObject voyage)
    {
        voyage
            .Child("Glare")
            .At(10, 20, 300)
            .With(
                new SpriteView
                {
                    Picture = Frames.Glow,
                    Color = Color.Hex(0xffe9b0),
                    Size = new(220),
                }
            );
        // Stands 2 nearer than the glare and has a higher Order, so the disc is drawn over the
        // glow.
        voyage
            .Child("Sunrise")
            .At(10, 20, 298)
            .With(
                new SpriteView
                {
                    Picture = Frames.Disc,
                    Color = Color.Hex(0xfff6d0),
                    Size = new(44),
                    Order = 1,
                }
            );
        (float X, float Y, float Z)[] clouds =
        [
            (-70, 46, 250),
            (70, 38, 270),
            (150, 62, 190),
            (230, 40, 150),
            (20, 78, 240),
        ];
        // Shadows are turned off so that the clouds do not darken the sea and ships below them.
        foreach (var (x, y, z) in clouds)
            voyage.Child("Cloud", Cloud).At(x, y, z).Require<MeshView>().CastsShadow = false;

        // As children of the voyage, the pirates stay 130 to 160 ahead however long the ship
        // sails.
        voyage.Child("Pirates", ShipModels.Flagship).At(-14, 0, 130).Turned(y: 160);
        voyage.Child("Pirates", ShipModels.Raider).At(-32, 0, 150).Turned(y: 150);
        voyage.Child("Pirates", ShipModels.Raider).At(4, 0, 160).Turned(y: 170);
    }

    private static void Gull(SceneObject gull, float phase)
    {
        gull.Child("WingR", Wing);
        // The half turn sits on the inner Feathers object, which leaves WingL itself unturned for
        // the clip to move.
        gull.Child("WingL").Child("Feathers", Wing).Turned(y: 180);
        // Four flaps in a loop of 3 seconds make one flap every 0.75 seconds.
        var soaring = new Clip("Soaring", 3, loops: true)
            .Flap("Wing", new(0, 0, 28), phase, cycles: 4)
            .Bob(Clip.Self, new(0.6f, 0.5f, 0), phase);
        gull.Add(new Animator { Controller = new(soaring) });
    }

    /// <summary>Carries its object ahead, and lets the hull ride the swell.</summary>
    private sealed class Cruise : Component
    {
        /// <summary>
        /// Both references are filled in by Build, the only place that creates a Cruise.
        /// </summary>
        public Water sea = null!;
        public Transform hull = null!;
        public float speed;

        protected override void OnFrame()
        {
            // The voyage moves first, so the swell below is read where the hull is now. At 3 units
            // a second the 12 seconds of the opening cover 36 units.
            Transform.Position += Vector3.Forward * (speed * Clock.Delta);
            // Half the water's height makes the ship ride more gently than the waves. The two
            // tilts take about 7 and 10.5 seconds, so their joint pattern repeats only after about
            // 21, longer than the scene.
            hull.LocalPosition = Vector3.Up * (sea.HeightAt(hull.Position) / 2);
            hull.LocalRotation = Quaternion.FromEuler(
                MathF.Sin(Clock.Elapsed * 0.9f) * 1.5f,
                0,
                MathF.Sin(Clock.Elapsed * 0.6f) * 2.5f
            );
        }
    }
}
