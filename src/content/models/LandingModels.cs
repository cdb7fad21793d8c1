/*
 * Builds the fixed scenery of a landing: water, a spring, a log, frost, a yard, a lookout with its
 * ladder, and a boat. The public constants give the main sizes and feed the shapes here, though
 * several positions inside the models are plain numbers that suit the present values. Waterhole
 * makes the body of both Pond and Pool, and Ragged frays the edge of Yard. Plants and pebbles are
 * borrowed from NatureModels through their Shape.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>What stands at the landing of the wilds and cannot be built.</summary>
public static class LandingModels
{
    /// <summary>
    /// The reeds do not follow this value: the first clump stands at (-1.3, 1.1), which is 1.7 from
    /// the centre and so on the rim.
    /// </summary>
    public const float PondRadius = 1.7f;
    public const float PoolRadius = 2.3f;
    /// <summary>
    /// The upper face of the deck: the planks are 0.15 thick and start 0.15 below it.
    /// </summary>
    public const float LookoutHeight = 2.6f;
    /// <summary>
    /// Sizes the deck alone. Posts and rails stand at 1.35, which is half of 3 less the post's
    /// radius of 0.15, and must be moved by hand if it changes.
    /// </summary>
    public const float LookoutWidth = 3;

    private static readonly Color Ice = Color.Hex(0x8fd8ff);

    /// <summary>
    /// The lily pads float at 0.08, just over the water's highest point of 0.07.
    /// </summary>
    public static readonly Model Pond = new(() =>
        Waterhole(PondRadius, Color.Hex(0x2a86b8))
        + NatureModels.Reeds.Shape.At(-1.3f, 0, 1.1f)
        + NatureModels.Reeds.Shape.Turned(y: 80).At(1.1f, 0, 1.4f)
        + NatureModels.LilyPad.Shape.At(0.5f, 0.08f, -0.8f)
    );
    /// <summary>
    /// Swims along z with its head in front. The tail's cone points forwards from -0.42 to -0.2 and
    /// so enters the body, which ends near -0.28.
    /// </summary>
    public static readonly Model Carp = new(() =>
        (
            Globe(0.12f, 6).Scaled(1, 0.5f, 2.3f)
            + Cone(0.14f, 0.22f, 4).Turned(x: 90).Scaled(1, 0.2f, 1).At(0, 0, -0.42f)
        ).Painted(Hues.Orange)
    );
    public static readonly Model Pool = new(() => Waterhole(PoolRadius, Color.Hex(0x39bcd0)));
    /// <summary>
    /// The water leaves the spout towards negative z, and the basin is centred at z = -0.7 to catch
    /// it. The stream starts where the spout ends and widens from 0.04 to 0.06 as it falls.
    /// </summary>
    public static readonly Model Spring = new(() =>
        (Boulder(0.75f, 4).At(0, 0.5f, 0.45f) + Boulder(0.45f, 6).At(0.75f, 0.2f, 0.2f))
            .Floored()
            .Painted(Hues.RockDark, Hues.RockLight)
        + Rod(new(0, 1.05f, 0.1f), new(0, 0.9f, -0.55f), 0.09f).Painted(Hues.LeafLight)
        + Rod(new(0, 0.88f, -0.56f), new(0, 0.1f, -0.68f), 0.04f, 0.06f).Painted(Ice).Glowing(0.6f)
        + (StoneRing(0.5f, 0.16f, 9) + Cylinder(0.48f, 0.14f, 9).Painted(Hues.Shallows).Glowing(0.4f)).At(0, 0, -0.7f)
    );
    /// <summary>
    /// Timber has already laid the log down, so a normal with a large Y means its upper side, and
    /// the moss goes there over the bark's paint.
    /// </summary>
    public static readonly Model MossyLog = new(() =>
        Timber(0.36f, 2).At(0, 0.3f, 0).PaintedWhere(face => face.Normal.Y > 0.85f, Hues.Grass)
        + Rod(new(0.6f, 0.4f, 0.1f), new(0.85f, 0.95f, 0.35f), 0.12f, 0.08f).Painted(Hues.WoodDark)
    );
    /// <summary>
    /// Index 0 is the exception in both groups: a wide flat dome in the middle, and a nearly
    /// upright crystal 1.45 times the base size. The other five crystals lean 26 degrees, are moved
    /// out by 0.3 and then turned by 72 degrees each; turning last makes them lean outwards on all
    /// sides.
    /// </summary>
    public static readonly Model Frost = new(() =>
        Many(
                11,
                i =>
                    Dome(i == 0 ? 2 : 0.6f + 0.17f * (i * 3 % 4), 9)
                        .Scaled(1, i == 0 ? 0.09f : 0.2f, 1)
                        .At(Circle(i == 0 ? 0 : 1.8f, 11)[i])
            )
            .Painted(Color.Hex(0xa9cdf0), Color.Hex(0xe4f0ff))
            .Mottled(0.02f)
        + Many(
            6,
            i =>
                Lathe(5, (0.2f, 0), (0.3f, 1), (0, 1.5f))
                    .Scaled(i == 0 ? 1.45f : 0.5f + 0.09f * i)
                    .Painted(Color.Hex(0x3f9fe8), Ice * 1.15f)
                    .Glowing(0.4f)
                    .Turned(x: i == 0 ? 4 : 26)
                    .At(0, 0, i == 0 ? 0 : 0.3f)
                    .Turned(y: i * 72)
        )
    );
    /// <summary>
    /// The ground is at most 0.02 high. Each pebble takes its own point from a circle that is wider
    /// and turned 9 degrees further, so neighbours lie about 35 degrees apart at radii from 4.3 to
    /// 4.9.
    /// </summary>
    public static readonly Model Yard = new(() =>
        Lathe(28, (4.9f, 0), (4.6f, 0.015f), (0, 0.02f)).Warped(Ragged).Painted(Hues.Dirt * 0.9f, Hues.Dirt)
        + Many(14, i => NatureModels.Pebble.Shape.Turned(y: i * 50).At(Circle(4.3f + 0.2f * (i % 4), 14, i * 9)[i]))
    );
    /// <summary>
    /// One corner post and one brace become four through Around. The rails are turned by -90, 0 and
    /// 90 degrees, which leaves the side at negative z open above the stacked logs. The flag runs
    /// from its pole at x = 1.35 towards the middle, and its sway grows from 0 there to 0.24 at the
    /// tip.
    /// </summary>
    public static readonly Model Lookout = new(() =>
        Decking(8, LookoutWidth, LookoutWidth, 0.15f).At(0, LookoutHeight - 0.15f, 0)
        + (
            Post(0.15f, LookoutHeight + 0.8f).At(1.35f, 0, 1.35f)
            + Rod(new(-1.35f, 0.3f, 1.35f), new(1.35f, 2.3f, 1.35f), 0.07f).Painted(Hues.Wood)
        ).Around(4)
        + Many(
            3,
            side =>
                Line(new(-1.35f, LookoutHeight + 0.65f, 1.35f), new(1.35f, LookoutHeight + 0.65f, 1.35f), 0.2f, 0.04f)
                    .Turned(y: side * 90 - 90)
        )
        + Timber(0.17f, 2.6f).Repeated(4, y: 0.55f).At(0, 1.2f, -1.3f).Painted(Hues.WoodDark * 0.8f, Hues.WoodDark)
        + Post(0.06f, 1.6f).At(1.35f, LookoutHeight + 0.7f, 1.35f)
        + Sheet(
                4,
                1,
                (u, v) => new Vector3(1.35f - u * 1.2f, LookoutHeight + 1.95f + (v - 0.5f) * 0.6f * (1 - u), 1.35f)
            )
            .Painted(Hues.Red)
            .Swaying(point => (1.35f - point.X) * 0.2f)
    );
    /// <summary>
    /// Seven rungs 0.38 apart about 1.5 reach from 0.36 to 2.64, level with the deck. The rails
    /// follow LookoutHeight, but the rungs' count and spacing do not.
    /// </summary>
    public static readonly Model Ladder = new(() =>
        Post(0.07f, LookoutHeight + 0.5f).Repeated(2, x: 0.7f)
        + Timber(0.05f, 0.85f).Repeated(7, y: 0.38f).At(0, 1.5f, 0).Painted(Hues.WoodLight)
    );
    /// <summary>
    /// Starts as a round bowl and is stretched along z, 2.3 times in front and 1.6 times behind, so
    /// the bow reaches 1.89 and the stern 1.31. Both factors leave z = 0 in place, so the halves
    /// stay joined. The red edge is the flat rim at height 0.6.
    /// </summary>
    public static readonly Model Rowboat = new(() =>
        Lathe(10, (0.45f, 0), (0.75f, 0.3f), (0.82f, 0.6f), (0.7f, 0.6f), (0.6f, 0.25f))
            .Painted(Hues.WoodDark, Hues.WoodLight)
            .PaintedWhere(face => face.Center.Y > 0.58f, Hues.Red)
            .Warped(point => point with { Z = point.Z * (point.Z > 0 ? 2.3f : 1.6f) })
        + Board(1.3f, 0.07f, 0.32f, 1).Repeated(2, z: 1.1f).At(0, 0.42f, 0.1f)
        + (Cylinder(0.04f, 1.9f, 5) + Box(0.22f, 0.5f, 0.04f).At(0, 1.7f, 0))
            .Turned(x: 84, y: 20)
            .At(-0.3f, 0.55f, -0.9f)
            .Painted(Hues.WoodLight)
    );

    /// <summary>
    /// The noise depends on direction and not on distance, so points on one bearing shift together
    /// and the sloping edge keeps its width. Flat leaves heights as they were.
    /// </summary>
    private static Vector3 Ragged(Vector3 point) => point + Noise.VectorAt(point.Flat.Normalized).Flat * 0.25f;

    /// <summary>
    /// Sets about twelve stones per unit of radius; the cast drops the fraction, so 1.7 gives 20
    /// and 2.3 gives 27. Only the stones are flattened, and only the water glows.
    /// </summary>
    private static Shape Waterhole(float radius, Color deep) =>
        Lathe(16, (radius, 0), (radius * 0.6f, 0.06f), (0, 0.07f)).Painted(Hues.Shallows, deep).Glowing(0.2f)
        + StoneRing(radius, 0.2f, (int)(radius * 12)).Scaled(1, 0.7f, 1);
}
