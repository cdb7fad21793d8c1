/*
 * Places trees, rocks, bushes and the well at fixed spots. Each kind of resource gets the island's
 * id, its Ground and a list of x and z pairs, and a list that covers several areas runs from the
 * harbour to the woods and then the shelf. A change has to leave enough in the harbour, since the
 * other areas open only as the story goes on.
 */
namespace Tundrel.Content;

/// <summary>What there is to gather on the second island. The harbour has all that is needed before the fog lifts.</summary>
public static class SecondIslandResources
{
    public const string WellUid = Auras.WellPrefix + "is2";

    private const string Island = "is2";

    private static Ground Ground => SecondIslandGround.Ground;

    public static void Build()
    {
        Trees();
        Rocks();
        Bushes();
        Auras.Well.Place(WellUid, SecondIslandPlaces.Well);
    }

    private static void Trees()
    {
        Resources.AutumnTree.Place(
            Island,
            Ground,
            (26.6f, -10.5f),
            (26.2f, -7),
            (8.2f, -26.6f),
            (2.5f, -26.5f),
            (-7.5f, -22.5f),
            (-6.5f, -2.5f),
            (-4.4f, 5),
            (2.5f, 2),
            (12.5f, 2.5f),
            (-24.5f, -5.5f),
            (-46.4f, -10.4f),
            (-43.5f, 2.5f),
            (-33.5f, 6.5f),
            (-38.5f, -11.5f)
        );
        Resources.Maple.Place(
            Island,
            Ground,
            (21.4f, -28),
            (-1.5f, -26.5f),
            (4.5f, -2.2f),
            (-6.5f, 1.8f),
            (-46, -2),
            (-39, -19.5f),
            (-40, -2.5f)
        );
        // Four stand in the harbour, three in the woods and three on the shelf.
        Resources.Pine.Place(
            Island,
            Ground,
            (0.5f, 5.8f),
            (4.2f, 5.2f),
            (-8, -6),
            (27.5f, -4.5f),
            (-23.6f, -1.4f),
            (-30, 6.2f),
            (-47, -5.6f),
            (-3.5f, 12.5f),
            (-7.5f, 15.5f),
            (1.5f, 11.8f)
        );
    }

    private static void Rocks()
    {
        Resources.Rock.Place(
            Island,
            Ground,
            (15.6f, -5.4f),
            (18.6f, -4.8f),
            (12, -1.2f),
            (13, -27.4f),
            (5.6f, -24.6f),
            (-29, -6),
            (14.5f, 12.5f)
        );
        // The first five fit in the quarry's circle, of radius 7.5 round (21, 1): the farthest,
        // (15, 4.6), is about 7 away. The last is up on the shelf.
        Resources.CoalRock.Place(
            Island,
            Ground,
            (16, 1.6f),
            (17.6f, 4.4f),
            (19.4f, 1.8f),
            (15, 4.6f),
            (21.4f, -3.4f),
            (18.5f, 13.5f)
        );
        Resources.IronRock.Place(
            Island,
            Ground,
            (22, -0.2f),
            (24.4f, -2.2f),
            (25.2f, 1),
            (22.6f, 2.8f),
            (27.4f, -0.8f),
            (23.5f, 13.5f)
        );
        // A loose ring round ObsidianField at (22, 20), between 3.7 and 4.7 from it, with the den
        // of is2_miners in the middle.
        Resources.ObsidianRock.Place(
            Island,
            Ground,
            (18.6f, 21.6f),
            (21, 23.6f),
            (24.6f, 22.6f),
            (26.4f, 19),
            (25, 16.4f)
        );
    }

    private static void Bushes()
    {
        Resources.FiberBush.Place(
            Island,
            Ground,
            (23.6f, -14.6f),
            (26.4f, -14),
            (11.4f, -18.4f),
            (-0.6f, -21.4f),
            (3.2f, -16.2f),
            (-4.2f, -17.4f),
            (11.6f, -6.4f),
            (-36, 2.5f)
        );
        Resources.BerryBush.Place(Island, Ground, (2, -23), (-4.6f, -4.4f), (-36.4f, -9), (4, 14));
        // Two rows of four on the Field of SecondIslandGround, 2.4 apart along a row and 2.7
        // between the rows; moving the field means moving these, CottonField and the scarecrow.
        Resources.CottonBush.Place(
            Island,
            Ground,
            (-35.6f, -14.9f),
            (-33.2f, -14.9f),
            (-30.8f, -14.9f),
            (-28.4f, -14.9f),
            (-35.6f, -17.6f),
            (-33.2f, -17.6f),
            (-30.8f, -17.6f),
            (-28.4f, -17.6f)
        );
    }
}
