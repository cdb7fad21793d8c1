/*
 * Builds one shared Resource for each kind of tree, rock and bush, with its loot, toughness and
 * regrowth time. Timber, Bush and With hold the settings that several kinds have in common, while
 * the palm and the rocks spell out their own. Static fields are set from top to bottom, so Foliage
 * has to precede the trees, the kinds have to precede Kinds, and Kinds has to precede Definitions.
 * KindOf leads back from spawn data to the kind that made it.
 */
namespace Tundrel.Content;

/// <summary>The trees, rocks and bushes that the islands live on.</summary>
public static class Resources
{
    private static readonly Color Foliage = Color.Hex(0xc9f56e); // Paler than the grass that it falls on.

    /// <summary>
    /// Keeps the default of 10 hit points a piece, which is also what Timber gives a tree with one
    /// log.
    /// </summary>
    public static readonly Resource Palm = new TreeKind("palm", ResourceModels.Palm, Foliage)
    {
        Loot = [With(Materials.Wood, Foods.Coconut, 0.15f)],
        Skill = "lumber",
        FadesInFront = true,
    };
    public static readonly Resource Tree = Timber("tree", ResourceModels.Tree, Foliage);
    public static readonly Resource BlossomTree = Timber("blossom_tree", ResourceModels.BlossomTree, Hues.Pink);
    public static readonly Resource AutumnTree = Timber("autumn_tree", ResourceModels.AutumnTree, Hues.Orange, 2);
    public static readonly Resource Maple = Timber("maple", ResourceModels.Maple, Hues.Red, 2);
    public static readonly Resource Pine = Timber("pine", ResourceModels.Pine, Hues.Leaf, 2);

    // The first rock ever struck hides a coin.
    public static readonly Resource Rock = new RockKind("rock", ResourceModels.Rock, Hues.RockLight)
    {
        Loot =
        [
            new GroupItemData
            {
                items = [Materials.Stone, new LootData { item = Materials.Doubloon, isDropOneTime = true }],
            },
        ],
        Skill = "rock",
    };
    public static readonly Resource CoalRock = new RockKind("coal_rock", ResourceModels.CoalRock, Hues.Coal)
    {
        Loot = [With(Materials.Coal, Materials.Stone, 0.2f)],
        Skill = "coal",
        HitPointsPerPiece = 12,
    };
    public static readonly Resource IronRock = new RockKind("iron_rock", ResourceModels.IronRock, Hues.Orange)
    {
        Loot = [With(Materials.IronOre, Materials.Stone, 0.2f)],
        Skill = "iron",
        HitPointsPerPiece = 15,
    };
    public static readonly Resource ObsidianRock = new RockKind(
        "obsidian_rock",
        ResourceModels.ObsidianRock,
        Color.Hex(0x8a55e0)
    )
    {
        Loot = [Materials.Obsidian],
        Skill = "rock",
        HitPointsPerPiece = 24,
        RegrowsIn = 60,
    };

    public static readonly Resource FiberBush = Bush(
        "fiber_bush",
        ResourceModels.FiberBush,
        Hues.Thatch,
        Materials.Fiber
    );
    public static readonly Resource CottonBush = Bush(
        "cotton_bush",
        ResourceModels.CottonBush,
        Hues.Cloth,
        Materials.Cotton
    );
    public static readonly Resource BerryBush = Bush("berry_bush", ResourceModels.BerryBush, Hues.Grass, Foods.Berries);

    /// <summary>
    /// A new kind has to be listed here as well, or Definitions lacks its data and KindOf throws
    /// when asked for it.
    /// </summary>
    private static readonly Resource[] Kinds =
    [
        Palm,
        Tree,
        BlossomTree,
        AutumnTree,
        Maple,
        Pine,
        Rock,
        CoalRock,
        IronRock,
        ObsidianRock,
        FiberBush,
        CottonBush,
        BerryBush,
    ];

    /// <summary>What the save knows the kinds by.</summary>
    public static readonly SpawnData[] Definitions = [.. Kinds.Select(kind => kind.Data)];

    public static Resource KindOf(SpawnData data) => Kinds.First(kind => kind.Data == data);

    /// <summary>
    /// Richer wood takes longer to cut: one log a piece gives 5 + 5 * 1 = 10 hit points a piece,
    /// two logs give 15. The logs share one group because one entry is drawn per piece, so separate
    /// entries would not drop together.
    /// </summary>
    private static TreeKind Timber(string id, Pieces pieces, Color leaves, int logsPerPiece = 1) =>
        new(id, pieces, leaves)
        {
            Loot = [new GroupItemData { items = [.. Enumerable.Repeat(Materials.Wood, logsPerPiece)] }],
            Skill = "lumber",
            HitPointsPerPiece = 5 + 5 * logsPerPiece,
        };

    private static BushKind Bush(string id, Pieces pieces, Color leaves, ItemData crop) =>
        new(id, pieces, leaves)
        {
            Loot = [crop],
            HitPointsPerPiece = 5,
            RegrowsIn = 30,
        };

    /// <summary>
    /// Both items sit in one entry, so a single draw can give the second on top of the first: a
    /// palm's piece yields wood and, with a chance of 0.15, a coconut too.
    /// </summary>
    private static GroupItemData With(ItemData always, ItemData sometimes, float chance) =>
        new() { items = [always, new LootData { item = sometimes, probability = chance }] };
}
