/*
 * Composes scenery for the islands from primitive solids, which are placed, turned, repeated and
 * painted in chains and then joined with +. A chain binds tighter than +, so a paint or turn
 * reaches only the part it is written on unless brackets gather several. Order within a chain
 * matters too: a part moved before it is turned swings round the origin, while one turned first
 * spins in place. Larger props reuse smaller ones through Shape, as Cargo does with Crate and
 * Barrel, and HutShape assembles the one building from named parts.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>What people have left about on the islands.</summary>
public static class PropModels
{
    private static readonly Color Bleached = Color.Hex(0xcdb79a);

    /// <summary>
    /// The profile climbs the outside, steps in over the rim at 0.9 and drops to 0.84, which leaves
    /// the lid sunk. The upward-facing test then lightens rim and lid only, and must follow the
    /// first coat or be painted over. The two hoops are centred on 0.42, at 0.19 and 0.65.
    /// </summary>
    public static readonly Model Barrel = new(() =>
        Lathe(10, (0.33f, 0), (0.42f, 0.3f), (0.42f, 0.6f), (0.33f, 0.9f), (0.28f, 0.9f), (0.28f, 0.84f))
            .Painted(Hues.Wood)
            .PaintedWhere(face => face.Normal.Y > 0.95f, Hues.WoodLight)
            .Mottled(0.08f) + Cylinder(0.42f, 0.07f, 10).Repeated(2, y: 0.46f).At(0, 0.42f, 0).Painted(Hues.Iron)
    );
    /// <summary>
    /// One side's corner post, two rails and brace are built at positive z, and Around(4) carries
    /// them to the other sides. A box stands on its base, so the brace is first lowered by half its
    /// 0.9 length to make it tilt about its middle.
    /// </summary>
    public static readonly Model Crate = new(() =>
        Box(0.78f, 0.78f, 0.78f).Painted(Hues.Wood)
        + (
            Box(0.13f, 0.84f, 0.13f).At(0.36f, 0, 0.36f)
            + Box(0.8f, 0.12f, 0.1f).Repeated(2, y: 0.71f).At(0, 0.355f, 0.37f)
            + Box(0.11f, 0.9f, 0.05f).At(0, -0.45f, 0).Turned(z: 45).At(0, 0.42f, 0.4f)
        )
            .Around(4)
            .Painted(Hues.WoodLight)
            .Mottled(0.03f)
    );
    /// <summary>
    /// The small crate rests at 0.84, the height of the large crate's corner posts.
    /// </summary>
    public static readonly Model Cargo = new(() =>
        Crate.Shape.Turned(y: 12)
        + Crate.Shape.Scaled(0.7f).Turned(y: 40).At(0.05f, 0.84f, 0)
        + Barrel.Shape.At(0.92f, 0, -0.2f)
        + RopeCoil.At(-0.3f, 0, -0.9f)
    );
    public static readonly Model Driftwood = new(() =>
        (
            Tube(
                Curves.Through([new(-1.1f, 0.14f, 0), new(0, 0.16f, 0.2f), new(1.1f, 0.3f, -0.1f)], 2),
                t => 0.19f - 0.1f * t
            )
            + Rod(new(0.1f, 0.16f, 0.2f), new(0.6f, 0.45f, 0.7f), 0.09f, 0.04f, 5)
            + Rod(new(-0.6f, 0.15f, 0.1f), new(-0.4f, 0.4f, -0.4f), 0.08f, 0.04f, 5)
        )
            .Painted(Bleached * 0.8f, Bleached * 1.1f)
            .Mottled()
    );
    /// <summary>
    /// The outlines are drawn upright in x and y, splintered ends included, and only then laid flat
    /// by the quarter turn about x.
    /// </summary>
    public static readonly Model Planks = new(() =>
        (
            Slab(0.07f, 0, (-0.8f, 0), (0.6f, 0), (0.8f, 0.1f), (0.62f, 0.15f), (0.72f, 0.26f), (-0.8f, 0.26f))
                .Painted(Hues.Wood)
            + Slab(0.07f, 0, (-0.5f, 0), (0.45f, 0), (0.45f, 0.24f), (-0.62f, 0.24f), (-0.42f, 0.13f))
                .Turned(z: 14)
                .At(0, 0.42f, 0)
                .Painted(Hues.WoodDark * 1.2f)
        )
            .Turned(x: 90)
            .At(0, 0.04f, 0)
    );
    /// <summary>
    /// Rows hold 3, 2 and 1 logs, each row centred, so every upper log lies over a gap. The 0.38
    /// spacing is twice the 0.19 radius, so neighbours touch, and the smaller 0.32 rise lets the
    /// rows nest.
    /// </summary>
    public static readonly Model LogPile = new(() =>
        Many(3, row => Timber(0.19f, 1.4f - 0.1f * row).Repeated(3 - row, z: 0.38f).At(0, 0.19f + 0.32f * row, 0))
    );

    /// <summary>Two units long, along x.</summary>
    public static readonly Model Fence = new(() =>
        Post(0.11f, 0.95f).Repeated(2, x: 2)
        + Board(2, 0.13f, 0.07f, 1).Turned(z: 2).At(0, 0.62f, -0.1f)
        + Board(2, 0.13f, 0.07f, 2).Turned(z: -3).At(0, 0.28f, -0.1f)
    );
    public static readonly Model Signpost = new(() =>
        Post(0.1f, 2)
        + Pointer(Hues.Blue).Turned(z: 5).At(0.1f, 1.65f, -0.13f)
        + Pointer(Hues.Leaf).Turned(y: 170, z: 6).At(-0.1f, 1.25f, -0.13f)
        + Pointer(Hues.Red).Turned(y: -55).At(0.1f, 0.85f, 0)
        + StoneRing(0.2f, 0.13f, 4)
    );
    public static readonly Model Torch = new(() =>
        Post(0.06f, 1.5f)
        + Lashing(0.08f).At(0, 1.25f, 0)
        + Lathe(6, (0.07f, 1.35f), (0.19f, 1.62f), (0.13f, 1.62f)).Painted(Hues.WoodDark)
        + Cone(0.13f, 0.26f, 5).At(0, 1.6f, 0).Painted(Hues.Orange, Hues.Gold).Glowing()
    );
    /// <summary>
    /// The feet go down to -0.8, so posts 1.5, 1.72 and 1.94 long end at 0.7, 0.92 and 1.14 above
    /// the origin.
    /// </summary>
    public static readonly Model Mooring = new(() =>
        Many(3, i => Post(0.17f, 1.5f + 0.22f * i).At(Circle(0.18f, 3)[i] with { Y = -0.8f }))
        + Lashing(0.35f).At(0, 0.4f, 0)
    );
    public static readonly Model Anchor = new(() =>
        (
            Cylinder(0.08f, 1.5f, 6)
            + Tube(
                Curves.Through(
                    [
                        new(-0.65f, 0.5f, 0),
                        new(-0.4f, 0.12f, 0),
                        new(0, 0, 0),
                        new(0.4f, 0.12f, 0),
                        new(0.65f, 0.5f, 0),
                    ],
                    2
                ),
                _ => 0.09f
            )
            + Cone(0.18f, 0.35f, 4).Turned(z: -25).At(0.62f, 0.42f, 0).Paired()
            + Box(0.8f, 0.12f, 0.12f).At(0, 1.15f, 0)
            + Ring(0.17f, 0.08f, 8).Turned(x: 90).At(0, 1.64f, 0)
        )
            .Painted(Hues.Iron, Hues.Rock)
            .Turned(x: 18, z: 20)
    );
    /// <summary>
    /// Here u runs along z and v across x. The ridge is at v = 0.5, so the two divisions across
    /// must stay even to keep a row of corners on it; its height dips from 1.55 to 1.45 midway.
    /// Stripes match the six 0.4 divisions of the 2.4 length: a face centred at z = -1 falls in
    /// band 0 and turns red, one at -0.6 in band 1 and stays cloth. Change these numbers together.
    /// </summary>
    public static readonly Model Tent = new(() =>
        Sheet(
                6,
                2,
                (u, v) =>
                    new Vector3(
                        (v - 0.5f) * 2.4f,
                        1.55f - MathF.Abs(v - 0.5f) * 3 - 0.1f * MathF.Sin(u * MathF.PI),
                        (u - 0.5f) * 2.4f
                    )
            )
            .Painted(Hues.Cloth)
            .PaintedWhere(face => (int)((face.Center.Z + 1.2f) / 0.4f) % 2 == 0, Hues.Red)
            .Swaying(0.02f)
        + Post(0.06f, 1.75f).Repeated(2, z: 2.5f)
        + Line(new(0, 1.65f, 1.25f), new(0, 0, 2.1f), 0.1f)
        + Box(0.8f, 0.14f, 1.9f, 0.05f).At(0, 0, 0.4f).Painted(Hues.Blue)
    );
    public static readonly Model Hut = new(HutShape);
    /// <summary>
    /// One leg becomes four: Around(2) adds the leg half a turn away, at (-0.55, 0.33), and Paired
    /// mirrors both across x.
    /// </summary>
    public static readonly Model Sawhorse = new(() =>
        Board(0.1f, 1.1f, 0.1f).Turned(x: 28).At(0.55f, 0, -0.33f).Around(2).Paired()
        + Timber(0.23f, 2).At(0, 0.92f, 0)
        + Slab(0.03f, 0, (0, 0), (0.95f, 0.08f), (0.95f, 0.2f), (0, 0.28f))
            .Turned(y: 90, z: -20)
            .At(0.3f, 1.15f, 0.5f)
            .Painted(Hues.Steel)
        + Cone(0.5f, 0.16f, 7).At(0.3f, 0, 0).Painted(Hues.WoodLight)
    );
    /// <summary>
    /// Sheets are 0.62 wide at a spacing of 0.82, and hang to 0.88, 0.76 and 0.64. Sway grows with
    /// distance below 1.6, from 0.004 at the pegged top to about 0.19 at the longest hem, so the
    /// cloth moves without leaving the line.
    /// </summary>
    public static readonly Model Washing = new(() =>
        Post(0.07f, 1.8f).Repeated(2, x: 3)
        + Line(new(-1.5f, 1.7f, 0), new(1.5f, 1.7f, 0), 0.15f)
        + Many(
            3,
            i =>
                Sheet(
                        2,
                        3,
                        (u, v) =>
                            new Vector3(
                                (u - 0.5f) * 0.62f + (i - 1) * 0.82f,
                                1.58f - v * (0.7f + 0.12f * i),
                                -0.25f * v * v
                            )
                    )
                    .Painted(new[] { Hues.Cloth, Hues.Blue, Hues.Gold }[i])
                    .Swaying(point => (1.6f - point.Y) * 0.2f)
        )
    );

    /// <summary>A mossy head of stone, from whoever lived here first.</summary>
    public static readonly Model Idol = new(() =>
        (
            Box(1.3f, 2.3f, 1.1f, 0.16f).Tapered(0.85f)
            + Box(1.25f, 0.26f, 0.4f, 0.06f).At(0, 1.62f, 0.42f)
            + Box(0.42f, 0.8f, 0.4f, 0.05f).Tapered(0.5f, 0.6f).At(0, 0.88f, 0.58f)
            + Box(0.2f, 0.8f, 0.3f, 0.05f).At(0.66f, 1, 0).Paired()
        )
            .Jittered(0.025f)
            .Painted(Hues.RockDark, Hues.RockLight)
            .PaintedWhere(face => face.Normal.Y > 0.6f && face.Center.Y > 1.8f, Hues.Grass)
            .Mottled()
        + (
            Box(0.26f, 0.16f, 0.1f).At(0.34f, 1.42f, 0.48f).Paired() + Box(0.66f, 0.1f, 0.1f).At(0, 0.56f, 0.5f)
        ).Painted(Hues.Iron)
    );

    /// <summary>Turned earth with a red cross on it.</summary>
    public static readonly Model DigMark = new(() =>
        Lathe(9, (0.85f, 0), (0.6f, 0.14f), (0, 0.2f)).Jittered(0.03f).Painted(Hues.Soil, Hues.Wood).Mottled()
        + Box(1.05f, 0.08f, 0.2f, 0.02f).Turned(y: 45).At(0, 0.17f, 0).Paired().Painted(Hues.Red).Glowing(0.2f)
    );

    private static Shape RopeCoil =>
        Many(3, i => Ring(0.3f - 0.03f * i, 0.11f, 9).At(0, 0.05f + 0.09f * i, 0)).Painted(Hues.Rope);

    /// <summary>
    /// Points along positive x, so a caller aims it by turning about y. Tip and batten are 0.08 and
    /// 0.09 thick against the board's 0.07, which keeps their faces from coinciding with it.
    /// </summary>
    private static Shape Pointer(Color tip) =>
        Slab(0.07f, 0, (-0.45f, -0.14f), (0.4f, -0.14f), (0.4f, 0.14f), (-0.45f, 0.14f)).Painted(Hues.WoodLight)
        + Slab(0.08f, 0, (0.4f, -0.2f), (0.7f, 0), (0.4f, 0.2f)).Painted(tip)
        + Box(0.5f, 0.05f, 0.09f).At(-0.03f, -0.025f, 0).Painted(Hues.WoodDark);

    private static Shape HutShape()
    {
        // The side logs are moved to z = 1.65 before the quarter turn, which carries them to the
        // ends of the hut. Their stack sits 0.15 lower than the front one, about half the 0.31 log
        // spacing, so the logs interlock where they cross at the corners.
        var walls =
            Timber(0.17f, 3.9f).Repeated(6, y: 0.31f).At(0, 1.25f, 1.25f).Around(2)
            + Timber(0.17f, 3.1f).Repeated(6, y: 0.31f).At(0, 1.1f, 1.65f).Turned(y: 90).Around(2);
        // Layers step outward from 1.4 to 1.46 to 1.54. The slats are 0.26 wide at a spacing of
        // 0.29, so the dark backing shows in the gaps.
        var door =
            Box(1.1f, 1.6f, 0.12f).At(0, 0.3f, 1.4f).Painted(Hues.WoodDark)
            + Box(0.26f, 1.42f, 0.08f).Repeated(3, x: 0.29f).At(0, 0.32f, 1.46f).Painted(Color.Hex(0x3fa7b5))
            + Ball(0.06f, 0).At(0.28f, 1, 1.54f).Painted(Hues.Gold);
        var porthole =
            Ring(0.3f, 0.12f, 10).Painted(Hues.Gold)
            + Cylinder(0.28f, 0.03f, 10).Painted(Color.Hex(0xbfeeff)).Glowing(0.5f);
        // The door and the barrel both have their base at 0.3, which has to follow any change to
        // the deck's height.
        var porch = Decking(10, 4, 4.2f, 0.14f).At(0, 0.16f, 0.55f) + Post(0.13f, 0.75f).At(1.9f, 0, 2.55f).Paired();
        return walls
            + door.At(0.6f, 0, 0)
            + porthole.Turned(x: 90).At(-0.8f, 1.2f, 1.45f)
            + porch
            + Board(1.2f, 0.14f, 0.45f).At(0.6f, 0, 2.9f)
            + Barrel.Shape.Scaled(0.8f).At(-1.3f, 0.3f, 2)
            + ThatchedRoof(4.7f, 3.5f, 1.8f).At(0, 2.1f, -0.1f)
            + Masonry(0.2f, 5, 4).At(-1.1f, 2.5f, -0.3f);
    }
}
