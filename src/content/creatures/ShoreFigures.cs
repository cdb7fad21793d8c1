/*
 * Builds the crab and the two gulls of the beach as figures, each pairing a function that hangs
 * painted shapes on a skeleton with a clip source from ShoreClips. Joints name their parent and
 * are placed relative to it, so moving a body carries everything below it. Both gulls start from
 * the same Gull skeleton and then add their own wings, and the sitting one adds legs. Joint names
 * are the handles by which clips find the parts, so a renamed joint needs its clips changed too.
 */
using static Tundrel.Content.Features;

namespace Tundrel.Content;

/// <summary>The creatures of the beach.</summary>
public static class ShoreFigures
{
    private static readonly Color CrabRed = Color.Hex(0xf0502f);
    private static readonly Color CrabPale = Color.Hex(0xffb487);
    private static readonly Color Plumage = Color.Hex(0xaebdd0);

    /// <summary>
    /// The six legs are split so that the front and rear leg of a side share the Fore joint while
    /// the middle one hangs from Hind, which lets a clip step them against each other. Their turns
    /// of 0, 26 and 52 degrees fan them out. The feet meet the ground because 0.34 (body) - 0.05
    /// (hip) - 0.29 (leg) = 0; raising the body means lengthening the legs.
    /// </summary>
    public static readonly Figure Crab = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 0.34f, -0.05f),
                    Egg(0.95f, 0.44f, 0.7f)
                        .Painted(CrabRed * 0.9f, CrabRed * 1.1f)
                        .PaintedWhere(face => face.Center.Y < -0.06f, CrabPale)
                        + Many(
                                3,
                                i =>
                                    Cone(0.06f, 0.14f, 4)
                                        .At(0, 0.17f, 0)
                                        .Turned(x: -20, z: i * 20 - 20)
                                        .At(0.16f - 0.16f * i, 0, -0.06f)
                            )
                            .Painted(CrabPale)
                        + Rod(new(0.13f, 0.1f, 0.2f), new(0.16f, 0.34f, 0.24f), 0.035f).Paired().Painted(CrabRed)
                        + Scowl(0.105f, 0.16f, CrabRed * 0.7f).At(0, 0.41f, 0.24f)
                        + Box(0.18f, 0.03f, 0.04f).At(0, 0.02f, 0.33f).Painted(Hues.Ink)
                )
                .Joint("Eyes", "Body", new(0, 0.39f, 0.25f), Eyes(0.105f, 0.16f, 4))
                .Pair(
                    "Arm",
                    "Body",
                    new(0.36f, 0, 0.16f),
                    Rod(Vector3.Zero, new(0.2f, 0.04f, 0.16f), 0.06f).Painted(CrabRed * 0.85f)
                        + Egg(0.32f, 0.27f, 0.36f).At(0.22f, 0.06f, 0.27f).Painted(CrabRed)
                        + Horn(0.11f, new(0.28f, 0.06f, 0.33f), new(0.31f, 0.07f, 0.52f), new(0.19f, 0.07f, 0.7f))
                            .Painted(CrabRed, CrabPale)
                )
                .Pair(
                    "Pincer",
                    "Arm",
                    new(0.14f, 0.06f, 0.36f),
                    Horn(0.075f, Vector3.Zero, new(-0.06f, 0, 0.14f), new(0, 0, 0.28f)).Painted(CrabPale)
                )
                .Pair("Fore", "Body", new(0.36f, -0.05f, -0.02f), CrabLeg(0) + CrabLeg(52).At(-0.08f, 0, -0.16f))
                .Pair("Hind", "Body", new(0.36f, -0.05f, -0.1f), CrabLeg(26)),
        ShoreClips.Crab
    );

    /// <summary>
    /// The hips sit at 0.34 - 0.1 = 0.24, the same 0.24 that Leg gets, so the feet touch the
    /// ground. The dark wing end is chosen after the egg has been moved, so -0.32 counts from the
    /// wing joint.
    /// </summary>
    public static readonly Figure SittingGull = new(
        body =>
            Gull(body)
                .Pair(
                    "Wing",
                    "Body",
                    new(0.14f, 0.05f, 0.08f),
                    Egg(0.1f, 0.22f, 0.52f)
                        .At(0, 0, -0.16f)
                        .Painted(Plumage)
                        .PaintedWhere(face => face.Center.Z < -0.32f, Hues.Coal)
                )
                .Pair("Leg", "Body", new(0.07f, -0.1f, 0), Leg(0.024f, 0.24f, Hues.Orange, Hues.Orange)),
        ShoreClips.SittingGull
    );

    /// <summary>
    /// The wing is split in two so that the outer half can bend. Tip starts at 0.37, just inside
    /// the inner half's edge at 0.38, and that overlap keeps a gap from opening at the bend.
    /// </summary>
    public static readonly Figure FlyingGull = new(
        body =>
            Gull(body)
                .Pair(
                    "Wing",
                    "Body",
                    new(0.1f, 0.07f, 0.04f),
                    Pinion((0, 0.13f), (0.38f, 0.2f), (0.38f, -0.08f), (0, -0.16f)).Painted(Plumage)
                )
                .Pair(
                    "Tip",
                    "Wing",
                    new(0.37f, 0, 0),
                    Pinion((0, 0.2f), (0.24f, 0.11f), (0.24f, -0.1f), (0, -0.08f)).Painted(Plumage * 1.15f)
                        + Pinion((0.24f, 0.11f), (0.46f, -0.13f), (0.24f, -0.1f)).Painted(Hues.Coal)
                ),
        ShoreClips.FlyingGull
    );

    /// <summary>
    /// Bends up to a knee and down to a foot 0.29 below the hip. The turn about y swings the leg
    /// towards negative z and leaves that height alone.
    /// </summary>
    private static Shape CrabLeg(float backward) =>
        Horn(0.055f, Vector3.Zero, new(0.2f, 0.08f, 0), new(0.32f, -0.06f, 0), new(0.36f, -0.29f, 0))
            .Turned(y: backward)
            .Painted(CrabPale, CrabRed);

    /// <summary>
    /// Slab draws its outline upright; the quarter turn lays it flat, so the second number of a
    /// point becomes z, with positive values towards the head.
    /// </summary>
    private static Shape Pinion(params (float X, float Z)[] outline) => Slab(0.035f, 0, outline).Turned(x: 90);

    private static Skeleton Gull(Skeleton body) =>
        body.Joint(
                "Body",
                null,
                new(0, 0.34f, 0),
                Egg(0.32f, 0.32f, 0.54f).Glowing(0.2f)
                    + Pinion((0.05f, -0.18f), (0.11f, -0.44f), (-0.11f, -0.44f), (-0.05f, -0.18f)).At(0, 0.03f, 0)
            )
            .Joint(
                "Head",
                "Body",
                new(0, 0.13f, 0.17f),
                Globe(0.145f).At(0, 0.08f, 0.04f).Glowing(0.2f)
                    + Cone(0.055f, 0.22f, 5).Turned(x: 98).At(0, 0.06f, 0.15f).Painted(Hues.Orange, Hues.Gold)
            )
            .Joint("Eyes", "Head", new(0, 0.13f, 0.11f), Eyes(0.045f, 0.085f, 35));
}
