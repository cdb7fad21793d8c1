/*
 * Defines raw and worked materials as static fields, each a stackable item whose recipe refers
 * directly to the fields above it. That makes the order binding: a material has to stand below its
 * ingredients, since a field not yet initialised is null and CraftedAt throws on a null key. The
 * static constructor runs last and adds the one link that points downwards, from the ore to its
 * bar. Foods and Clothes take their costs from here, and this class names neither, which keeps the
 * initialisers from waiting on each other in a circle.
 */
using static Tundrel.Content.ItemKinds;

namespace Tundrel.Content;

/// <summary>What is gathered, and what the workbench and the furnace make of it.</summary>
public static class Materials
{
    /// <summary>
    /// The fuel verb goes in front of split and drop. Wood, coal and sticks have it; planks and
    /// beams are wooden too, but cannot be burnt.
    /// </summary>
    public static readonly ItemData Wood = Stackable(
            "wood",
            "Wood",
            MaterialModels.Wood,
            "Chopped from any tree. It floats, which is a good start."
        )
        .Offers(Verbs.AddFuel);
    public static readonly ItemData Stone = Stackable(
        "stone",
        "Stone",
        MaterialModels.Stone,
        "Broken from rocks. It does not float."
    );
    public static readonly ItemData Fiber = Stackable(
        "fiber",
        "Fibre",
        MaterialModels.Fiber,
        "Tough strands cut from bushes."
    );
    public static readonly ItemData Shell = Stackable(
        "shell",
        "Shell",
        MaterialModels.Shell,
        "The crab was not finished with it."
    );
    public static readonly ItemData Hide = Stackable(
        "hide",
        "Hide",
        MaterialModels.Hide,
        "Taken from boars and hares."
    );
    public static readonly ItemData Feather = Stackable(
        "feather",
        "Feather",
        MaterialModels.Feather,
        "Gulls lose them, and monkeys hoard them."
    );
    /// <summary>
    /// It serves twice, as fuel and as an ingredient of iron, glass and steel, so a change to its
    /// supply touches the whole furnace list.
    /// </summary>
    public static readonly ItemData Coal = Stackable(
            "coal",
            "Coal",
            MaterialModels.Coal,
            "Mined from black rocks. Keeps a furnace roaring."
        )
        .Offers(Verbs.AddFuel);
    /// <summary>
    /// Iron is still null here, so the verb for melting is added in the static constructor. The ore
    /// can then become iron in two ways: by that verb, or by the furnace recipe, which also takes a
    /// coal.
    /// </summary>
    public static readonly ItemData IronOre = Stackable(
        "iron_ore",
        "Iron Ore",
        MaterialModels.IronOre,
        "Mined from rusty rocks. A furnace gets the iron out."
    );
    public static readonly ItemData Cotton = Stackable(
        "cotton",
        "Cotton",
        MaterialModels.Cotton,
        "Picked from white bushes. Softer than the beach."
    );
    /// <summary>
    /// Its rank has a visible effect: anything above common glints on the ground, even when it is
    /// no treasure.
    /// </summary>
    public static readonly ItemData Obsidian = Stackable(
            "obsidian",
            "Obsidian",
            MaterialModels.Obsidian,
            "The volcano's own glass. Mind your fingers."
        )
        .Ranked(Rarity.Rare);
    /// <summary>
    /// The currency mark makes it sound like a coin when taken. It remains an ordinary stackable
    /// item all the same, and the Captain's Coat takes three of them as material.
    /// </summary>
    public static readonly ItemData Doubloon = Stackable(
            "doubloon",
            "Doubloon",
            MaterialModels.Doubloon,
            "Traders love them. Skeletons never spend theirs."
        )
        .Ranked(Rarity.Uncommon)
        .Also(coin => coin.specialType = ItemSpecialType.Currency);

    public static readonly ItemData Stick = Stackable(
            "stick",
            "Stick",
            MaterialModels.Stick,
            "Every good tool begins with one."
        )
        .CraftedAt(Groups.Workbench, seconds: 2, (Wood, 1))
        .Offers(Verbs.AddFuel);
    public static readonly ItemData Plank = Stackable(
            "plank",
            "Plank",
            MaterialModels.Plank,
            "For building on, not for walking."
        )
        .CraftedAt(Groups.Workbench, seconds: 3, (Wood, 2));
    public static readonly ItemData Rope = Stackable(
            "rope",
            "Rope",
            MaterialModels.Rope,
            "Holds a ship together, and a sailor's trousers up."
        )
        .CraftedAt(Groups.Workbench, seconds: 2, (Fiber, 2));
    /// <summary>
    /// MustBeLearnt stands after CraftedAt because it clears the flag that CraftedAt sets. Three
    /// garments need straps, the Sea Boots two of them, so hiding this recipe holds those back as
    /// well.
    /// </summary>
    public static readonly ItemData LeatherStrap = Stackable(
            "leather_strap",
            "Leather Strap",
            MaterialModels.LeatherStrap,
            "For grips, belts and hinges."
        )
        .CraftedAt(Groups.Workbench, seconds: 3, (Hide, 1))
        .MustBeLearnt();

    /// <summary>
    /// Both ingredients are mined, and nails and steel build on this bar, so it has to stand above
    /// them.
    /// </summary>
    public static readonly ItemData Iron = Stackable(
            "iron",
            "Iron",
            MaterialModels.Iron,
            "A bar for better tools and stronger ships."
        )
        .CraftedAt(Groups.Furnace, seconds: 4, (IronOre, 1), (Coal, 1))
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData Brick = Stackable(
            "brick",
            "Brick",
            MaterialModels.Brick,
            "Stone that has learnt some manners."
        )
        .CraftedAt(Groups.Furnace, seconds: 3, (Stone, 2));
    public static readonly ItemData Nails = Stackable(
            "nails",
            "Nails",
            MaterialModels.Nails,
            "The pointed end goes in first."
        )
        .CraftedAt(Groups.Furnace, seconds: 2, (Iron, 1))
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData Glass = Stackable(
            "glass",
            "Glass",
            MaterialModels.Glass,
            "For lanterns, flasks and a cabin with a view."
        )
        .CraftedAt(Groups.Furnace, seconds: 3, (Stone, 1), (Coal, 1))
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// Counted back to what is mined, one run of the iron recipe and one of this take 1 ore and 3
    /// coal, and 4 + 5 = 9 seconds.
    /// </summary>
    public static readonly ItemData Steel = Stackable(
            "steel",
            "Steel",
            MaterialModels.Steel,
            "Iron that has been through the fire twice."
        )
        .CraftedAt(Groups.Furnace, seconds: 5, (Iron, 1), (Coal, 2))
        .Ranked(Rarity.Rare);

    /// <summary>
    /// FromLevel counts from 1 but stores from 0, so level 2 is kept as 1. The bandana, the hat,
    /// the shirt and the coat all need cloth, so crafting them from scratch waits for this
    /// workbench level too, although the loom recipes set no level themselves.
    /// </summary>
    public static readonly ItemData Cloth = Stackable(
            "cloth",
            "Cloth",
            MaterialModels.Cloth,
            "Enough for a shirt, or a very small sail."
        )
        .CraftedAt(Groups.Workbench, seconds: 3, (Cotton, 2))
        .FromLevel(2)
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData Beam = Stackable(
            "beam",
            "Beam",
            MaterialModels.Beam,
            "The backbone of a proper ship."
        )
        .CraftedAt(Groups.Workbench, seconds: 4, (Wood, 3))
        .FromLevel(2)
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// The longest chain here: one run each of plank, iron, nails and hullboard uses 2 wood, 1 ore
    /// and 1 coal and takes 3 + 4 + 2 + 5 = 14 seconds. It needs both stations, with the workbench
    /// at level 3, which is stored as 2.
    /// </summary>
    public static readonly ItemData Hullboard = Stackable(
            "hullboard",
            "Hullboard",
            MaterialModels.Hullboard,
            "Keeps the sea on the outside."
        )
        .CraftedAt(Groups.Workbench, seconds: 5, (Plank, 1), (Nails, 1))
        .FromLevel(3)
        .Ranked(Rarity.Rare);

    // The ore and its bar name each other, so one of the two links is made last.
    static Materials() => IronOre.Offers(Verbs.MeltInto(Iron));
}
