/*
 * Lays out a fixed piece of ground for the landing and plants it by hand. The regions build on one
 * another, from Land to Meadow to the ground and its dressing, so the fields must keep their
 * order. Build makes the ground before anything is set on it.
 */
namespace Tundrel.Content;

/// <summary>The level ground round the landing, and what grows on it.</summary>
public static class WildIslandGround
{
    private const string Island = "wild";

    /// <summary>
    /// Before the waves it reaches from -15 to 31 along Z, which leaves 12 units of the plan's area
    /// free on each side.
    /// </summary>
    private static readonly Region Land = Region.Circle(0, 8, 23).Wavy(1.1f, 5, 11);

    /// <summary>
    /// Shrinking by 3.2 leaves a beach all round. The circle cut out covers the boat, which lies
    /// 3.5 from its middle and so inside its radius of 4.8.
    /// </summary>
    private static readonly Region Meadow = (Land.Grown(-3.2f) - Region.Circle(0, -12.5f, 4.8f)).Wavy(0.5f, 2.4f, 4);

    public static readonly Ground Ground = new(
        new GroundPlan
        {
            Area = new Rect(new Vector2(-35, -27), new Vector2(35, 43)),
            Land = Land,
            Covers = [new(Meadow, Color.Hex(0x5aa552), Color.Hex(0x86c25a)) { Border = Color.Hex(0x519a4c) }],
        }
    );

    public static readonly Dressing Dressing = new(
        Ground,
        dress =>
        {
            var green = Meadow.Grown(-0.4f) - WildLanding.Trodden;
            dress.Strew(green, 2.4f, 3, NatureModels.Tuft);
            dress.Strew(green, 4.5f, 5, NatureModels.Flowers);
            dress.Strew(green - Region.Circle(0, 0, 11), 3.5f, 2, NatureModels.Fern, NatureModels.Mushroom);
            dress.Strew(Land.Grown(-0.9f) - Meadow, 3.2f, 2, NatureModels.Pebble, NatureModels.Shell);
        }
    );

    public static void Build()
    {
        Ground.Build();
        Dressing.Build();
        Resources.Pine.Place(
            Island,
            Ground,
            (-14, 3),
            (-16.5f, 7),
            (-14, 12),
            (-11, 16),
            (-13, 20),
            (-6, 23),
            (3, 25),
            (9, 22),
            (16, 12)
        );
        Resources.Tree.Place(Island, Ground, (-13.5f, -2), (13.5f, -2), (15, 3), (13, 8), (13, 18), (-2, 21));
        Resources.Rock.Place(Island, Ground, (9.5f, 10), (11, 13), (-6, 14), (-17, 13));
        Resources.IronRock.Place(Island, Ground, (7, 17), (-8, 19));
        Resources.CoalRock.Place(Island, Ground, (17, 7));
        Resources.FiberBush.Place(Island, Ground, (-12, -4.5f), (12, -4.5f), (7, 12.5f), (-3, 16));
    }
}
