/*
 * Builds a well and a standing stone, each with overlays modelled separately in the same
 * coordinates. WellWater and DeadLeaves fit inside Well, and WindRune fits WindStone, so a change
 * to a base has to be carried into its overlays.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>The old stonework that auras dwell in, and what lights up on it.</summary>
public static class ShrineModels
{
    public static readonly Color Healing = Color.Hex(0x6dffc4);

    /// <summary>
    /// Posts, axle, rope, bucket and roof share z = 0.3 and must move together. The rope spans 1.35
    /// to 1.75, from within the bucket's rim up to the axle. Roof tiles alternate in length and
    /// shade, and one pitch is sloped before Around(2) copies it to the other side.
    /// </summary>
    public static readonly Model Well = new(() =>
        Many(10, i => Box(0.75f, 0.06f, 0.55f, 0.02f).Jittered(0.02f, i).At(0, 0, 1.4f).Turned(y: i * 36))
            .Painted(Hues.RockLight)
            .Mottled()
        + Masonry(0.82f, 2, 9, 0.34f)
        + Cylinder(0.72f, 0.42f, 9).Painted(Color.Hex(0x27384a))
        + Post(0.09f, 2.3f).At(0.92f, 0, 0.3f).Paired()
        + Timber(0.07f, 2.1f).At(0, 1.75f, 0.3f)
        + Lashing(0.11f).Turned(z: 90).At(0, 1.75f, 0.3f)
        + Cylinder(0.02f, 0.4f, 4).At(0, 1.35f, 0.3f).Painted(Hues.Rope)
        + Lathe(7, (0.13f, 0), (0.19f, 0.28f), (0.15f, 0.28f), (0.12f, 0.1f)).At(0, 1.1f, 0.3f).Painted(Hues.Wood)
        + Many(
                7,
                i =>
                    Box(0.33f, 0.08f, 0.62f + 0.12f * (i % 2), 0.02f)
                        .Painted(Color.Hex(0x2fa79b) * (0.9f + 0.22f * (i % 2)))
                        .At((i - 3) * 0.34f, 0, 0.28f)
            )
            .Turned(x: 35)
            .Around(2)
            .At(0, 2.5f, 0.3f)
        + Timber(0.08f, 2.55f).At(0, 2.56f, 0.3f)
    );
    /// <summary>
    /// Rises to 0.58, which covers the dark water at 0.42 and the leaves at 0.48. The marks stand
    /// at 0.99, the masonry's 0.82 plus half its 0.34.
    /// </summary>
    public static readonly Model WellWater = new(() =>
        (
            Cylinder(0.7f, 0.58f, 9)
            + Slab(0.06f, 0, (0, -0.13f), (0.1f, 0), (0, 0.13f), (-0.1f, 0)).At(0, 0.48f, 0.99f).Turned(y: 20).Around(9)
        )
            .Painted(Healing)
            .Glowing()
    );
    public static readonly Model DeadLeaves = new(() =>
        Many(4, i => Leaf(0.34f, 0.2f).At(Circle(0.2f + 0.05f * i, 4)[i] with { Y = 0.48f }).Turned(y: i * 70))
            .Painted(Hues.Wood)
    );
    public static readonly Model WindStone = new(() =>
        Box(0.85f, 2, 0.55f, 0.12f).Tapered(0.6f, 0.8f).Jittered(0.03f).Painted(Hues.RockDark, Hues.RockLight).Mottled()
        + StoneRing(0.65f, 0.18f, 7)
    );
    /// <summary>
    /// At 0.6 thick against the stone's 0.55, the marks show on both faces.
    /// </summary>
    public static readonly Model WindRune = new(() =>
        Slab(0.6f, 0, (-0.2f, 0), (0, 0.18f), (0.2f, 0), (0.2f, 0.12f), (0, 0.3f), (-0.2f, 0.12f))
            .Repeated(3, y: 0.3f)
            .At(0, 0.95f, 0)
            .Painted(Hues.Gold)
            .Glowing()
    );
}
