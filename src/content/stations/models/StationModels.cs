/*
 * Builds the crafting stations as jointed figures, each paired with a clip for its work. The first
 * lambda of a Figure lays out named joints, and the second returns a graph from Working that idles
 * until "Active" is true. Clips find joints by name, so a joint and the track that moves it must
 * be renamed together. Sawbench and Shipwright share Joinery for the body and Sawing for the
 * motion, and add their own parts to both. The private methods below make single parts, mostly
 * around their own origin, for a joint to put in place.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>The crafting stations. Each stands still until its bool "Active" sets it to work.</summary>
public static class StationModels
{
    // Joints that carry an effect, and are only there while the station works.
    public const string Sawdust = "Sawdust";
    /// <summary>
    /// This joint and Sparks bring a glowing shape of their own, while Sawdust and Smoke are bare
    /// joints that mark only a place.
    /// </summary>
    public const string Fire = "Fire";
    /// <summary>
    /// Furnace puts it at 2.6, just over the chimney's mouth at about 2.49, so a taller chimney
    /// needs a higher joint.
    /// </summary>
    public const string Smoke = "Smoke";
    /// <summary>
    /// Lies on the anvil's face: the stump's 0.55 plus 0.64 of anvil makes 1.19, and the joint is
    /// at 1.2.
    /// </summary>
    public const string Sparks = "Sparks";

    /// <summary>
    /// Height of the upper face of a bench, from which work, blade and sawdust are placed. The
    /// joiner's legs and the tool rack have fixed heights instead: the legs are 0.7 high and the
    /// boards begin at 0.82 - 0.13 = 0.69, so a higher bench would float above them.
    /// </summary>
    private const float BenchHeight = 0.82f;

    /// <summary>
    /// Keep these colours above the figures. Static fields are set in the order they are written,
    /// so an initialiser further up that read one would find it not yet set.
    /// </summary>
    private static readonly Color Brick = Color.Hex(0xc4623f);
    private static readonly Color Plum = Color.Hex(0x8a4fa3);
    private static readonly Color Teal = Color.Hex(0x2fa39a);

    /// <summary>Boards on two stumps, with a hand saw.</summary>
    public static readonly Figure Workbench = new(
        bench =>
            bench
                .Joint("Legs", null, default, Post(0.34f, BenchHeight - 0.12f).At(0.68f, 0, 0).Paired())
                .Joint(
                    "Top",
                    null,
                    default,
                    BenchTop(3) + Lashing(0.2f).Scaled(0.5f, 1, 2.9f).At(0.9f, BenchHeight - 0.08f, 0).Paired()
                )
                .Joint("Work", null, new(0.1f, BenchHeight, 0), Log(1.2f))
                .Joint("Saw", null, new(0.3f, BenchHeight + 0.42f, 0), HandSaw().Turned(x: -20, y: 35, z: 16))
                .Joint(
                    "Tools",
                    null,
                    new(-0.72f, BenchHeight, 0.1f),
                    Mallet(Hues.Iron).Turned(x: 90, y: 30).At(0, 0.1f, -0.2f)
                )
                .Joint("Stock", null, default, PropModels.Planks.Shape.Turned(y: 70).Scaled(0.8f).At(0, 0, 0.6f))
                .Joint(Sawdust, null, new(0.3f, BenchHeight + 0.3f, 0.1f)),
        () =>
            Working(
                new Clip("Work", 0.5f, loops: true)
                    .Bob("Saw", new(0.18f, 0.05f, -0.12f))
                    .Swing("Work", new(3, 0, 0))
                    .Show(Sawdust)
            )
    );

    /// <summary>A joiner's bench with a round saw and a rack of tools.</summary>
    public static readonly Figure Sawbench = new(
        bench => Joinery(bench, Hues.Iron).Joint("Rack", null, default, ToolRack()),
        () => Working(Sawing())
    );

    /// <summary>The same in brass, with a flywheel and under a striped awning.</summary>
    public static readonly Figure Shipwright = new(
        bench =>
            Joinery(bench, Hues.Gold)
                .Joint("Rack", null, default, ToolRack())
                .Joint("Wheel", null, new(-1.2f, 0.72f, 0), Flywheel())
                .Joint("Awning", null, default, Awning()),
        () => Working(Sawing().Spin("Wheel", new(360, 0, 0)))
    );

    /// <summary>
    /// The hearth's core is 0.58 high, which is where the Dome joint starts. Dome and chimney pulse
    /// with opposite signs: the one widens as it sinks, the other narrows as it stretches, so the
    /// furnace seems to breathe. Fire and Smoke are switched on by the same clip.
    /// </summary>
    public static readonly Figure Furnace = new(
        furnace =>
            furnace
                .Joint(
                    "Hearth",
                    null,
                    default,
                    Masonry(0.88f, 2, 10) + Cylinder(0.86f, 0.58f, 10).Painted(Hues.RockDark)
                )
                .Joint("Dome", null, new(0, 0.58f, 0), FurnaceDome())
                .Joint("Chimney", null, new(0, 1.45f, -0.15f), Chimney())
                .Joint("Bellows", null, new(-1.25f, 0.3f, 0.1f), Bellows())
                .Joint("Coal", null, new(1.2f, 0, 0.55f), Heap(Hues.Coal))
                .Joint(
                    Fire,
                    null,
                    new(0, 0.72f, 0.86f),
                    Dome(0.33f, 8).Scaled(1, 1.3f, 0.5f).Painted(Hues.Gold, Hues.Orange).Glowing()
                )
                .Joint(Smoke, null, new(0, 2.6f, -0.15f)),
        () =>
            Working(
                new Clip("Work", 1, loops: true)
                    .Pulse("Bellows", new(0, 0.45f, 0))
                    .Pulse("Dome", new(0.025f, -0.02f, 0.025f), 0.25f)
                    .Pulse("Chimney", new(-0.04f, 0.05f, -0.04f), 0.1f)
                    .Show(Fire)
                    .Show(Smoke)
            )
    );

    /// <summary>
    /// Hammer and anvil are timed against each other. The hammer is raised 75 degrees by 0.45 s and
    /// lands at 0.55, and the anvil's squash runs from 0.53 to a peak at 0.58. First and last keys
    /// agree, so the loop has no jump. The mallet's head is centred 0.55 along its handle, so with
    /// the joint at x = 0.55 and the handle laid flat the blow falls on the middle of the anvil.
    /// </summary>
    public static readonly Figure Anvil = new(
        smithy =>
            smithy
                .Joint(
                    "Stump",
                    null,
                    default,
                    Post(0.56f, 0.55f) + Cylinder(0.58f, 0.09f, 6).At(0, 0.3f, 0).Painted(Hues.Iron)
                )
                .Joint("Anvil", null, new(0, 0.55f, 0), AnvilBlock())
                .Joint("Tub", null, new(-1.05f, 0, 0.25f), QuenchingTub())
                .Joint("Blades", null, new(1, 0, -0.35f), BladeRack())
                .Joint("Hammer", null, new(0.55f, 1.32f, 0), Mallet(Hues.Steel).Turned(z: 90))
                .Joint(Sparks, null, new(0, 1.2f, 0), Box(0.55f, 0.06f, 0.16f, 0.02f).Painted(Hues.Orange).Glowing()),
        () =>
            Working(
                new Clip("Work", 0.7f, loops: true)
                    .Turn("Hammer", (0, 0, 0, 0), (0.45f, 0, 0, -75), (0.55f, 0, 0, 0), (0.7f, 0, 0, 0))
                    .Squash("Anvil", (0, 0), (0.53f, 0), (0.58f, 0.08f), (0.7f, 0))
                    .Show(Sparks)
            )
    );

    /// <summary>
    /// Works by motion alone, with no effect joint. The beater makes two cycles for the shuttle's
    /// one, which is a beat for each crossing of the cloth.
    /// </summary>
    public static readonly Figure Loom = new(
        loom =>
            loom.Joint("Frame", null, default, LoomFrame())
                .Joint("Warp", null, default, Warp())
                .Joint("Cloth", null, default, WovenCloth())
                .Joint("Beater", null, new(0, 1.12f, 0.08f), Box(1.7f, 0.09f, 0.1f, 0.02f).Painted(Hues.WoodDark))
                .Joint("Shuttle", null, new(0, 1.3f, 0.08f), Globe(0.09f, 6).Scaled(3, 1, 1).Painted(Hues.Gold))
                .Joint("Basket", null, new(1.3f, 0, 0.5f), YarnBasket()),
        () =>
            Working(
                new Clip("Work", 1.2f, loops: true)
                    .Bob("Shuttle", new(0.62f, 0, 0))
                    .Bob("Beater", new(0, 0.08f, -0.04f), cycles: 2)
                    .Pulse("Cloth", new(0, 0.012f, 0.03f), cycles: 2)
            )
    );

    /// <summary>
    /// The idle clip has no tracks, so a station at rest keeps the pose its joints were given. The
    /// work clip loops for as long as the bool "Active" holds.
    /// </summary>
    private static AnimationGraph Working(Clip work) =>
        new AnimationGraph(new Clip("Idle", 1, loops: true)).While("Active", work);

    /// <summary>
    /// Needs the joints "Blade", "Work" and Sawdust, all of which Joinery makes. A new clip is
    /// returned on each call, so Shipwright can add its wheel without touching Sawbench. The blade
    /// makes four turns for one of that wheel, 1440 degrees against 360.
    /// </summary>
    private static Clip Sawing() =>
        new Clip("Work", 1.2f, loops: true).Spin("Blade", new(0, 0, 1440)).Bob("Work", new(0.16f, 0, 0)).Show(Sawdust);

    /// <summary>
    /// Splits a depth of 1.1 evenly among the boards and leaves 0.03 between them. Three boards
    /// have centres about 0.367 apart and are 0.337 deep. Every second board is 0.08 longer and a
    /// little lighter, so the edge looks uneven. The boards are 0.13 thick and set that much lower,
    /// so their upper faces meet BenchHeight.
    /// </summary>
    private static Shape BenchTop(int boards) =>
        Many(
            boards,
            i =>
                Box(2.1f + 0.08f * (i % 2), 0.13f, 1.1f / boards - 0.03f, 0.02f)
                    .Painted(Hues.WoodLight * (1 + 0.07f * (i % 2)))
                    .At(0, BenchHeight - 0.13f, (i + 0.5f) * 1.1f / boards - 0.55f)
        );

    /// <summary>
    /// Lies along x. Faces that look along x are the sawn ends and keep the timber's own colour,
    /// while the rest are darkened as bark. It is raised by its radius, 0.19, so that it rests on
    /// the joint instead of sinking into the bench.
    /// </summary>
    private static Shape Log(float length) =>
        Timber(0.19f, length)
            .PaintedWhere(face => MathF.Abs(face.Normal.X) < 0.5f, Hues.WoodDark)
            .Mottled()
            .At(0, 0.19f, 0);

    /// <summary>
    /// Adds the parts common to both joiner's benches and returns the skeleton, so the caller can
    /// chain more joints. The log's end lies at -0.42 + 0.45 = 0.03 and the blade's edge at 0.35 -
    /// 0.38 = -0.03, so they already touch at rest and the bob in Sawing drives the log along the
    /// cut. Moving or resizing either one breaks that contact.
    /// </summary>
    private static Skeleton Joinery(Skeleton bench, Color fittings) =>
        bench
            .Joint(
                "Legs",
                null,
                default,
                Box(0.2f, 0.7f, 0.2f, 0.03f).Repeated(2, z: 0.8f).At(0.88f, 0, 0).Paired().Painted(Hues.WoodDark)
                    + Box(1.7f, 0.42f, 0.9f).At(0, 0.26f, 0).Painted(Hues.Wood * 0.9f)
                    + (
                        Box(0.68f, 0.28f, 0.06f, 0.02f).Painted(Hues.WoodLight)
                        + Globe(0.06f, 6).At(0, 0.14f, 0.06f).Painted(fittings)
                    )
                        .At(0.39f, 0.33f, 0.46f)
                        .Paired()
            )
            .Joint(
                "Top",
                null,
                default,
                BenchTop(4)
                    + Box(0.14f, 0.17f, 1.16f, 0.02f).At(1.03f, BenchHeight - 0.15f, 0).Paired().Painted(fittings)
            )
            .Joint("Blade", null, new(0.35f, BenchHeight + 0.04f, 0.15f), RoundSaw(fittings))
            .Joint("Work", null, new(-0.42f, BenchHeight, 0.15f), Log(0.9f))
            .Joint(Sawdust, null, new(0.05f, BenchHeight + 0.25f, 0.15f));

    private static Shape HandSaw() =>
        (
            Slab(0.03f, 0, (-0.45f, -0.06f), (0.4f, -0.1f), (0.4f, 0.2f), (-0.45f, 0.06f)).Painted(Hues.Steel)
            + Ring(0.12f, 0.08f, 6).Turned(x: 90).At(0.5f, 0.08f, 0).Painted(Hues.Red)
        ).Scaled(1.3f);

    /// <summary>
    /// Modelled lying flat and stood up by the last turn. The hub reaches from -0.04 to 0.08 round
    /// a disc from 0 to 0.04, so it shows on both sides.
    /// </summary>
    private static Shape RoundSaw(Color hub) =>
        (
            Cylinder(0.38f, 0.04f, 12).Painted(Hues.Steel)
            + Cone(0.09f, 0.14f, 3).Scaled(1, 1, 0.3f).Turned(x: 90).At(0, 0.02f, 0.35f).Around(12).Painted(Color.White)
            + Cylinder(0.1f, 0.12f, 6).At(0, -0.04f, 0).Painted(hub)
        ).Turned(x: 90);

    /// <summary>
    /// The origin is the foot of the handle, and that is the point a joint swings it about. Without
    /// a colour the head is dark wood.
    /// </summary>
    private static Shape Mallet(Color? head = null) =>
        Cylinder(0.045f, 0.55f, 6).Painted(Hues.WoodLight)
        + Box(0.32f, 0.2f, 0.2f, 0.04f).At(0, 0.45f, 0).Painted(head ?? Hues.WoodDark);

    /// <summary>
    /// Depth is layered from back to front, posts at -0.52, board at -0.48 and tools at -0.4, so
    /// that the tools hang before the board and not inside it.
    /// </summary>
    private static Shape ToolRack() =>
        Post(0.07f, 1.5f).At(0.95f, 0, -0.52f).Paired()
        + Board(2, 0.36f, 0.07f, 2).At(0, 1.08f, -0.48f)
        + Mallet(Hues.Iron).Scaled(0.8f).At(-0.6f, 0.98f, -0.4f)
        + HandSaw().Scaled(0.6f).At(0.35f, 1.22f, -0.4f);

    /// <summary>
    /// Three bars of 1.1 are as long as the rim is wide, so each makes two spokes. The turn lays
    /// the axle along x, the axis about which Shipwright spins it.
    /// </summary>
    private static Shape Flywheel() =>
        (Ring(0.55f, 0.13f).Painted(Hues.Red) + Box(0.08f, 0.06f, 1.1f).Around(3).Painted(Hues.Gold)).Turned(z: 90);

    private static Shape Awning() =>
        Post(0.07f, 2.35f).At(1.08f, 0, -0.62f).Paired()
        + SiteModels.Canopy(2.4f, 0.75f, Hues.Blue).At(0, 2.1f, -0.45f);

    /// <summary>
    /// The seven stones form the arch over the mouth, at -90 to 90 degrees in steps of 30. Each is
    /// moved out by 0.43 before it is turned, which swings it round the centre; the other way
    /// about, they would pile up in one spot. The coal-coloured dome beneath, of radius 0.42, makes
    /// the opening look dark.
    /// </summary>
    private static Shape FurnaceDome() =>
        Lathe(10, (0.92f, 0), (0.92f, 0.35f), (0.74f, 0.75f), (0.42f, 1))
            .Painted(Brick * 0.85f, Brick * 1.12f)
            .Mottled(0.09f)
        + Dome(0.42f, 8).Scaled(1, 1.35f, 0.55f).At(0, 0.05f, 0.74f).Painted(Hues.Coal)
        + Many(7, i => Box(0.24f, 0.17f, 0.36f, 0.03f).At(0, 0.43f, 0).Turned(z: -90 + 30 * i).Scaled(1, 1.2f, 1))
            .At(0, 0.1f, 0.8f)
            .Painted(Hues.RockLight)
            .Mottled()
        + Box(1.1f, 0.12f, 0.5f, 0.04f).At(0, -0.04f, 0.95f).Painted(Hues.Rock);

    /// <summary>
    /// The coal disc starts at 1.02, exactly on top of the cap (0.82 + 0.2), and passes for the
    /// open flue.
    /// </summary>
    private static Shape Chimney() =>
        Lathe(6, (0.42f, 0), (0.3f, 0.85f)).Painted(Brick * 0.9f).Mottled(0.08f)
        + Cylinder(0.4f, 0.2f, 6, 0.04f).At(0, 0.82f, 0).Painted(Hues.RockLight)
        + Cylinder(0.25f, 0.02f, 6).At(0, 1.02f, 0).Painted(Hues.Coal);

    private static Shape Bellows() =>
        Globe(0.36f, 8).Scaled(1.1f, 0.55f, 0.9f).Painted(Hues.Leather)
        + Cylinder(0.36f, 0.06f, 8).Scaled(1.2f, 1, 1).Repeated(2, y: 0.36f).Painted(Hues.WoodLight)
        + Rod(new(-0.3f, 0.2f, 0), new(-0.7f, 0.3f, 0), 0.05f).Painted(Hues.Wood);

    /// <summary>
    /// Four boulders lie in a ring and the fifth on top. The test for i == 4 also keeps the index
    /// within the ring's four points.
    /// </summary>
    private static Shape Heap(Color color) =>
        Many(5, i => Boulder(0.2f, i).At(i == 4 ? new(0, 0.34f, 0) : Circle(0.22f, 4)[i] with { Y = 0.12f }))
            .Painted(color, color * 1.6f);

    /// <summary>
    /// The second paint goes over the first, and only on faces within about 18 degrees of straight
    /// up, which gives the worn steel face.
    /// </summary>
    private static Shape AnvilBlock() =>
        (
            Box(0.8f, 0.3f, 0.55f, 0.03f).Tapered(0.5f)
            + Box(0.42f, 0.14f, 0.3f).Tapered(2, 1.5f).At(0, 0.28f, 0)
            + Box(1.05f, 0.22f, 0.48f, 0.03f).At(0.05f, 0.42f, 0)
            + Rod(new(-0.45f, 0.52f, 0), new(-0.98f, 0.6f, 0), 0.14f, 0.02f)
        )
            .Painted(Hues.Iron, Hues.Iron * 1.3f)
            .PaintedWhere(face => face.Normal.Y > 0.95f, Hues.Steel * 0.85f);

    /// <summary>
    /// The profile climbs the outside to 0.5, steps in and goes down to 0.4, which gives the rim
    /// its thickness. The water lies at 0.42 to 0.44, high enough to close the hole and low enough
    /// to leave the rim clear.
    /// </summary>
    private static Shape QuenchingTub() =>
        Lathe(9, (0.3f, 0), (0.38f, 0.5f), (0.31f, 0.5f), (0.31f, 0.4f)).Painted(Hues.Wood).Mottled(0.08f)
        + Cylinder(0.31f, 0.02f, 9).At(0, 0.42f, 0).Painted(Hues.Shallows)
        + Ring(0.35f, 0.06f, 9).At(0, 0.22f, 0).Painted(Hues.Iron);

    private static Shape BladeRack() =>
        PropModels.Barrel.Shape.Scaled(0.8f)
        + WeaponModels.Cutlass.Shape.Turned(y: 90).At(0.08f, 0.72f, 0)
        + ToolModels.IronAxe.Shape.Turned(x: 14, y: -70).At(-0.1f, 0.62f, 0.05f);

    /// <summary>
    /// The slanting posts and the knob are built for one side and mirrored. The two beams are 2.05
    /// long, so they run past the posts at 0.9 on either side.
    /// </summary>
    private static Shape LoomFrame() =>
        (
            Rod(new(0.9f, 0, 0.6f), new(0.9f, 2, -0.3f), 0.09f)
            + Rod(new(0.9f, 0, -0.65f), new(0.9f, 1.9f, -0.25f), 0.08f)
            + Globe(0.13f, 6).At(0.9f, 2.05f, -0.32f)
        )
            .Paired()
            .Painted(Hues.WoodDark, Hues.Wood)
        + Timber(0.1f, 2.05f).At(0, 1.85f, -0.2f)
        + Timber(0.08f, 2.05f).At(0, 0.4f, 0.44f);

    /// <summary>
    /// Eleven threads at 0.14 span 1.4, just inside the cloth's 1.5. They run from the cloth's
    /// upper edge to the top beam.
    /// </summary>
    private static Shape Warp() =>
        Rod(new(0, 1, 0.14f), new(0, 1.85f, -0.16f), 0.022f, sides: 4).Repeated(11, x: 0.14f).Painted(Hues.Cloth);

    /// <summary>
    /// Five strips of 0.15 lean back by 24 degrees from the lower beam, which brings their top edge
    /// to about z = 0.13, close to where the warp begins at 0.14. The roller is shifted by half its
    /// length before it is turned, so that it ends up centred.
    /// </summary>
    private static Shape WovenCloth() =>
        Many(5, i => Box(1.5f, 0.15f, 0.05f).At(0, 0.15f * i, 0).Painted(new[] { Plum, Hues.Gold, Teal }[i % 3]))
            .Turned(x: -24)
            .At(0, 0.42f, 0.44f)
        + Cylinder(0.17f, 1.5f, 8).At(0, -0.75f, 0).Turned(z: 90).At(0, 0.4f, 0.44f).Painted(Teal);

    /// <summary>
    /// The ring's points and the colours are both indexed by i, so another ball needs a larger ring
    /// and a further colour.
    /// </summary>
    private static Shape YarnBasket() =>
        Lathe(8, (0.26f, 0), (0.36f, 0.34f), (0.3f, 0.34f)).Painted(Hues.Thatch).Mottled(0.08f)
        + Many(
            3,
            i => Ball(0.17f).At(Circle(0.15f, 3)[i] with { Y = 0.4f }).Painted(new[] { Plum, Hues.Red, Teal }[i])
        );
}
