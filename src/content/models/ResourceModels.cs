/*
 * Builds trees, rocks and bushes as arrays of shapes that together make up the whole resource,
 * along with the remains they leave and a ground marker. Broadleaf, PalmPieces, PinePieces, Crag
 * and Bush each return the pieces that come away first and the core last, so the order of their
 * results carries meaning. Seeds vary the lumps and turn the layouts, which lets one builder serve
 * several kinds. Studded places ore and fruit alike, tilting copies from 22 degrees to less than
 * 72 off the vertical. Whole reads the Pieces fields directly, and static initialisers run in
 * textual order, so it must stay below them.
 */
namespace Tundrel.Content;

/// <summary>What can be felled, mined and cut, each in the pieces that break off it. The last piece is its core.</summary>
public static class ResourceModels
{
    private static readonly Color Bark = Color.Hex(0x8a5a36);
    private static readonly Color Basalt = Color.Hex(0x4b4658);

    public static readonly Pieces Palm = new(PalmPieces);
    /// <summary>
    /// The four callers of Broadleaf use seeds 4 apart because a tree takes its crown lumps from
    /// seed to seed + 2, so no two kinds share one.
    /// </summary>
    public static readonly Pieces Tree = new(() => Broadleaf(Hues.LeafDark, Hues.LeafLight, 1));
    public static readonly Pieces BlossomTree = new(() => Broadleaf(Color.Hex(0xe0609a), Color.Hex(0xffd0e0), 5));
    public static readonly Pieces AutumnTree = new(() => Broadleaf(Color.Hex(0xc2452d), Color.Hex(0xffbe45), 9));
    public static readonly Pieces Maple = new(() => Broadleaf(Color.Hex(0x8f2438), Color.Hex(0xf5684a), 13));
    public static readonly Pieces Pine = new(PinePieces);
    /// <summary>
    /// With Shape.None as the vein, the studding adds nothing and plain rock remains.
    /// </summary>
    public static readonly Pieces Rock = new(() => Crag(Hues.RockDark, Hues.RockLight, 3, Shape.None));
    public static readonly Pieces CoalRock = new(() =>
        Crag(
            Color.Hex(0x77706c),
            Color.Hex(0xb5aca3),
            11,
            Boulder(0.27f, 2).Painted(Hues.Coal * 0.7f, Hues.Coal * 1.4f)
        )
    );
    public static readonly Pieces IronRock = new(() =>
        Crag(
            Color.Hex(0x566070),
            Color.Hex(0x9ba5b3),
            21,
            Box(0.34f, 0.26f, 0.3f, 0.06f)
                .Turned(y: 30)
                .Painted(Color.Hex(0xc8642f), Color.Hex(0xffb276))
                .Glowing(0.25f)
        )
    );
    public static readonly Pieces ObsidianRock = new(() =>
        Crag(
            Basalt * 0.7f,
            Basalt * 1.3f,
            31,
            Lathe(5, (0.14f, 0), (0.2f, 0.45f), (0, 0.75f))
                .Painted(Color.Hex(0x3a1f66), Color.Hex(0xb783ff))
                .Glowing(0.45f)
        )
    );
    public static readonly Pieces FiberBush = new(() => [.. Circle(0.3f, 3).Select((foot, i) => Sheaf(i).At(foot))]);
    public static readonly Pieces CottonBush = new(() =>
        Bush(Color.Hex(0x5d7f3c), Color.Hex(0xa8bd5c), Ball(0.16f).Jittered(0.02f).Glowing(0.35f))
    );
    public static readonly Pieces BerryBush = new(() => Bush(Hues.LeafDark, Hues.Grass, Berry));

    /// <summary>
    /// The first coat covers the sides, and the upward-facing test then picks out the cut top at
    /// 0.3.
    /// </summary>
    public static readonly Model Stump = new(() =>
        Lathe(7, (0.39f, 0), (0.26f, 0.18f), (0.22f, 0.3f))
            .Painted(Hues.WoodDark, Bark)
            .PaintedWhere(face => face.Normal.Y > 0.95f, Hues.WoodLight)
    );
    /// <summary>
    /// Rock i takes point i of its own ring, whose radius grows from 0.3 to 1.15 and whose start
    /// turns by 77 degrees each time, so the rocks scatter outward instead of forming a circle.
    /// </summary>
    public static readonly Model Rubble = new(() =>
        Many(6, i => Boulder(0.1f + 0.025f * (i % 3), i).At(Circle(0.3f + 0.17f * i, 6, i * 77)[i]))
            .Floored()
            .Painted(Hues.RockDark, Hues.RockLight)
    );
    public static readonly Model Stubble = new(() =>
        Cone(0.05f, 0.2f, 3).Turned(x: 20).At(0, 0, 0.14f).Around(6).Painted(Hues.LeafDark, Hues.Thatch)
    );

    /// <summary>The mark on the ground round what the player is about to work on.</summary>
    public static readonly Model Halo = new(() => Ring(1, 0.09f, 24).Scaled(1, 0.3f, 1).At(0, 0.05f, 0).Glowing());

    /// <summary>Each resource in one piece.</summary>
    public static readonly Model[] Whole =
    [
        .. new[]
        {
            Palm,
            Tree,
            BlossomTree,
            AutumnTree,
            Pine,
            Rock,
            CoalRock,
            IronRock,
            ObsidianRock,
            FiberBush,
            CottonBush,
            BerryBush,
        }.Select(each => each.Whole),
    ];

    /// <summary>
    /// Shared by the wild bush here and the sown one in PlantModels, so a change shows on both.
    /// </summary>
    public static Shape Berry => Ball(0.105f, 0).Painted(Hues.Red).Glowing(0.3f);

    /// <summary>Copies of a shape that stand out of the upper side of a ball.</summary>
    public static Shape Studded(Shape stud, float radius, int count, int seed) =>
        Many(count, i => stud.At(0, radius, 0).Turned(x: 22 + 50f * i / count, y: seed * 50 + i * 137));

    private static Shape[] Broadleaf(Color shade, Color sunlit, int seed)
    {
        var trunk = Lathe(7, (0.46f, 0), (0.3f, 0.3f), (0.24f, 1.1f), (0.27f, 2.2f))
            .Jittered(0.02f, seed)
            .Painted(Hues.WoodDark, Hues.Wood);
        // Each seed step turns the three boughs by 20 degrees, and their tips rise from 2.3 to
        // 2.56 so that the crowns do not sit level.
        var boughs = Circle(0.78f, 3, seed * 20).Select((tip, i) => Bough(tip with { Y = 2.3f + 0.13f * i }, i));
        return [.. boughs, trunk + Crown(1.12f, seed, new(0, 2.95f, 0))];

        Shape Bough(Vector3 tip, int index) =>
            Rod(new(0, 1.1f, 0), tip, 0.12f, 0.08f, 5).Painted(Bark) + Crown(0.92f - 0.05f * index, seed + index, tip);

        // Colour and sway are worked out after the move to center, so they depend on height in the
        // tree and not in the crown. All the crowns thus share one gradient, from shade at 1.7 to
        // sunlit at 3.7, and the sway is nil at height 1 and grows above it.
        Shape Crown(float radius, int lump, Vector3 center) =>
            NatureModels
                .Foliage(radius, lump)
                .At(center)
                .With(corner => corner with { Color = shade.LerpTo(sunlit, (corner.Position.Y - 1.7f) / 2) })
                .Mottled()
                .Swaying(point => 0.025f * (point.Y - 1));
    }

    private static Shape[] PalmPieces()
    {
        const int Rings = 6;
        // Each ring runs 0.08 of a step into the next and is wider at its top than the next is at
        // its start: ring 0 ends at 0.31 and ring 1 begins at 0.222. That overlap hides the joints
        // and gives the stepped trunk.
        var trunk = Many(
            Rings,
            i =>
                Rod(Along(i), Along(i + 1.08f), 0.24f - 0.018f * i, 0.31f - 0.022f * i, 7)
                    .Painted(Hues.Wood * 0.85f, Hues.WoodLight)
        );
        var foot = Lathe(7, (0.43f, 0), (0.29f, 0.2f), (0.26f, 0.4f)).Painted(Hues.Wood * 0.85f);
        var tuft = Fronds(Many(5, i => Leaf(1.45f, 0.66f, rise: 1.5f, droop: 1.2f).Turned(y: i * 72 + 25)));
        var heart = Cone(0.3f, 0.5f, 5).At(Along(Rings)).Painted(Hues.Leaf, Hues.LeafLight);
        return [.. Enumerable.Range(0, 3).Select(Third), foot + trunk + tuft + heart];

        // Two opposite fronds per piece, turned 60 degrees from one piece to the next, make six
        // evenly spaced ones. The nut is added outside Fronds, so it needs its own move to the top
        // of the trunk.
        static Shape Third(int index) =>
            Fronds(Many(2, i => Leaf(2.1f, 0.9f, rise: 1.2f, droop: 1.55f, 5).Turned(y: index * 60 + i * 180)))
            + Ball(0.19f, 0).At(0.27f, -0.2f, 0).Turned(y: index * 120).At(Along(Rings)).Painted(Hues.WoodDark);

        // Sway is set before the move so that the distance is measured from the crown's centre,
        // leaving the stems still and the tips loosest. Callers must pass leaves that still lie
        // round the origin.
        static Shape Fronds(Shape leaves) =>
            leaves
                .Painted(Hues.Leaf, Hues.LeafLight)
                .Mottled(0.04f)
                .Swaying(point => 0.06f * point.XZ.Length())
                .At(Along(Rings));

        // The curve of the trunk: height grows evenly and the lean with the square. Ring 3 of 6
        // gives (0.15, 1.8) and ring 6 gives (0.6, 3.6), which is where the crown sits.
        static Vector3 Along(float ring) => new(0.6f * ring * ring / (Rings * Rings), 3.6f * ring / Rings, 0);
    }

    private static Shape[] PinePieces()
    {
        var trunk = Lathe(7, (0.44f, 0), (0.28f, 0.3f), (0.1f, 3.4f)).Painted(Hues.WoodDark, Bark);
        // The three lower tiers come away from the bottom up; the top one stays with the trunk as
        // the core.
        return [Tier(0), Tier(1), Tier(2), trunk + Tier(3)];

        // Tiers are 1.3 tall but only 0.72 apart, so each covers the tip of the one below. The
        // profile begins at (0.2, 0.15), above the outer edge, which hollows the underside.
        static Shape Tier(int level) =>
            Lathe(8, (0.2f, 0.15f), (1.35f - 0.24f * level, 0), (0.6f - 0.14f * level, 0.6f), (0, 1.3f))
                .Jittered(0.06f, level)
                .Turned(y: level * 22)
                .Painted(Color.Hex(0x1f6b52), Color.Hex(0x62b96e))
                .Mottled()
                .At(0, 0.9f + 0.72f * level, 0)
                .Swaying(point => 0.012f * point.Y);
    }

    private static Shape[] Crag(Color shade, Color sunlit, int seed, Shape vein)
    {
        var ring = Circle(0.66f, 4, seed * 31);
        // Ring lumps use indices 0 to 3 and the core 4, so the five boulders differ in seed.
        return
        [
            .. ring.Select((foot, i) => Lump(0.33f + 0.06f * i, i, 1).At(foot)),
            Lump(0.74f, 4, 4).Scaled(1, 1.2f, 1),
        ];

        // Vein size follows the boulder, about 0.75 of full size at radius 0.33 and 0.99 at 0.74.
        // Placing veins at 0.78 of the radius buries their feet in the rock.
        Shape Lump(float radius, int index, int veins) =>
            (
                Boulder(radius, seed + index).Painted(shade, sunlit).Mottled(0.04f)
                + Studded(vein.Scaled(0.55f + radius * 0.6f), radius * 0.78f, veins, index)
            )
                .At(0, radius * 0.55f, 0)
                .Floored(-0.1f);
    }

    private static Shape Sheaf(int seed) =>
        (
            Many(7, i => Leaf(0.6f, 0.2f, rise: 1.7f + 0.25f * (i % 3), droop: 0.9f).Turned(y: i * 52 + seed * 17))
                .Painted(Color.Hex(0x6f9e35), Color.Hex(0xe6e879))
            + Many(
                2,
                i =>
                    (
                        Cylinder(0.02f, 1.05f, 3).Painted(Hues.Thatch)
                        + Lathe(5, (0, 0), (0.085f, 0.12f), (0, 0.42f)).At(0, 1, 0).Painted(Hues.Thatch, Hues.Cloth)
                    ).Turned(x: 12, y: seed * 120 + i * 130)
            )
        ).Swaying(0.09f);

    /// <summary>
    /// Fruit sits slightly inside each clump, 0.54 against 0.58 for the last, so it looks attached.
    /// The clumps grow with i, which makes the last the largest.
    /// </summary>
    private static Shape[] Bush(Color shade, Color sunlit, Shape fruit) =>
        [
            .. Circle(0.36f, 3)
                .Select(
                    (foot, i) =>
                        (
                            NatureModels.Foliage(0.44f + 0.07f * i, i).Painted(shade, sunlit).Mottled()
                            + Studded(fruit, 0.41f + 0.065f * i, 6, i)
                        )
                            .At(foot with { Y = 0.3f + 0.06f * i })
                            .Floored()
                            .Swaying(0.03f)
                ),
        ];
}
