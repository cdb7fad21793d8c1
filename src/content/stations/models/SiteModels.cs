/*
 * Builds the fixed scenery of the harbour from simple solids, joined with + and moved by chained
 * calls. Things without moving parts are a Model, made from one shape; those with named joints are
 * a Figure and go through Still, which gives them an idle clip and nothing else. Sizes are tuned
 * between pieces, so goods rest on the pallet's boards and a tower's tiers meet without a step.
 * The order of calls in a chain matters, because a turn or scale also acts on the offsets set
 * before it. Canopy is public, since StationModels roofs a bench with it.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>Building sites, the store, the stall, and the harbour's small improvements.</summary>
public static class SiteModels
{
    private const float Half = 1.2f; // Half the side of a site.

    /// <summary>Four stakes and a rope round a patch of bare earth.</summary>
    public static readonly Model Plot = new(() =>
        Box(2 * Half + 0.2f, 0.05f, 2 * Half + 0.2f, 0.02f).Painted(Hues.Dirt * 0.88f)
        + (
            Stake(0.09f, 0.75f).At(Half, 0, Half)
            + Line(new(-Half, 0.5f, Half), new(Half, 0.5f, Half), 0.12f)
            + Many(3, i => Pennant(i == 1 ? Hues.Gold : Hues.Red).At(0.6f * (i - 1), i == 1 ? 0.38f : 0.41f, Half))
        ).Around(4)
    );

    /// <summary>
    /// Written for one side and copied round by Around(4); only the braces, the deck and the planks
    /// are added once. Post, lashing and board all hang on Half, so the frame keeps to the edge of
    /// the same site as Plot.
    /// </summary>
    public static readonly Model Scaffold = new(() =>
        (
            Post(0.08f, 1.7f).At(Half, 0, Half)
            + Lashing(0.11f).At(Half, 1.4f, Half)
            + Board(2 * Half + 0.4f, 0.14f, 0.07f).At(0, 1.33f, Half + 0.08f)
        ).Around(4)
        + Rod(new(Half, 0.15f, -Half), new(Half, 1.35f, Half), 0.05f).Paired().Painted(Hues.WoodLight)
        + Decking(2, 0.6f, 2 * Half + 0.3f, 0.07f).Turned(y: 90).At(0, 1.47f, -Half + 0.3f)
        + PropModels.Planks.Shape.Turned(y: 60).At(0, 0, Half + 0.3f)
    );

    /// <summary>A pallet with a sign, on which finished goods are left.</summary>
    public static readonly Model Pallet = new(() =>
        Box(1.7f, 0.08f, 0.2f).Repeated(2, z: 1).Painted(Hues.WoodDark)
        + Decking(5, 1.7f, 1.4f, 0.07f).At(0, 0.08f, 0)
        + Post(0.06f, 1.25f).At(-0.75f, 0, -0.75f)
        + (
            Box(0.75f, 0.55f, 0.07f, 0.03f).Painted(Hues.Cloth)
            + PropModels.Crate.Shape.Scaled(0.42f, 0.42f, 0.08f).At(0, 0.1f, 0.04f)
        )
            .Turned(x: -18)
            .At(-0.75f, 0.85f, -0.62f)
    );

    /// <summary>
    /// Made to stand on Pallet: its runners are 0.08 high and its boards 0.07 thick, which gives
    /// the 0.15 at which the lower crate and the sack begin. A change to either thickness has to be
    /// repeated here.
    /// </summary>
    public static readonly Model Goods = new(() =>
        PropModels.Crate.Shape.Scaled(0.8f).Turned(y: 10).At(0.35f, 0.15f, -0.2f)
        + PropModels.Crate.Shape.Scaled(0.55f).Turned(y: 40).At(0.35f, 0.82f, -0.2f)
        + Sack(Hues.Rope).At(-0.4f, 0.15f, 0.2f)
    );

    /// <summary>
    /// The last group is the rug in front of the counter. Its blue and gold boxes are 0.04 high
    /// against the red 0.03, so the pattern shows 0.01 above the cloth. The fringe strips are 2.55
    /// wide against 2.2, so they stick out 0.175 at both ends.
    /// </summary>
    public static readonly Model Stall = new(() =>
        Box(2.6f, 0.7f, 0.7f, 0.04f).At(0, 0, 0.5f).Painted(Hues.WoodDark, Hues.Wood)
        + Decking(2, 0.9f, 2.8f).Turned(y: 90).At(0, 0.7f, 0.5f)
        + Box(1.1f, 0.6f, 0.04f).At(0, 0.15f, 0.96f).Painted(Hues.Red)
        + Cylinder(0.2f, 0.04f, 10).Turned(x: 90).At(0, 0.46f, 0.98f).Painted(Hues.Gold)
        + Post(0.08f, 2.9f).At(1.35f, 0, -1.2f).Paired()
        + Canopy(3.1f, 0.9f, Hues.Red).At(0, 2.6f, -1.05f)
        + MaterialModels.Iron.Shape.Scaled(0.55f).At(0.95f, 0.85f, 0.5f)
        + MaterialModels.Rope.Shape.Scaled(0.55f).At(-0.95f, 0.85f, 0.5f)
        + PropModels.Cargo.Shape.At(2, 0, -0.2f)
        + Sack(Hues.Rope).At(-1.8f, 0, 0.5f)
        + Sack(Hues.Cloth).Scaled(0.8f).At(-1.9f, 0, -0.2f)
        + (
            Box(2.2f, 0.03f, 1.4f).Painted(Hues.Red)
            + Box(0.12f, 0.04f, 1.4f).Repeated(2, x: 1.9f).Painted(Hues.Blue)
            + Box(0.42f, 0.04f, 0.42f).Turned(y: 45).Scaled(0.9f, 1, 1.6f).Repeated(3, x: 0.55f).Painted(Hues.Gold)
            + Box(2.55f, 0.02f, 0.08f).Repeated(7, z: 0.2f).Painted(Hues.Cloth)
        ).At(0, 0, 1.9f)
    );

    /// <summary>A round platform between two pennants.</summary>
    public static readonly Model VehicleStand = new(() =>
        Cylinder(1.15f, 0.12f, 10, 0.03f).Painted(Hues.WoodDark)
        + Cylinder(1, 0.16f, 10).Painted(Hues.WoodLight).Mottled(0.06f)
        + (Post(0.06f, 1.7f) + Pennant(Hues.Blue).Scaled(2).Turned(z: 90).At(0.04f, 1.42f, 0).Swaying(0.05f))
            .At(1.15f, 0, -0.6f)
            .Paired()
    );

    /// <summary>
    /// Each tier of the tower ends at the radius where the next begins: tier 0 narrows from 0.58 to
    /// 0.53, tier 1 from 0.53 to 0.48. Four tiers of 0.4 on a foot of 0.6 reach 2.2, the height of
    /// the Lamp joint, so another tier means moving the lamp.
    /// </summary>
    public static readonly Figure Beacon = Still(beacon =>
        beacon
            .Joint("Foot", null, default, Masonry(0.6f, 2, 8) + Cylinder(0.6f, 0.6f).Painted(Hues.Rock))
            .Joint(
                "Tower",
                null,
                default,
                Many(
                    4,
                    i =>
                        Lathe(8, (0.58f - 0.05f * i, 0), (0.53f - 0.05f * i, 0.4f))
                            .At(0, 0.6f + 0.4f * i, 0)
                            .Painted(i % 2 == 0 ? Hues.Cloth : Hues.Red)
                )
            )
            .Joint(
                "Lamp",
                null,
                new(0, 2.2f, 0),
                Cylinder(0.6f, 0.1f).Painted(Hues.Iron)
                    + Cylinder(0.33f, 0.65f).Painted(Hues.Gold).Glowing()
                    + Box(0.06f, 0.65f, 0.06f).At(0, 0, 0.36f).Around(6).Painted(Hues.Iron)
                    + Cone(0.52f, 0.45f).At(0, 0.65f, 0).Painted(Hues.Red)
            )
    );

    /// <summary>
    /// Three stripes of 0.35 make a flag 1.05 high, from 2.65 to 3.7 on a pole of 3.8. The cloth
    /// runs toward negative x, so -point.X * 0.12 is 0 at the pole and about 0.19 at the free end,
    /// which keeps the hoist fixed while the rest sways.
    /// </summary>
    public static readonly Figure Flagpole = Still(pole =>
        pole.Joint("Foot", null, default, StoneRing(0.42f, 0.3f, 6))
            .Joint("Pole", null, default, Post(0.09f, 3.8f) + Globe(0.15f, 6).At(0, 3.9f, 0).Painted(Hues.Gold))
            .Joint(
                "Flag",
                null,
                new(0, 2.65f, 0),
                Many(
                        3,
                        stripe =>
                            Sheet(6, 1, (u, v) => new(-1.6f * u, (stripe + v) * 0.35f, 0.12f * MathF.Sin(7 * u)))
                                .Painted(stripe == 1 ? Hues.Cloth : Hues.Blue)
                    )
                    .Swaying(point => -point.X * 0.12f)
            )
    );

    /// <summary>
    /// The bow is modelled as its right half and mirrored by Paired. The limb thins from 0.14 at
    /// the middle to 0.06 at the tip, and the string starts at the limb's last point, (1.2, 0,
    /// -0.55), so both have to move together.
    /// </summary>
    public static readonly Figure Ballista = Still(ballista =>
        ballista
            .Joint(
                "Foot",
                null,
                default,
                Lathe(8, (0.85f, 0), (0.85f, 0.16f), (0.3f, 0.3f), (0.22f, 0.95f)).Painted(Hues.WoodDark)
            )
            .Joint(
                "Stock",
                null,
                new(0, 0.95f, 0),
                Box(0.34f, 0.22f, 2.1f, 0.05f).Painted(Hues.Wood)
                    + Ring(0.24f, 0.08f, 8).Turned(z: 90).At(0.24f, 0.1f, -0.85f).Paired().Painted(Hues.Iron)
            )
            .Joint(
                "Bow",
                null,
                new(0, 1.15f, 0.7f),
                (
                    Tube(
                            [default, new(0.55f, 0, -0.05f), new(1, 0, -0.3f), new(1.2f, 0, -0.55f)],
                            along => 0.14f - 0.08f * along
                        )
                        .Painted(Hues.Red)
                    + Rod(new(1.2f, 0, -0.55f), new(0, 0.08f, -1.35f), 0.025f, sides: 3).Painted(Hues.Rope)
                ).Paired()
            )
            .Joint("Harpoon", null, new(0, 1.27f, 0.3f), SeaModels.Harpoon.Shape.Scaled(0.6f))
    );

    /// <summary>
    /// The five stripes share one surface: stripe number plus v, over 5, gives Sag an across value
    /// that runs on from stripe to stripe without a gap.
    /// </summary>
    public static readonly Figure Hammock = Still(hammock =>
        hammock
            .Joint("Posts", null, default, (Post(0.11f, 1.5f) + Lashing(0.14f).At(0, 1.25f, 0)).At(1.3f, 0, 0).Paired())
            .Joint(
                "Net",
                null,
                default,
                Many(
                    5,
                    stripe =>
                        Sheet(8, 1, (u, v) => Sag(u, (stripe + v) / 5))
                            .Painted(stripe % 2 == 0 ? Hues.Orange : Hues.Cloth)
                ) + Globe(0.22f, 6).Scaled(1, 0.5f, 1.3f).At(0.6f, 0.9f, 0).Painted(Hues.Blue)
            )
    );

    /// <summary>A striped roof that slopes down to a scalloped front edge.</summary>
    public static Shape Canopy(float width, float depth, Color color)
    {
        // An odd count puts the given colour on both outer stripes, as 0 and 6 are even.
        const int Stripes = 7;
        float stripe = width / Stripes;
        // Stripes are centred on x = 0. With a width of 3.1 a stripe is about 0.443 wide, so the
        // first is centred at -1.329 and its outer edge falls at -1.55, half the width.
        return Many(
            Stripes,
            i =>
                (
                    Box(stripe, 0.05f, depth).Turned(x: 22).At(0, 0.15f, 0)
                    + Globe(stripe / 2, 8).Scaled(1, 0.9f, 0.15f).At(0, 0.15f - depth * 0.2f, depth * 0.47f)
                )
                    .At((i + 0.5f) * stripe - width / 2, 0, 0)
                    .Painted(i % 2 == 0 ? color : Hues.Cloth)
        );
    }

    /// <summary>
    /// The graph is made inside a lambda, so each call yields a new one. Its one clip has no tracks
    /// and therefore moves no joint.
    /// </summary>
    private static Figure Still(Func<Skeleton, Skeleton> compose) =>
        new(compose, () => new AnimationGraph(new Clip("Idle", 1, loops: true)));

    /// <summary>
    /// Hangs from its origin with the tip 0.26 below, so it is placed at the height of its rope. In
    /// Plot the rope is tied at 0.5 and sags by 0.12, hence 0.38 for the middle pennant and 0.41
    /// for those halfway to the stakes.
    /// </summary>
    private static Shape Pennant(Color color) => Slab(0.02f, 0, (-0.13f, 0), (0, -0.26f), (0.13f, 0)).Painted(color);

    /// <summary>
    /// The profile pinches to 0.1 and opens again to 0.2 at the top, which reads as a tied neck.
    /// </summary>
    private static Shape Sack(Color color) =>
        Lathe(8, (0.26f, 0), (0.36f, 0.2f), (0.3f, 0.48f), (0.1f, 0.62f), (0.2f, 0.76f))
            .Painted(color * 0.88f, color)
            .Mottled();

    /// <summary>
    /// Maps a point of the net, with both inputs from 0 to 1, to its place between the posts. At
    /// the ends the net is 0.1 wide and 1.25 high, level with the lashings; at the very middle it
    /// hangs at 1.25 - 0.65 = 0.6.
    /// </summary>
    private static Vector3 Sag(float along, float across)
    {
        // 0 at both ends and 1 halfway, so it drives the drop and the width at once: halfway
        // along, the net is 1.1 wide.
        float belly = MathF.Sin(along * MathF.PI);
        return new(
            2.5f * (along - 0.5f),
            1.25f - belly * (0.45f + 0.2f * MathF.Sin(across * MathF.PI)),
            (across - 0.5f) * (0.1f + belly)
        );
    }
}
