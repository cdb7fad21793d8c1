/*
 * Stocks the first island with plants, rocks and three single finds. Build hands each kind of
 * plant or rock the island's id, the ground and a list of x and z pairs, then places the dagger,
 * the well and the treasure by uid. The old tree only has its uid here; FirstIslandStory places
 * the tree itself.
 */
namespace Tundrel.Content;

/// <summary>What there is to gather and to find on the first island.</summary>
public static class FirstIslandResources
{
    public const string DaggerUid = "is1_dagger";
    /// <summary>
    /// Joined from the prefix at compile time, so a new prefix in Auras changes this uid too, while
    /// a change to Island below does not.
    /// </summary>
    public const string WellUid = Auras.WellPrefix + "is1";
    public const string TreasureUid = DigSpots.HolePrefix + "is1";

    /// <summary>The old tree by the ramp, which leaves its stump for good.</summary>
    public const string OldTreeUid = "is1_old_tree";

    private const string Island = "is1";

    private static Ground Ground => FirstIslandGround.Ground;

    public static void Build()
    {
        Resources.Palm.Place(
            Island,
            Ground,
            (4, -13),
            (7.2f, -12.4f),
            (-10.2f, -15.4f),
            (-12.4f, -11.8f),
            (17, -12.6f),
            (19.6f, -11.4f),
            (20.4f, -0.8f),
            (22, 4.5f),
            (-20.8f, -14),
            (-25.4f, -3.5f),
            (-25.6f, 8),
            (-20.5f, 16.5f),
            (-10.5f, 19.3f),
            (22.6f, 11)
        );
        Resources.Tree.Place(
            Island,
            Ground,
            (-6.6f, -8),
            (-9.8f, -6.6f),
            (-13, -8.4f),
            (-16, -5.8f),
            (-19.6f, -2.6f),
            (-23.4f, 1.4f),
            (-23, 6),
            (-20.6f, 11.2f),
            (-11.4f, 5),
            (-10.4f, 9.4f),
            (-11.6f, 14.4f),
            (-14.6f, 17),
            (11, 4.4f),
            (18.8f, 5.8f),
            (-2.4f, 17.6f),
            (17.8f, 17.4f),
            (14.4f, 19)
        );
        Resources.BlossomTree.Place(Island, Ground, (-8.2f, 2.6f), (12.6f, -1.8f), (1.4f, 14.4f));
        Resources.Rock.Place(
            Island,
            Ground,
            (4.6f, -8),
            (7.4f, -7.1f),
            (9.8f, -9.2f),
            (17.2f, -1.6f),
            (18.8f, 2),
            (-7.6f, 13),
            (-7.8f, 16.6f),
            (-19, -9.8f),
            (-13.6f, -3.8f)
        );
        Resources.FiberBush.Place(
            Island,
            Ground,
            (-4.4f, -9.6f),
            (1.6f, -10.4f),
            (1.9f, -7.8f),
            (9.8f, 1.2f),
            (17, -9),
            (-9.6f, -9.8f),
            (-22.4f, -4.4f),
            (19, 12)
        );
        // The bush at (13, 11.2) stands about 2.7 from the key chest at (14.5, 13.5), outside the
        // 1.8 circle that KeptClear draws round it.
        Resources.BerryBush.Place(
            Island,
            Ground,
            (-5, -5.4f),
            (-10.6f, 1.4f),
            (0.4f, 2.8f),
            (-19.8f, 8.2f),
            (13, 11.2f)
        );

        // These three take full positions from FirstIslandPlaces, which FirstIslandStory reads
        // too, so a find and its story marker move together.
        Weapons.Dagger.Place(DaggerUid, FirstIslandPlaces.Dagger);
        Auras.Well.Place(WellUid, FirstIslandPlaces.Well);
        DigSpots.Treasure.Place(TreasureUid, FirstIslandPlaces.DigSpot);
    }
}
