/*
 * Models the four-legged creatures, each as a Figure made of two functions: one hangs shapes on a
 * tree of named joints, the other gives the animation graph from BeastClips. A joint's position is
 * relative to its parent, and Body is the root. The joint names are the link between the two
 * functions, since the clips look for them, so a renamed joint must be renamed in the clips too.
 * The figures are public static fields, which is what Catalog looks for, while the colours are
 * private and stay out of it.
 */
using static Tundrel.Content.Features;

namespace Tundrel.Content;

/// <summary>The creatures on four legs.</summary>
public static class BeastFigures
{
    /// <summary>
    /// Static fields are set in the order in which they are written. With the colours above the
    /// figures, a builder finds them set even if it runs while this class is still being set up.
    /// </summary>
    private static readonly Color Bristle = Color.Hex(0x53342a);
    private static readonly Color BoarHide = Color.Hex(0x94603f);
    private static readonly Color Snout = Color.Hex(0xf2a08c);
    private static readonly Color HareFur = Color.Hex(0xe8cfa6);
    private static readonly Color RatFur = Color.Hex(0x8a86a0);
    private static readonly Color DogFur = Color.Hex(0xeb9f45);
    private static readonly Color Scales = Color.Hex(0xb5c46a);

    /// <summary>
    /// The feet meet the ground when the body's height plus the leg joint's offset equals the leg's
    /// length: 0.62 - 0.22 = 0.4. On its back the body sinks by 0.22 to 0.4, about half of its 0.82
    /// thickness. The six bristles are moved up before they are turned, so they fan out along the
    /// spine, from 24 degrees forward to 61 back, and the stretch by 1.35 fits that arc to the long
    /// body. Scowl and Eyes share the numbers 0.08 and 0.16, which keeps the brow over the eyes;
    /// change them together.
    /// </summary>
    public static readonly Figure Boar = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 0.62f, -0.1f),
                    Egg(0.86f, 0.82f, 1.2f).Painted(BoarHide * 0.8f, BoarHide).Mottled()
                        + Many(6, i => Cone(0.13f, 0.3f - 0.02f * i, 4).At(0, 0.36f, 0).Turned(x: 24 - 17 * i))
                            .Scaled(1, 1, 1.35f)
                            .Painted(Bristle)
                )
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.02f, 0.45f),
                    Egg(0.72f, 0.66f, 0.66f).At(0, 0, 0.14f).Painted(BoarHide * 0.9f, BoarHide * 1.15f)
                        + ItemShapes.Disc(0.17f, 0.22f, Snout, 8).At(0, -0.08f, 0.38f)
                        + Ball(0.04f, 0).At(0.065f, -0.07f, 0.59f).Paired().Painted(Bristle)
                        + Horn(
                                0.06f,
                                new(0.16f, -0.18f, 0.36f),
                                new(0.29f, -0.13f, 0.5f),
                                new(0.32f, 0.02f, 0.57f),
                                new(0.29f, 0.17f, 0.55f)
                            )
                            .Paired()
                            .Painted(Hues.Cloth)
                        + Scowl(0.08f, 0.16f, Bristle).At(0, 0.15f, 0.37f)
                )
                .Joint("Eyes", "Head", new(0, 0.14f, 0.37f), Eyes(0.08f, 0.16f))
                .Pair(
                    "Ear",
                    "Head",
                    new(0.22f, 0.22f, 0.08f),
                    Cone(0.13f, 0.27f, 4).Scaled(1, 1, 0.5f).Turned(z: -32).Painted(BoarHide, Snout)
                )
                .Pair("Fore", "Body", new(0.24f, -0.22f, 0.3f), Leg(0.1f, 0.4f, BoarHide * 0.8f, Bristle))
                .Pair("Hind", "Body", new(0.24f, -0.22f, -0.3f), Leg(0.1f, 0.4f, BoarHide * 0.8f, Bristle))
                .Joint(
                    "Tail",
                    "Body",
                    new(0, 0.12f, -0.56f),
                    Horn(0.045f, Vector3.Zero, new(0, 0.1f, -0.14f), new(0.08f, 0.2f, -0.08f), new(0.1f, 0.1f, -0.2f))
                        .Painted(Snout)
                ),
        () => BeastClips.Trotter(legs: 0.22f).Attacks(BeastClips.Gore)
    );

    /// <summary>
    /// The forelegs reach the ground by 0.3 - 0.1 = 0.2, but the hind legs are a haunch and a long
    /// foot in place of a Leg. The ear is raised by 0.22 before it is turned, so it tilts about its
    /// root. Its pink lining is pushed 0.022 forward: it reaches 0.047 where the fur ends at 0.035,
    /// so it shows in front and stays hidden behind.
    /// </summary>
    public static readonly Figure Hare = new(
        body =>
            body.Joint("Body", null, new(0, 0.3f, -0.05f), Egg(0.46f, 0.46f, 0.6f).Painted(Hues.Cloth, HareFur))
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.17f, 0.22f),
                    Egg(0.42f, 0.37f, 0.4f).At(0, 0.04f, 0.05f).Painted(Hues.Cloth, HareFur)
                        + Ball(0.065f).At(0.05f, -0.03f, 0.21f).Paired()
                        + Ball(0.035f, 0).At(0, 0.02f, 0.27f).Painted(Hues.Pink)
                        + Box(0.06f, 0.07f, 0.02f).At(0, -0.13f, 0.23f)
                )
                .Joint("Eyes", "Head", new(0, 0.1f, 0.17f), Eyes(0.062f, 0.11f, 26))
                .Pair(
                    "Ear",
                    "Head",
                    new(0.09f, 0.17f, 0),
                    (
                        Egg(0.15f, 0.5f, 0.07f).Painted(HareFur)
                        + Egg(0.08f, 0.36f, 0.05f).At(0, 0, 0.022f).Painted(Hues.Pink)
                    )
                        .At(0, 0.22f, 0)
                        .Turned(x: -14, z: -13)
                )
                .Pair("Fore", "Body", new(0.1f, -0.1f, 0.18f), Leg(0.048f, 0.2f, HareFur, Hues.Cloth))
                .Pair(
                    "Hind",
                    "Body",
                    new(0.18f, -0.1f, -0.1f),
                    Egg(0.16f, 0.28f, 0.3f).Painted(HareFur * 0.95f)
                        + Egg(0.12f, 0.09f, 0.3f).At(0.02f, -0.16f, 0.08f).Painted(Hues.Cloth)
                )
                .Joint("Tail", "Body", new(0, 0.05f, -0.3f), Ball(0.1f).At(0, 0, -0.03f)),
        () => BeastClips.Hopper(legs: 0.08f)
    );

    /// <summary>
    /// The head is a lathed profile laid on its side. A turn of 90 degrees would point it straight
    /// ahead, and the 4 more dip the tip, at 0.32 along the profile, to about (0, -0.02, 0.32),
    /// where the pink nose sits. The pink disc in the ear is thicker than the fur disc, 0.04
    /// against 0.03, or it would be buried inside.
    /// </summary>
    public static readonly Figure Rat = new(
        body =>
            body.Joint("Body", null, new(0, 0.24f, -0.05f), Egg(0.38f, 0.34f, 0.56f).Painted(Hues.RockLight, RatFur))
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.06f, 0.22f),
                    Lathe(8, (0, -0.1f), (0.14f, -0.02f), (0.15f, 0.08f), (0.03f, 0.32f))
                        .Turned(x: 94)
                        .Painted(RatFur * 1.1f)
                        + Ball(0.04f, 0).At(0, -0.02f, 0.33f).Painted(Hues.Pink)
                        + Many(
                                2,
                                i => Rod(new(0, -0.02f, 0.26f), new(0.19f, 0.01f, 0.22f + 0.09f * i), 0.007f, sides: 3)
                            )
                            .Paired()
                )
                .Joint("Eyes", "Head", new(0, 0.09f, 0.12f), Eyes(0.048f, 0.07f))
                .Pair(
                    "Ear",
                    "Head",
                    new(0.1f, 0.1f, 0),
                    (ItemShapes.Disc(0.1f, 0.03f, RatFur, 8) + ItemShapes.Disc(0.065f, 0.04f, Hues.Pink, 8)).At(
                        0.04f,
                        0.07f,
                        0
                    )
                )
                .Pair("Fore", "Body", new(0.11f, -0.09f, 0.15f), Leg(0.036f, 0.15f, RatFur, Hues.Pink))
                .Pair("Hind", "Body", new(0.13f, -0.09f, -0.13f), Leg(0.042f, 0.15f, RatFur, Hues.Pink))
                .Joint(
                    "Tail",
                    "Body",
                    new(0, -0.02f, -0.25f),
                    Horn(
                            0.035f,
                            Vector3.Zero,
                            new(0.04f, -0.06f, -0.2f),
                            new(-0.05f, 0, -0.38f),
                            new(0.02f, 0.14f, -0.5f)
                        )
                        .Painted(Hues.Pink)
                ),
        () => BeastClips.Trotter(legs: 0.07f, pace: 0.6f)
    );

    /// <summary>
    /// The belly is repainted after the whole body is, since the later colour has to win on faces
    /// whose centre is below -0.1. The ring and cone of the neckerchief are joined first, so that
    /// they tilt and move as one. The ears are shifted down from their joint, which makes them
    /// hang. The graph is the only one here with the Pet and Dig clips.
    /// </summary>
    public static readonly Figure Dog = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 0.46f, -0.05f),
                    Egg(0.46f, 0.46f, 0.82f).Painted(DogFur).PaintedWhere(face => face.Center.Y < -0.1f, Hues.Cloth)
                        + (Ring(0.18f, 0.05f, 8) + Cone(0.12f, 0.2f, 3).Turned(x: 130).At(0, 0, 0.17f))
                            .Turned(x: 38)
                            .At(0, 0.13f, 0.3f)
                            .Painted(Hues.Red)
                )
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.26f, 0.34f),
                    Egg(0.52f, 0.46f, 0.46f).At(0, 0.07f, 0.05f).Painted(DogFur, DogFur * 1.1f)
                        + Egg(0.27f, 0.2f, 0.3f).At(0, -0.01f, 0.26f).Painted(Hues.Cloth)
                        + Ball(0.055f).At(0, 0.05f, 0.4f).Painted(Hues.Coal)
                        + Egg(0.09f, 0.035f, 0.16f).Turned(x: 35).At(0, -0.11f, 0.36f).Painted(Hues.Pink)
                )
                .Joint("Eyes", "Head", new(0, 0.16f, 0.21f), Eyes(0.065f, 0.11f, 12))
                .Pair(
                    "Ear",
                    "Head",
                    new(0.19f, 0.25f, 0),
                    Egg(0.1f, 0.34f, 0.2f).At(0, -0.13f, 0).Turned(z: 32).Painted(Hues.WoodDark)
                )
                .Pair("Fore", "Body", new(0.13f, -0.12f, 0.23f), Leg(0.065f, 0.34f, DogFur, Hues.Cloth))
                .Pair("Hind", "Body", new(0.14f, -0.12f, -0.23f), Leg(0.07f, 0.34f, DogFur, Hues.Cloth))
                .Joint(
                    "Tail",
                    "Body",
                    new(0, 0.1f, -0.36f),
                    Horn(0.07f, Vector3.Zero, new(0, 0.12f, -0.14f), new(0, 0.28f, -0.16f), new(0, 0.4f, -0.08f))
                        .Painted(DogFur, Hues.Cloth)
                ),
        () => BeastClips.Companion(legs: 0.22f)
    );

    /// <summary>
    /// The ears have no shape, but the joints must be there, because the idle, walk, run and other
    /// clips turn "Ear". The sink is negative: the shell rises about 0.64 above a joint that is
    /// only 0.42 high, so on its back the body has to go up by 0.25. The mouth is a curve: as way
    /// goes from 0 to 1, it runs from x = 0.19 to -0.19 and passes (0, 0.24, 0.69) halfway, lowest
    /// and furthest forward in the middle.
    /// </summary>
    public static readonly Figure Tortoise = new(
        body =>
            body.Joint("Body", null, new(0, 0.42f, 0), Carapace())
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.04f, 0.78f),
                    Rod(new(0, 0, -0.1f), new(0, 0.24f, 0.3f), 0.17f, 0.14f).Painted(Scales * 0.9f)
                        + Egg(0.48f, 0.42f, 0.56f).At(0, 0.32f, 0.42f).Painted(Hues.Sand, Scales)
                        + Tube(
                                ItemShapes.Trace(
                                    5,
                                    way =>
                                        new(
                                            0.19f * MathF.Cos(way * MathF.PI),
                                            0.28f - 0.04f * MathF.Sin(way * MathF.PI),
                                            0.57f + 0.12f * MathF.Sin(way * MathF.PI)
                                        )
                                ),
                                _ => 0.014f,
                                4
                            )
                            .Painted(Hues.Ink)
                )
                .Joint("Eyes", "Head", new(0, 0.45f, 0.55f), Eyes(0.085f, 0.13f, 24))
                .Pair("Ear", "Head", Vector3.Zero)
                .Pair("Fore", "Body", new(0.56f, 0, 0.5f), Leg(0.17f, 0.42f, Scales, Scales * 0.8f))
                .Pair("Hind", "Body", new(0.56f, 0, -0.5f), Leg(0.17f, 0.42f, Scales, Scales * 0.8f))
                .Joint("Tail", "Body", new(0, 0, -0.85f), Cone(0.11f, 0.34f, 5).Turned(x: -95).Painted(Scales)),
        () => BeastClips.Trotter(legs: -0.25f, pace: 1.7f)
    );

    /// <summary>
    /// The last scaling covers the bracketed group alone, so the gold and red plates on top stay
    /// round and their heights are final: the dome's top comes down to 0.75 * 0.85 = 0.64, and the
    /// plates are set to match. The red plate is narrower than the gold one but reaches higher,
    /// which leaves a gold rim. Each side plate is raised and tilted by 58 degrees before Around
    /// spreads seven of them about the shell. The flattened dome turned by 180 degrees is the
    /// belly.
    /// </summary>
    private static Shape Carapace() =>
        (
            Dome(0.75f).Painted(Hues.LeafDark * 0.8f, Hues.LeafDark)
            + Cylinder(0.24f, 0.07f, 6, 0.03f)
                .At(0, 0.69f, 0)
                .Turned(x: 58)
                .Around(7)
                .Painted(Hues.Leaf, Hues.GrassLight)
            + Ring(0.74f, 0.085f, 10).Painted(Hues.Thatch)
            + Dome(0.72f).Scaled(1, 0.25f, 1).Turned(z: 180).Painted(Hues.Sand)
        ).Scaled(1, 0.85f, 1.2f)
        + Cylinder(0.37f, 0.1f, 8, 0.03f).At(0, 0.54f, 0).Painted(Hues.Gold)
        + Cylinder(0.31f, 0.14f, 8, 0.05f).At(0, 0.56f, 0).Painted(Hues.Red);
}
