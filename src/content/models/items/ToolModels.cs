/*
 * Builds the meshes of the hand tools from simple solids that are painted and then added together.
 * The axes and pickaxes share one frame: Haft stands along the Y axis from -0.16 to 0.74, and Bit,
 * Pick, Lashing, Socket and Jewel carry fixed heights that fit it. Change a height in one helper
 * and the others must follow, or heads and bindings drift apart. Shapes pass through Held or
 * Upright, or go straight into a Model.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>The tools, as they lie in the hand.</summary>
public static class ToolModels
{
    /// <summary>
    /// The head's points lie between heights 0.4 and 0.73, around the 0.57 where Lashing crosses
    /// its rings, so the binding sits on the stone.
    /// </summary>
    public static readonly Model Axe = Held(() =>
        Haft(Hues.Wood, Hues.Rope)
        + Profile(
                0.13f,
                0.04f,
                (-0.13f, 0.5f),
                (0.08f, 0.47f),
                (0.3f, 0.4f),
                (0.36f, 0.57f),
                (0.3f, 0.73f),
                (0.06f, 0.67f),
                (-0.13f, 0.64f)
            )
            .Painted(Flint, Hues.RockLight)
            .Mottled(0.08f)
        + Lashing()
    );
    public static readonly Model IronAxe = Held(() =>
        Haft(Hues.Wood, Hues.Leather) + Bit(Hues.Iron, Hues.Steel) + Socket(Hues.Iron)
    );
    /// <summary>
    /// The second bit is shrunk to 0.7 sideways but keeps its full height, so it still lines up
    /// with the socket. Half a turn about Y sends it out behind the haft, where it reaches 0.38 *
    /// 0.7 = 0.266.
    /// </summary>
    public static readonly Model SteelAxe = Held(() =>
        Haft(Hues.WoodDark, Hues.Blue)
        + Bit(Hues.Steel, Color.White)
        + Bit(Hues.Steel, Color.White).Scaled(0.7f, 1, 0.7f).Turned(y: 180)
        + Socket(Navy)
    );
    public static readonly Model PremiumAxe = Held(() =>
        Haft(Hues.Red, Hues.Gold) + Bit(Hues.Gold, Hues.Cloth).Around(2).Glowing(0.35f) + Socket(Brass) + Jewel()
    );
    public static readonly Model Pickaxe = Held(() =>
        Haft(Hues.Wood, Hues.Rope) + Pick(0.33f, Flint, Hues.RockLight).Jittered(0.012f) + Lashing()
    );
    public static readonly Model IronPickaxe = Held(() =>
        Haft(Hues.Wood, Hues.Leather) + Pick(0.39f, Hues.Iron, Flint) + Socket(Hues.Iron)
    );
    public static readonly Model SteelPickaxe = Held(() =>
        Haft(Hues.WoodDark, Hues.Blue) + Pick(0.44f, Hues.Steel, Color.White) + Socket(Navy)
    );
    public static readonly Model PremiumPickaxe = Held(() =>
        Haft(Hues.Red, Hues.Gold) + Pick(0.46f, Brass, Hues.Gold).Glowing(0.35f) + Socket(Brass) + Jewel()
    );
    /// <summary>
    /// Static fields are filled in the order they are written, so this one stands below the two
    /// models it reads. Both shapes drop by 0.12 to cross at a point on the haft rather than at the
    /// origin, then lean 42 degrees to either side. The shifts of 0.06 and -0.06 keep 0.12 between
    /// the hafts, so that they pass without cutting into each other.
    /// </summary>
    public static readonly Model PremiumSet = Upright(() =>
        PremiumAxe.Shape.At(0, -0.12f, 0).Turned(y: 90).Turned(z: 42).At(0, 0, 0.06f)
        + PremiumPickaxe.Shape.At(0, -0.12f, 0).Turned(y: 90).Turned(z: -42).At(0, 0, -0.06f)
    );
    public static readonly Model Shovel = Held(() =>
        Rod(new(0, -0.14f, 0), new(0, 0.5f, 0), 0.04f).Painted(Hues.Wood, Hues.WoodLight)
        + Ring(0.08f, 0.028f, 6).Turned(z: 90).At(0, -0.21f, 0).Painted(Hues.Red)
        + Profile(0.05f, 0.02f, (-0.16f, 0.46f), (0.16f, 0.46f), (0.16f, 0.7f), (0, 0.86f), (-0.16f, 0.7f))
            .Painted(Flint, Hues.Steel)
        + Cone(0.06f, 0.32f, 6).At(0, 0.38f, 0).Painted(Hues.Iron)
    );
    /// <summary>
    /// The parts are measured from the base at height 0 and moved together at the end, so a new
    /// part belongs inside the brackets. The body's outline climbs to the rim at 0.35, then turns
    /// back down to 0.3 and runs to the axis, which closes the can just below its rim.
    /// </summary>
    public static readonly Model WateringCan = new(() =>
        (
            Lathe(10, (0.19f, 0), (0.17f, 0.32f), (0.12f, 0.35f), (0.11f, 0.3f), (0, 0.3f))
                .Painted(Color.Hex(0x2a9d9a), Hues.Shallows)
            + Rod(new(0, 0.08f, 0.14f), new(0, 0.34f, 0.42f), 0.05f, 0.03f).Painted(Color.Hex(0x2a9d9a))
            + Rod(new(0, 0.32f, 0.4f), new(0, 0.38f, 0.47f), 0.03f, 0.09f, 8).Painted(Hues.Gold)
            + Ring(0.15f, 0.025f, 10).Turned(z: 90).At(0, 0.31f, -0.12f).Painted(Hues.Iron)
        ).At(0, -0.44f, 0.12f)
    )
    {
        IconTurn = Quaternion.FromEuler(0, 45, 0),
    };
    /// <summary>
    /// At way 1 the pole ends at height 1.15 - 0.15 = 1 and 0.26 forward, which is where the line
    /// starts; bend the pole and that end must move too. The float is painted before it is lifted,
    /// because the test for its upper half only works while its centre is at 0.
    /// </summary>
    public static readonly Model FishingRod = Held(() =>
        Tube(Trace(6, way => new(0, 1.15f * way - 0.15f, 0.26f * way * way)), way => 0.038f - 0.022f * way)
            .Painted(Hues.Wood, Hues.Thatch)
        + Band(0.05f, -0.17f, 0.08f, Hues.Leather)
        + Roll(0.075f, 0.08f).Turned(y: 90).At(0, 0.16f, 0.08f).Painted(Brass)
        + Rod(new(0, 1, 0.26f), new(0, 0.56f, 0.42f), 0.008f, sides: 4).Painted(Hues.Cloth)
        + Globe(0.07f, 8).PaintedWhere(face => face.Center.Y > 0, Hues.Red).At(0, 0.52f, 0.43f)
    );
    /// <summary>
    /// The flame starts at 0.48, where the rope collar ends, and is narrower there (0.08 against
    /// 0.11), so it rises from inside the collar. Its last point lies on the axis and closes the
    /// tip.
    /// </summary>
    public static readonly Model Torch = Held(() =>
        Rod(new(0, -0.16f, 0), new(0, 0.42f, 0), 0.04f, 0.06f).Painted(Hues.WoodDark, Hues.Wood)
        + Lathe(7, (0.07f, 0.3f), (0.11f, 0.35f), (0.11f, 0.48f)).Painted(Hues.Rope).Mottled(0.1f)
        + Lathe(6, (0.08f, 0.48f), (0.15f, 0.58f), (0.09f, 0.72f), (0, 0.9f))
            .Jittered(0.02f)
            .Painted(Color.Hex(0xff5a1f), Hues.Gold)
            .Glowing()
    );
    /// <summary>
    /// Paired parts are given for one side only. Their depths are stepped so that nothing is
    /// buried: the body's front is at 0.16, the flap's at 0.185, the straps' at 0.195 and the
    /// buckles' at 0.21.
    /// </summary>
    public static readonly Model Bag = new(() =>
        Box(0.5f, 0.54f, 0.32f, 0.08f).Tapered(0.88f).Painted(Hues.Leather, Hues.Wood)
        + Box(0.48f, 0.24f, 0.35f, 0.06f).At(0, 0.33f, 0.01f).Painted(Hues.WoodDark)
        + Box(0.06f, 0.32f, 0.03f).At(0.13f, 0.16f, 0.18f).Paired().Painted(Hues.Ink)
        + Box(0.1f, 0.08f, 0.04f, 0.012f).At(0.13f, 0.26f, 0.19f).Paired().Painted(Hues.Gold)
        + Roll(0.1f, 0.6f).Turned(y: 90).At(0, 0.65f, 0).Painted(Hues.Red)
        + Roll(0.108f, 0.05f).Turned(y: 90).At(0.16f, 0.65f, 0).Paired().Painted(Hues.Rope)
    );

    private static Shape Haft(Color wood, Color grip) =>
        Rod(new(0, -0.16f, 0), new(0, 0.74f, 0), 0.042f, 0.048f).Painted(wood * 0.85f, wood * 1.15f)
        + Band(0.055f, -0.1f, 0.12f, grip)
        + Ball(0.065f, 0).At(0, -0.17f, 0).Painted(wood);

    /// <summary>
    /// The two rings tilt by -40 and 40 degrees and so cross over the head.
    /// </summary>
    private static Shape Lashing() =>
        Many(2, i => Ring(0.085f, 0.022f, 6).Turned(x: i * 80 - 40).At(0, 0.57f, 0)).Painted(Hues.Thatch);

    private static Shape Socket(Color metal) => Band(0.075f, 0.47f, 0.68f, metal);

    /// <summary>
    /// The side stones sit at 0.575, halfway up Socket's band from 0.47 to 0.68, so Jewel belongs
    /// on a haft that has a socket.
    /// </summary>
    private static Shape Jewel() =>
        (Ball(0.06f, 0).At(0.06f, 0.575f, 0).Paired() + Crystal(0.055f, 0.15f).At(0, 0.72f, 0))
            .Painted(Hues.Shallows)
            .Glowing(0.7f);

    /// <summary>
    /// The edge is a profile of its own so that it can take another colour. It starts at 0.22,
    /// inside the 0.3 that the metal reaches, which leaves no gap between them.
    /// </summary>
    private static Shape Bit(Color metal, Color edge) =>
        Profile(
                0.085f,
                0.02f,
                (0, 0.5f),
                (0.15f, 0.48f),
                (0.25f, 0.36f),
                (0.3f, 0.57f),
                (0.26f, 0.76f),
                (0.15f, 0.67f),
                (0, 0.65f)
            )
            .Painted(metal)
        + Profile(
                0.05f,
                0.022f,
                (0.22f, 0.39f),
                (0.28f, 0.31f),
                (0.37f, 0.47f),
                (0.38f, 0.64f),
                (0.3f, 0.81f),
                (0.23f, 0.73f)
            )
            .Painted(edge);

    /// <summary>
    /// One curve makes both points. At way 0.5 the tube is at height 0.6 and 0.083 thick; at way 0
    /// and 1 it has dropped to 0.6 - 0.62 * 0.25 = 0.445, stands reach away from the haft and thins
    /// to 0.008.
    /// </summary>
    private static Shape Pick(float reach, Color shade, Color lit) =>
        Tube(
                Trace(7, way => new(0, 0.6f - 0.62f * (way - 0.5f) * (way - 0.5f), reach * (2 * way - 1))),
                way => 0.008f + 0.075f * MathF.Sin(MathF.PI * way),
                4
            )
            .Painted(shade, lit);
}
