/*
 * Builds small decorations straight into the scene: each method makes a scene object, hangs
 * children and components on it and returns nothing. The models, the grass material and the pulse
 * animation are static and shared, so a change to one reaches each object that shows it. Particle
 * components come fresh from Emitters at each call, which is why Ford and Gust can retune theirs
 * before attaching them.
 */
using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>Small touches of life: long grass, splashes, petals on the wind, jellyfish and signs.</summary>
public static class Accents
{
    private static readonly Material Blades = new() { Color = Color.Hex(0xc4e468), BladeHeight = 0.45f };

    /// <summary>
    /// The sway belongs to the four tentacles alone, because the method calls bind before the plus
    /// sign. Its strength grows with X, from nothing at X = 0. Lengths alternate between 0.8 and
    /// 1.05 as i runs from 0 to 3.
    /// </summary>
    private static readonly Model Jelly = new(() =>
        Dome(0.42f).Scaled(1, 0.75f, 1).Painted(Hues.Pink, Hues.Cloth)
        + Many(4, i => Leaf(0.8f + i % 2 * 0.25f, 0.12f).Turned(y: 85 + 10 * i).At(0.2f, 0.03f, 0.21f - 0.14f * i))
            .Painted(Hues.Pink)
            .Swaying(point => 0.2f * point.X)
    );

    private static readonly Model Board = new(() =>
        Cylinder(0.08f, 1.1f, 6).Painted(Hues.WoodDark)
        + Box(1.15f, 0.9f, 0.1f, 0.04f).Painted(Hues.Wood, Hues.WoodLight).Turned(x: -25).At(0, 0.75f, 0.16f)
    );

    /// <summary>
    /// Height changes against width and depth, so the bell flattens as it spreads.
    /// </summary>
    private static readonly AnimationGraph Pulsing = new(
        new Clip("Pulse", 2.4f, loops: true).Pulse(Clip.Self, new Vector3(0.12f, -0.15f, 0.12f))
    );

    public static void LongGrass(Vector3 position, GrassPatch patch) =>
        new SceneObject("Long grass").At(position).With(new MeshView { Material = Blades }, patch);

    public static void Ford(Vector3 position, Vector2 size)
    {
        var ford = new SceneObject("Ford").At(position).OnLayer(Layer.Zone);
        // A count of 0 cancels the opening burst; the steady rate set next supplies the drops
        // instead.
        var drops = Emitters.Drops(Hues.Cloth, 0);
        (drops.Looping, drops.Rate, drops.Speed) = (true, 60, 4);
        // Starts inactive and is handed to WaterWalk below. The rings hang under it, so they show
        // only while it is active too.
        var splashes = ford.Child("Splashes").Inactive().With(drops, new Flourish { Sound = Sounds.Plop });
        splashes.Child("Rings").At(0, 0.06f, 0).Add(Emitters.Ripples(1.4f, 7, Vector3.Zero));
        ford.With(new BoxVolume { Size = size.AtHeight(1), IsTrigger = true }, new WaterWalk { particles = splashes });
    }

    /// <summary>A gust of leaves or petals that wanders from one place to another.</summary>
    public static void Gust(Vector3 from, Vector3 to, Color color)
    {
        // At 3 petals a second, each living 2.6 seconds, about eight are in the air at once.
        var petals = Emitters.Leaves(color, 0);
        (petals.Looping, petals.Rate, petals.Speed, petals.Gravity, petals.Lifetime) = (true, 3, 2.5f, 2, 2.6f);
        // The root is left unplaced, so that the children's local positions match the scene
        // positions passed in.
        var wind = new SceneObject("Wind");
        wind.Add(
            new Wind
            {
                baseWind = wind.Child("Gust").At(from).With(petals),
                target = wind.Child("Goal").At(to),
                speed = 0.35f,
            }
        );
    }

    public static void Jellyfish(float x, float z) =>
        new SceneObject("Jellyfish")
            .At(x, GroundPlan.SeaLevel + 0.02f, z)
            .With(new Fader { DoFade = true, opacity = 0.65f })
            .Child("Bell")
            .With(new MeshView { Mesh = Jelly.Mesh, CastsShadow = false }, new Animator { Controller = Pulsing });

    /// <summary>A painted board, with the name of the place above it.</summary>
    public static void Sign(Vector3 position, Picture picture, string name)
    {
        var sign = Board.Place(position).Solid(0.15f, 1.5f);
        sign.Child("Picture")
            .At(0, 1.19f, 0.05f)
            .Turned(25, 180)
            .With(
                new SpriteView
                {
                    Picture = picture,
                    Size = new(0.72f),
                    Facing = SpriteFacing.Upright,
                },
                new SpriteShadow()
            );
        // Hangs on the post and not on the tilted picture, so it does not inherit the tilt.
        sign.Child("Name").At(0, 2.2f, 0).With(new UILookAt()).WorldCanvas(0).Caption(Place.Sized(420, 50), name, 32);
    }
}
