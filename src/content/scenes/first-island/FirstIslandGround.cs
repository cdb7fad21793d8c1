/*
 * Describes the island as regions on the x and z plane, which are grown, joined, cut and
 * intersected. Ground turns them into land, a terrace and coloured covers, and Dressing scatters
 * plants and flotsam by the same regions, so a changed outline carries through to both. Static
 * fields are filled from top to bottom, so a region must stand above those that use it.
 */
namespace Tundrel.Content;

/// <summary>
/// The lie of the first island: a wide beach in the south, a meadow with a crossroads, woods in the west, a spit for
/// the dock in the east and a bluff in the north, from which a brook falls into a pond.
/// </summary>
public static class FirstIslandGround
{
    /// <summary>
    /// Brook runs through both points. Declared below it, they would still be (0, 0) when it is
    /// made, and no error would tell.
    /// </summary>
    public static readonly (float X, float Z) Spring = (-1.6f, 14.8f);
    public static readonly (float X, float Z) Brink = (-2.15f, 11.5f);

    private static readonly Region Coast = Region
        .Outline(
            (0, -21),
            (-11, -22),
            (-20, -17),
            (-28, -8),
            (-29, 4),
            (-24, 16),
            (-13, 22),
            (-2, 24),
            (10, 25),
            (21, 20),
            (26, 10),
            (24, 2),
            (28, -6),
            (23, -14),
            (12, -18)
        )
        .Wavy(0.5f, 4);

    private static readonly Region Pond = Region.Path(4.2f, (-3.6f, 8.3f), (-2, 9)).Wavy(0.25f, 1.6f, 3);

    /// <summary>
    /// Rises on the bluff, drops over its edge at Brink and ends inside the pond, so that the two
    /// waters join.
    /// </summary>
    private static readonly Region Brook = Region.Path(1.1f, Spring, (-2.4f, 13), Brink, (-2, 10));

    private static readonly Region Woods = Region.Path(15, (-15, -4), (-17.5f, 4), (-15, 13)).Wavy(1, 2.2f, 9);

    /// <summary>
    /// Made from noise, with no outline of its own; the cover that uses it confines it to the
    /// meadow outside the woods. Dividing by 3.1 widens the patches.
    /// </summary>
    private static readonly Region Clover = new(place => 3 * Noise.Rolling(place / 3.1f, 21) + 1.1f);

    /// <summary>
    /// Pulling the coast in by 3.4 leaves a strip of sand all round. The cuts then widen the
    /// southern beach and free the spit for the dock. The ripple comes last so that the cut edges
    /// get it too.
    /// </summary>
    private static readonly Region Meadow = (
        Coast.Grown(-3.4f)
        - Pond.Grown(0.8f)
        - Region.Path(10, (-9, -19.5f), (1, -18), (9, -17))
        - Region.Circle(25, -6, 7)
    ).Wavy(0.45f, 2.4f, 2);

    /// <summary>
    /// The three paths share the point (0, -4), and the circle there widens the crossing. The first
    /// one climbs the bluff, so it has to pass over the ramp.
    /// </summary>
    private static readonly Region Paths = (
        Region.Path(2.1f, (-1, -14), (-1.5f, -9), (0, -4), (3, 1), (4, 6), (6, 12), (10, 15))
        + Region.Path(2, (0, -4), (7, -4), (13, -6), (20, -6))
        + Region.Path(1.8f, (0, -4), (-6, -2), (-12, -1), (-16, 4), (-16, 11))
        + Region.Circle(0, -4, 2.6f)
    ).Wavy(0.28f, 1.1f, 5);

    private static readonly Terrace Bluff = new(
        Region
            .Outline((-4, 12), (-5, 18), (3, 20.5f), (13, 21), (20, 16), (20, 10), (13, 8.5f), (5, 11))
            .Wavy(0.45f, 2.6f, 7),
        1.8f
    )
    {
        // The ramp climbs the terrace's 1.8 between its two end points, about 6.7 apart, which
        // makes a slope of some 15 degrees. The upper end lies just within the bluff's edge, so
        // the slope meets the top.
        Ramp = (Region.Path(3.6f, (3.8f, 5), (5.6f, 11)), new Vector2(3.7f, 4.6f), new Vector2(5.6f, 11)),
    };

    /// <summary>
    /// The area leaves at least 12 of open sea around the coast. The covers overlap and run from
    /// the broad meadow to the narrow paths, so their order matters.
    /// </summary>
    public static readonly Ground Ground = new(
        new GroundPlan
        {
            Area = new Rect(new Vector2(-42, -34), new Vector2(42, 38)),
            Land = Coast - Pond,
            Terraces = [Bluff],
            Covers =
            [
                new(Meadow + Bluff.Region, Hues.Grass, Hues.GrassLight) { Border = Hues.Grass * 0.93f },
                new(Woods & Meadow.Grown(-0.6f), Color.Hex(0x56a548), Hues.Grass),
                new(Clover & Meadow.Grown(-0.8f) - Woods, Color.Hex(0x8fcf55), Color.Hex(0xa5d962)),
                new(Brook & Bluff.Region.Grown(0.1f), Color.Hex(0x4cc9dc), Hues.Shallows)
                {
                    Border = Color.Hex(0xa5efe6),
                },
                new(Paths & Meadow.Grown(0.1f), Hues.Dirt, Color.Hex(0xeed49e)) { Border = Hues.Dirt * 0.95f },
            ],
        }
    );

    public static readonly Dressing Dressing = new(
        Ground,
        dress =>
        {
            // Plants strewn over green keep off the paths, the brook and KeptClear. The strews
            // that start from Meadow or Paths do not subtract KeptClear.
            var green = Meadow.Grown(-0.4f) - Paths.Grown(0.2f) - Brook.Grown(0.2f) - FirstIslandPlaces.KeptClear;
            var beach = Coast.Grown(-0.9f) - Meadow.Grown(0.5f) - Pond.Grown(2);
            // Minus binds tighter than &, so this is the meadow's share of a 0.4 wide fringe along
            // the paths. Growing a region and taking away a smaller version of it gives the other
            // borders below in the same way.
            dress.Strew(Meadow.Grown(-0.1f) & Paths.Grown(0.4f) - Paths, 0.8f, 2, NatureModels.Tuft);
            dress.Strew(Meadow - Meadow.Grown(-0.9f) - Paths - Brook, 0.9f, 2, NatureModels.Tuft);
            // Shrinking by 0.45 takes that much off both sides, so a path 2.1 wide keeps
            // flagstones in its middle 1.2.
            dress.Strew(Paths.Grown(-0.45f) & Meadow, 1.7f, 2, NatureModels.Flagstone);
            dress.Strew(green, 2.2f, 4, NatureModels.Tuft);
            dress.Strew(green, 5, 5, NatureModels.Flowers);
            dress.Strew(green - Meadow.Grown(-2), 3.5f, 2, NatureModels.Fern);
            dress.Strew(green & Region.Circle(-18, 2, 11), 5, 3, NatureModels.Mushroom, NatureModels.Fern);
            dress.Strew(Paths.Grown(0.3f) - Paths.Grown(-0.5f), 1.6f, 2, NatureModels.Pebble);
            dress.Strew(green & Region.Circle(-4, 1.5f, 4.5f), 1.5f, 4, NatureModels.Flowers);
            dress.Strew(green & Region.Circle(6, 15, 6) - Region.Circle(5.6f, 17.4f, 2.8f), 2, 4, NatureModels.Flowers);
            dress.Strew(
                Pond.Grown(0.7f) - Pond.Grown(-0.2f) - Brook.Grown(0.8f),
                1.3f,
                2,
                NatureModels.Reeds,
                NatureModels.Pebble
            );
            // A strip 1.1 wide along the foot of the bluff, broken where the paths climb and where
            // the pond lies.
            dress.Strew(
                Bluff.Region.Grown(1.1f) - Bluff.Region - Paths.Grown(1.2f) - Pond.Grown(1.5f),
                1.6f,
                2,
                NatureModels.Fern,
                NatureModels.Shrub
            );
            // Beach begins 0.9 in from the shore and the cut starts at 2.4, so driftwood lies in a
            // band 1.5 wide near the water, away from the dock.
            dress.Strew(beach - Coast.Grown(-2.4f) - Region.Circle(25, -6, 7), 5, 1, PropModels.Driftwood);
            dress.Put(PropModels.Planks, -7.4f, -15.6f, 25);
            dress.Put(PropModels.Planks, 0.6f, -18.9f, -40, 0.8f);
            dress.Put(PropModels.Planks, 11.2f, -17.2f, 160);
            dress.Strew(beach, 3.6f, 1, NatureModels.Starfish, NatureModels.Shell, NatureModels.Pebble);
        }
    );
}
