/*
 * Describes the island as regions on the x and z plane and makes two objects of them: Ground, with
 * land, terrace and colours, and Dressing, which strews plants and stones over it. Regions combine
 * by +, - and &, and Grown with a negative number shrinks one. Static fields are initialised from
 * the top down, so a region has to stay above those made from it, and Ground above Dressing. Other
 * code finds its positions through Ground.At.
 */
namespace Tundrel.Content;

/// <summary>
/// The lie of the second island: a harbour in the south-east, autumn woods beyond a narrow neck in the west, a sandbar
/// from there towards the wilds, and the volcano's ashen shelf up a ramp in the north.
/// </summary>
public static class SecondIslandGround
{
    private static readonly Region Harbour = Region.Outline(
        (8, -33),
        (-4, -30),
        (-11, -21),
        (-11, -9),
        (-9, 3),
        (-2, 12),
        (14, 14),
        (27, 8),
        (31, -3),
        (29, -12),
        (34, -20),
        (29, -28),
        (19, -31)
    );

    private static readonly Region Woods = Region.Outline(
        (-22, -19),
        (-33, -24),
        (-45, -19),
        (-50, -6),
        (-46, 7),
        (-35, 11),
        (-24, 6),
        (-20, -6)
    );

    private static readonly Region Shelf = Region
        .Outline((8, 8), (-4, 9), (-12, 17), (-13, 30), (-4, 42), (12, 46), (27, 39), (31, 24), (27, 11), (18, 7))
        .Wavy(0.6f, 2.8f, 3);

    private static readonly Region Neck = Region.Path(7.5f, (-8, -13), (-16, -12), (-24, -11));
    private static readonly Region Sandbar = Region.Path(7, (-39, 6), (-40, 14), (-41, 22));
    /// <summary>
    /// The shelf has been waved already, so it joins after this Wavy; waved a second time, the
    /// land's edge would no longer follow the terrace's.
    /// </summary>
    private static readonly Region Land = (Harbour + Woods + Neck + Sandbar).Wavy(0.4f, 4, 1) + Shelf.Grown(0.3f);

    /// <summary>
    /// Shrinking leaves a rim of bare sand along the shore, and the circle round the dock at (32,
    /// -20) keeps the landing sandy. Neck and Sandbar are left out and so get no grass of their
    /// own.
    /// </summary>
    private static readonly Region Meadow = (
        (Harbour.Grown(-3.4f) - Region.Circle(32, -20, 7)) + Woods.Grown(-3.2f)
    ).Wavy(0.5f, 2.4f, 2);

    /// <summary>
    /// Its centre, like those of Arena and Square, is repeated in SecondIslandPlaces; a move has to
    /// be made in both.
    /// </summary>
    private static readonly Region Quarry = Region.Circle(21, 1, 7.5f).Wavy(0.7f, 2.2f, 4);
    private static readonly Region Arena = Region.Circle(0, 29, 8).Wavy(0.4f, 2, 6);

    private static readonly Region Square = Region.Circle(8, -13, 3.6f);

    private static readonly Region Paths = (
        Region.Path(2.3f, (28, -20), (20, -19), (12, -16), (8, -13), (0, -13), (-9, -13))
        + Region.Path(2.1f, (8, -13), (9, -6), (8, 1), (8, 9))
        + Region.Path(1.8f, (9, -6), (14, -3), (18, -1))
        + Region.Path(2, (-22, -11), (-29, -9), (-35, -5), (-38, 2), (-39, 9))
        + Square
    ).Wavy(0.16f, 1.3f, 5);

    private static readonly Region AshPath = Region
        .Path(2.2f, (8, 1), (8, 11), (11, 17), (8, 23), (3, 27))
        .Wavy(0.2f, 1.3f, 8);

    private static readonly Region Thickets = (
        Region.Path(9, (-42, -15), (-44, -4), (-42, 3)) + Region.Path(8, (-4, 4), (1, 3)) + Region.Circle(-26, 2, 3)
    ).Wavy(0.8f, 2, 9);
    /// <summary>
    /// A pattern without an outline, so the covers cut it with &amp; to a region that has one.
    /// Dividing the place by 3.4 stretches the noise by as much.
    /// </summary>
    private static readonly Region Pasture = new(place => 3 * Noise.Rolling(place / 3.4f, 17) + 0.8f);
    private static readonly Region Field = Region.Path(6.4f, (-35, -16.4f), (-28.5f, -15.8f)).Wavy(0.2f, 1.5f, 10);
    private static readonly Region Scorch = new(place => 3 * Noise.Rolling(place / 2.8f, 31) + 0.6f);

    /// <summary>
    /// The area leaves a margin of sea: before the waves, land runs from -50 to 34 in x and from
    /// -33 to 46 in z, 13 or 14 inside each side. Later covers lie over earlier ones, so their
    /// order counts: Pasture, kept within Meadow, would not show if it came first.
    /// </summary>
    public static readonly Ground Ground = new(
        new GroundPlan
        {
            Area = new Rect(new Vector2(-64, -46), new Vector2(48, 60)),
            Land = Land,
            Sand = Color.Hex(0xf2d9a6),
            WetSand = Color.Hex(0xcfae84),
            CliffFoot = Color.Hex(0x4d4654),
            CliffTop = Color.Hex(0x8b7c80),
            Terraces =
            [
                new(Shelf, 2.2f) { Ramp = (Region.Path(4, (8, 1.5f), (8, 9)), new Vector2(8, 1), new Vector2(8, 9)) },
            ],
            Covers =
            [
                new(Meadow, Color.Hex(0x7fb548), Color.Hex(0xa6c853)) { Border = Color.Hex(0x659c42) },
                new(Pasture & Meadow.Grown(-0.8f), Color.Hex(0x6ba847), Color.Hex(0x82b64c)),
                new(Thickets & Meadow.Grown(-0.6f), Color.Hex(0xdc9440), Color.Hex(0xeaae4c)),
                new(Field, Color.Hex(0x9a6a45), Color.Hex(0xa5764c)) { Border = Hues.Soil },
                new(Quarry & Land.Grown(-2), Color.Hex(0xa8968a), Color.Hex(0xb9a898)),
                new(Paths & Meadow.Grown(0.1f), Color.Hex(0xdba56c), Color.Hex(0xe8bc82))
                {
                    Border = Color.Hex(0xbf8a58),
                },
                new(Shelf, Color.Hex(0x7b6f8a), Color.Hex(0x9688a0)),
                new(Scorch & Shelf.Grown(-1), Color.Hex(0x655a78), Color.Hex(0x716482)),
                new(AshPath + Arena, Color.Hex(0xc98f74), Color.Hex(0xdba784)) { Border = Color.Hex(0x9c5a58) },
                new(Region.Circle(0, 29, 4.6f), Color.Hex(0xb06a58), Color.Hex(0xbd785e))
                {
                    Border = Color.Hex(0x9c5a58),
                },
            ],
        }
    );

    public static readonly Dressing Dressing = new(
        Ground,
        dress =>
        {
            // Starts 0.4 in from the meadow's edge and stays 0.2 clear of the paths. The next line
            // also takes out the circles round the stations, so shrubs and flowers use open, while
            // fallen leaves may lie on all of green.
            var green = Meadow.Grown(-0.4f) - Paths.Grown(0.2f) - Quarry - Field - Shelf.Grown(1);
            var open = green - SecondIslandPlaces.KeptClear;
            var ash = Shelf.Grown(-1.2f) - AshPath - Arena;
            var beach = Land.Grown(-0.9f) - Meadow.Grown(0.5f) - Shelf.Grown(1);
            dress.Put(HamletModels.Paving, 8, -13);
            foreach (var (x, z) in new[] { (12.4f, -12.2f), (9.4f, -17.8f), (22.6f, -21.6f) })
                dress.Put(HamletModels.FlowerBed, x, z);
            // In C#, - binds before &, so this is the meadow cut with a strip: 0.4 round the
            // paths, less the paths themselves and the quarry.
            dress.Strew(Meadow.Grown(-0.1f) & Paths.Grown(0.4f) - Paths - Quarry, 1, 2, NatureModels.DryTuft);
            dress.Strew(Meadow - Meadow.Grown(-0.9f) - Paths - Shelf - Quarry, 1.1f, 2, NatureModels.DryTuft);
            dress.Strew(Paths.Grown(-0.45f) & Meadow - Square, 1.3f, 2, NatureModels.Flagstone);
            dress.Strew(open, 2.6f, 3, NatureModels.DryTuft, NatureModels.Tuft);
            dress.Strew(Meadow - Quarry - Shelf, 2.4f, 5, NatureModels.FallenLeaves);
            dress.Strew(green & Thickets, 1.4f, 5, NatureModels.FallenLeaves);
            dress.Strew(open, 5, 4, NatureModels.Mushroom, NatureModels.Flowers[0], NatureModels.Flowers[1]);
            dress.Strew(open - Meadow.Grown(-1.8f), 3.4f, 1, NatureModels.RedShrub, NatureModels.Fern);
            dress.Strew(Shelf.Grown(1.2f) & Meadow - Shelf - Paths.Grown(1.4f), 1.8f, 2, NatureModels.RedShrub);
            dress.Strew(open & Region.Circle(-24.5f, -15, 2.6f), 1.3f, 1, HamletModels.Pumpkin);
            dress.Strew(open & Region.Circle(-6.5f, -17.5f, 2), 1.3f, 1, HamletModels.Pumpkin);
            dress.Strew(Quarry.Grown(-0.6f) & Land.Grown(-2), 1.8f, 3, NatureModels.Pebble);
            dress.Strew(ash, 2.6f, 3, VolcanoModels.Cinders, NatureModels.Pebble);
            dress.Strew(Shelf.Grown(-2) - AshPath, 4, 1, VolcanoModels.Crack);
            dress.Strew(beach, 3.4f, 1, NatureModels.Shell, NatureModels.Pebble, NatureModels.Starfish);
            // Taking away the land shrunk by 2.2 leaves a strip from 0.9 to 2.2 in from the water,
            // here kept off the dock's circle, the neck and the sandbar.
            dress.Strew(
                beach - Land.Grown(-2.2f) - Region.Circle(32, -20, 7) - Neck - Sandbar,
                5,
                1,
                PropModels.Driftwood
            );
            // Follows the shoreline of the neck and the sandbar, from 1 inside the land's edge to
            // 0.2 beyond it.
            dress.Strew((Neck + Sandbar) & Land.Grown(0.2f) - Land.Grown(-1), 1.6f, 2, NatureModels.Reeds);
        }
    );
}
