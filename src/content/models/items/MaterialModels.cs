/*
 * Composes the models of raw and worked materials, from logs and ores to ingots and glass. Log,
 * Lumps, Board, Ingot and Pelt build the parts that recur, and the fields stack, turn and colour
 * them. Detail such as wood grain or iron bands is a separate shape that juts a little out of the
 * one beneath, so sizes that differ by a hundredth or less matter. Calls in a chain work in order:
 * a piece that is moved and then turned swings round the origin, while one turned first stays in
 * its place.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>What is gathered, and what the stations make of it.</summary>
public static class MaterialModels
{
    /// <summary>
    /// The lower logs lie 0.28 apart with a radius of 0.15, so they just press into each other, and
    /// the third rests in the groove between them.
    /// </summary>
    public static readonly Model Wood = new(() =>
        (Log(0.7f).At(0.14f, 0.14f, 0).Paired() + Log(0.62f).At(0, 0.38f, 0)).Turned(y: 8)
    );
    /// <summary>
    /// Lumps uses the seed and the two after it. Stone takes 4 to 6, IronOre 7 to 9 and Coal 11 to
    /// 13, so no two of these piles share a seed.
    /// </summary>
    public static readonly Model Stone = new(() => Lumps(Hues.RockDark, Hues.RockLight, 4));
    public static readonly Model Coal = new(() => Lumps(Hues.Coal * 0.7f, Color.Hex(0x5c5c70), 11));
    /// <summary>
    /// The nuggets are spread round the origin and then raised by 0.2, the height of the largest
    /// boulder's centre. At 0.24 from there, with a radius of 0.085, they poke out of its 0.29.
    /// </summary>
    public static readonly Model IronOre = new(() =>
        Lumps(Hues.Iron, Hues.Rock, 7)
        + Many(6, i => Boulder(0.085f, i).At(0, 0.24f, 0).Turned(x: 28 + i % 2 * 44, y: i * 63 - 40))
            .At(0, 0.2f, 0)
            .Painted(Color.Hex(0xc4592b), Color.Hex(0xffa061))
    );
    public static readonly Model Obsidian = new(() =>
        (Crystal(0.15f, 0.66f) + Many(4, i => Crystal(0.1f, 0.46f - 0.05f * i).Turned(x: 34, y: i * 92 + 20)))
            .Painted(VolcanicGlass, Violet)
            .Mottled(0.14f)
    );
    /// <summary>
    /// Each stalk leans across the axis, and turning it in steps of 40 degrees makes a sheaf with a
    /// narrow waist. The stalks pass the axis between y = -0.06 and -0.02, which is where the band
    /// ties them.
    /// </summary>
    public static readonly Model Fiber = new(() =>
        (
            Many(
                    9,
                    i =>
                        Rod(new(0, -0.3f, -0.1f), new(0, 0.36f + 0.04f * (i % 3), 0.17f), 0.04f, 0.022f, 4)
                            .Turned(y: i * 40)
                )
                .Painted(Hues.Leaf, Color.Hex(0xc6e86a))
                .Mottled() + Band(0.085f, -0.12f, -0.01f, Hues.Thatch)
        ).Turned(z: 25)
    );
    /// <summary>
    /// The ribs start at the origin, so turning them from -51 to 51 degrees opens a fan with its
    /// hinge there. The box covers the point where they all meet.
    /// </summary>
    public static readonly Model Shell = Upright(() =>
        Many(
            7,
            i =>
                Tube(
                        [Vector3.Zero, new(0, 0.3f, 0.08f), new(0, 0.46f, 0.04f), new(0, 0.52f, 0)],
                        way => way < 0.9f ? 0.03f + 0.085f * way : 0.04f
                    )
                    .Turned(z: i * 17 - 51)
                    .Painted(i % 2 == 0 ? Hues.Pink : Color.Hex(0xffb9a0), Hues.Cloth)
        ) + Box(0.26f, 0.1f, 0.07f, 0.025f).At(0, -0.04f, 0).Painted(Hues.Pink)
    );
    /// <summary>
    /// The pale patch is smaller in outline but 0.08 thick against 0.05, so it shows on both faces.
    /// </summary>
    public static readonly Model Hide = Upright(() =>
        Pelt(0.05f).Painted(Hues.Leather * 0.85f, Hues.Wood)
        + Pelt(0.08f).Scaled(0.58f, 0.66f, 1).Painted(Hues.WoodLight)
    );
    public static readonly Model Feather = Held(() =>
        Rod(new(0, -0.14f, 0), new(0, 0.5f, 0), 0.02f, 0.014f, 4).Painted(Hues.Thatch)
        + Profile(
                0.025f,
                0.01f,
                (0, 0),
                (0.1f, 0.12f),
                (0.13f, 0.3f),
                (0.06f, 0.27f),
                (0.12f, 0.4f),
                (0.06f, 0.58f),
                (-0.03f, 0.68f),
                (-0.11f, 0.48f),
                (-0.05f, 0.36f),
                (-0.13f, 0.38f),
                (-0.1f, 0.13f)
            )
            .Painted(Color.White, Color.Hex(0x9fc0e0))
    );
    public static readonly Model Cotton = new(() =>
        (Ball(0.16f).At(0.14f, 0.26f, 0).Around(4) + Ball(0.17f).At(0, 0.38f, 0))
            .Painted(Color.Hex(0xe4e2f0), Color.White)
            .Glowing(0.25f)
        + Leaf(0.4f, 0.2f, 0.1f).Around(5).At(0, 0.1f, 0).Painted(Hues.WoodDark)
        + Rod(new(0.06f, -0.14f, 0), new(0, 0.12f, 0), 0.03f).Painted(Hues.WoodDark)
    );
    /// <summary>
    /// The four wedges share a tip at the origin and form a cross. They are 0.12 thick and the coin
    /// 0.08, so the cross stands out by 0.02 on either face.
    /// </summary>
    public static readonly Model Doubloon = Upright(() =>
        Disc(0.27f, 0.08f, Brass, 12).At(0, 0, -0.04f)
        + Ring(0.27f, 0.04f).Turned(x: 90).Scaled(1, 1, 1.5f).Painted(Hues.Gold)
        + Many(4, i => Slab(0.12f, 0.02f, (0, 0), (0.085f, 0.18f), (-0.085f, 0.18f)).Turned(z: i * 90))
            .Painted(Hues.Gold)
            .Glowing(0.3f)
    );

    public static readonly Model Stick = Held(() =>
        Rod(new(0, -0.36f, 0.05f), new(0, 0.42f, 0.08f), 0.05f, 0.04f).Painted(Hues.Wood, Hues.WoodLight)
        + Rod(new(0, -0.42f, -0.03f), new(0, 0.36f, -0.07f), 0.05f, 0.04f).Painted(Hues.WoodDark, Hues.Wood)
        + Rod(new(0, 0.1f, 0.07f), new(0, 0.3f, 0.22f), 0.035f, 0.025f).Painted(Hues.WoodLight)
        + Band(0.11f, -0.14f, -0.06f, Hues.Rope).Scaled(0.7f, 1, 1.1f)
    );
    /// <summary>
    /// The boards are stacked 0.075 apart; with its grain a board is 0.073 high, so they do not cut
    /// into each other.
    /// </summary>
    public static readonly Model Plank = new(() =>
        Many(3, i => Board(0.84f, 0.24f).Turned(y: i * 16 + 4).At(0, i * 0.075f, 0))
    );
    /// <summary>
    /// The coils rise by 0.1 each with a thickness radius of 0.055, so they touch. The loose end
    /// starts within the top coil, which hides where it begins.
    /// </summary>
    public static readonly Model Rope = new(() =>
        (
            Many(3, i => Ring(0.25f - 0.015f * i, 0.055f, 14).At(0.01f * i, 0.05f + 0.1f * i, 0))
            + Tube(
                [
                    new(0.1f, 0.27f, 0.18f),
                    new(-0.04f, 0.28f, 0.32f),
                    new(-0.16f, 0.1f, 0.38f),
                    new(-0.34f, 0.03f, 0.36f),
                ],
                _ => 0.05f
            )
        )
            .Painted(Hues.Thatch * 0.85f, Hues.Rope)
            .Mottled(0.12f)
    )
    {
        IconTurn = Quaternion.FromEuler(14, 0, 8),
    };
    /// <summary>
    /// Stretching the ring threefold in y turns a thin cord into a flat strap. The buckle is a ring
    /// of four sides: 45 degrees about y squares it up, and 90 about x stands it to face outwards.
    /// The last turn comes after the move, so it carries the buckle round the strap.
    /// </summary>
    public static readonly Model LeatherStrap = new(() =>
        Ring(0.28f, 0.028f).Scaled(1, 3, 1).At(0, 0.08f, 0).Painted(Hues.Leather, Hues.Wood).Mottled()
        + (Ring(0.13f, 0.03f, 4).Turned(y: 45).Turned(x: 90) + Box(0.13f, 0.03f, 0.04f).At(0.03f, -0.015f, 0))
            .At(0, 0.08f, 0.31f)
            .Turned(y: -25)
            .Painted(Hues.Gold)
    )
    {
        IconTurn = Quaternion.FromEuler(14, 0, 12),
    };
    /// <summary>
    /// Each stripe is 0.13 long and is moved by 0.13 * (i - 2), from -0.26 to 0.26, so five of them
    /// join into one centred bolt. The rod is 0.76 long against 0.65 of cloth and shows at both
    /// ends.
    /// </summary>
    public static readonly Model Cloth = new(() =>
        (
            Many(
                5,
                i =>
                    (Roll(0.16f, 0.13f, 10).At(0, 0.16f, 0) + Box(0.42f, 0.025f, 0.13f).At(-0.21f, 0, 0))
                        .At(0, 0, 0.13f * (i - 2))
                        .Painted(i % 2 == 0 ? Hues.Cloth : Hues.Blue)
            ) + Roll(0.05f, 0.76f).At(0, 0.16f, 0).Painted(Hues.Wood)
        ).Turned(y: 20)
    );
    /// <summary>
    /// The sawn ends are found by their normals along z. The bands are added after that paint,
    /// since their own ends face z too and would be coloured with them.
    /// </summary>
    public static readonly Model Beam = new(() =>
        (
            Box(0.26f, 0.26f, 0.95f, 0.03f)
                .Painted(Hues.WoodDark, Hues.Wood)
                .PaintedWhere(face => MathF.Abs(face.Normal.Z) > 0.9f, Hues.WoodLight)
            + Box(0.29f, 0.29f, 0.08f, 0.02f).At(0, -0.015f, 0).Repeated(2, z: 0.56f).Painted(Hues.Iron)
        ).Turned(y: 16)
    );
    /// <summary>
    /// Each plank is set about 0.9 from the axis and then turned, which bends the row into a curve;
    /// the final move brings it back to the origin. A step of 11 degrees is about 0.17 to 0.18
    /// there, less than the plank's 0.19, so no gaps open. For the nails, i / 2 is a whole-number
    /// row and i % 2 picks the end: i = 5 gives row 2 at 20 degrees.
    /// </summary>
    public static readonly Model Hullboard = new(() =>
        (
            Many(
                3,
                i =>
                    Many(
                            5,
                            j =>
                                Box(0.19f, 0.17f, 0.06f, 0.012f)
                                    .At(0, 0.16f * i, 0.9f + 0.03f * i)
                                    .Turned(y: j * 11 - 22)
                        )
                        .Painted(i == 2 ? Hues.Red : Hues.Wood)
                        .Mottled()
            )
            + Many(
                    6,
                    i =>
                        Ball(0.03f, 0)
                            .At(0, 0.08f + 0.16f * (i / 2), 0.94f + 0.03f * (i / 2))
                            .Turned(y: i % 2 * 40 - 20)
                )
                .Painted(Hues.Gold)
        ).At(0, 0, -0.9f)
    );

    public static readonly Model Iron = new(() => Ingot(Hues.Iron, Color.Hex(0x8e9bad)).Turned(y: 14));
    /// <summary>
    /// The third ingot is raised by 0.18, the height of an ingot, so it rests on the lower two.
    /// </summary>
    public static readonly Model Steel = new(() =>
        (
            Ingot(Color.Hex(0x7fa6cf), Hues.Steel).Repeated(2, z: 0.3f)
            + Ingot(Color.Hex(0x9cc0e4), Color.White).At(0, 0.18f, 0)
        ).Turned(y: 8)
    );
    public static readonly Model Brick = new(() =>
        (Box(0.26f, 0.17f, 0.5f, 0.025f).Repeated(2, x: 0.29f) + Box(0.5f, 0.17f, 0.26f, 0.025f).At(0, 0.17f, 0))
            .Painted(Color.Hex(0xb04630), Color.Hex(0xea8259))
            .Mottled()
    );
    /// <summary>
    /// The first move and the turn fan the nails out about the origin. The second move shifts them
    /// against the lean, which draws the points together, and brings the middle nail forward.
    /// </summary>
    public static readonly Model Nails = Upright(() =>
        Many(
                3,
                i =>
                    Lathe(6, (0, -0.3f), (0.035f, -0.16f), (0.04f, 0.26f), (0.1f, 0.27f), (0.1f, 0.31f), (0, 0.33f))
                        .At(0, 0.1f, 0)
                        .Turned(z: i * 26 - 26)
                        .At(0.05f - 0.05f * i, 0, i % 2 * 0.06f)
            )
            .Painted(Hues.Iron, Hues.Steel)
    );
    /// <summary>
    /// The second pane lies behind and to one side, so only its edges show past the first. The
    /// streaks lie at z = 0.025, the front of the 0.05 thick pane.
    /// </summary>
    public static readonly Model Glass = Upright(() =>
        Box(0.48f, 0.56f, 0.05f, 0.02f).Painted(Color.Hex(0x5cc7e0), Color.Hex(0xd2f8ff)).Glowing(0.3f)
        + Box(0.48f, 0.56f, 0.05f, 0.02f).At(-0.09f, -0.06f, -0.08f).Painted(Color.Hex(0x4aa9cf))
        + (
            Stroke(0.16f, 0.24f, -0.06f, 0.48f, 0.025f, 0.05f, Color.White)
            + Stroke(0.1f, 0.14f, -0.14f, 0.4f, 0.025f, 0.025f, Color.White)
        ).Glowing()
    );

    /// <summary>
    /// Each inner roll is thinner but longer than the one round it, so it shows only at the cut
    /// ends, as rings. A length of 0.7 gives 0.7, 0.72 and 0.73.
    /// </summary>
    private static Shape Log(float length) =>
        Roll(0.15f, length, 7).Painted(Hues.WoodDark, Hues.Wood).Mottled()
        + Roll(0.115f, length + 0.02f, 7).Painted(Hues.WoodLight)
        + Roll(0.045f, length + 0.03f, 5).Painted(Hues.Wood);

    /// <summary>
    /// The same seed is meant to give one pile its own three boulders, so callers should keep their
    /// seeds at least three apart.
    /// </summary>
    private static Shape Lumps(Color shade, Color lit, int seed) =>
        (
            Boulder(0.29f, seed).At(0, 0.2f, 0)
            + Boulder(0.16f, seed + 1).At(-0.3f, 0.08f, 0.08f)
            + Boulder(0.12f, seed + 2).At(0.14f, 0.05f, 0.29f)
        )
            .Painted(shade, lit)
            .Mottled();

    /// <summary>
    /// The grain strips rise 0.003 above the board. Their lengths follow the board but their
    /// offsets do not: below a length of about 0.5 the second strip would stick out at the end.
    /// </summary>
    private static Shape Board(float length, float width) =>
        Box(width, 0.07f, length, 0.015f).Painted(Hues.Wood, Hues.WoodLight)
        + Box(0.014f, 0.073f, length * 0.5f).At(0.04f, 0, 0.1f).Painted(Hues.Wood)
        + Box(0.014f, 0.073f, length * 0.35f).At(-0.05f, 0, -0.16f).Painted(Hues.Wood);

    private static Shape Ingot(Color shade, Color lit) =>
        Box(0.62f, 0.18f, 0.28f, 0.02f).Tapered(0.85f, 0.7f).Painted(shade, lit);

    /// <summary>
    /// Lists one side of the skin from the neck down. No point lies on x = 0, so the mirrored half
    /// repeats none of them.
    /// </summary>
    private static Shape Pelt(float thickness)
    {
        (float X, float Y)[] half =
        [
            (0.08f, 0.38f),
            (0.13f, 0.26f),
            (0.32f, 0.32f),
            (0.35f, 0.18f),
            (0.22f, 0.08f),
            (0.23f, -0.1f),
            (0.36f, -0.22f),
            (0.3f, -0.35f),
            (0.12f, -0.27f),
            (0.03f, -0.4f),
        ];
        // The mirrored side runs from the bottom up, so the outline goes round once without
        // crossing itself: (0.03, -0.4) is followed by (-0.03, -0.4). Enumerable.Reverse leaves
        // the array itself as it was.
        return Slab(thickness, 0.012f, [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))]);
    }
}
