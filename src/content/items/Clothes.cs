/*
 * Defines what the hero can put on as static fields, each built once by a chain that starts from a
 * kind in ItemKinds and then changes that same object trait by trait. Pieces for head, body and
 * feet are loom recipes, priced in items from Materials, whose initialiser therefore runs before
 * the costs are read. The ride and the uniform carry no recipe. UniformKeeper builds a key of the
 * player's data from the uniform's id.
 */
using static Tundrel.Content.ItemKinds;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What the hero wears and rides.</summary>
public static class Clothes
{
    /// <summary>
    /// It keeps the default rarity and still lies on the ground as treasure, because ItemTemplates
    /// goes by the equipment type first and by rank only for other items.
    /// </summary>
    public static readonly ItemData Bandana = Garment(
            EquipSlot.Head,
            "bandana",
            "Bandana",
            ClothesModels.Bandana,
            "Keeps the sun off and the hair in."
        )
        .WornAs(Outfits.Bandana)
        .Protects(2)
        .CraftedAt(Groups.Loom, seconds: 3, (Cloth, 1));
    public static readonly ItemData CaptainsHat = Garment(
            EquipSlot.Head,
            "captains_hat",
            "Captain's Hat",
            ClothesModels.CaptainsHat,
            "Now everyone knows whom to blame."
        )
        .WornAs(Outfits.CaptainsHat)
        .Protects(5)
        .Grants(Bonuses.Health(10))
        .CraftedAt(Groups.Loom, seconds: 6, (Cloth, 2), (Feather, 1))
        .Ranked(Rarity.Epic)
        .Announced();
    public static readonly ItemData LinenShirt = Garment(
            EquipSlot.Body,
            "linen_shirt",
            "Linen Shirt",
            ClothesModels.LinenShirt,
            "Clean, dry and in one piece."
        )
        .WornAs(Outfits.LinenShirt)
        .Protects(3)
        .Grants(Bonuses.Warmth(5))
        .CraftedAt(Groups.Loom, seconds: 4, (Cloth, 2));
    /// <summary>
    /// The strap in the cost has a recipe that must be learnt, so until then this vest, the
    /// Captain's Coat and the Sea Boots depend on straps got some other way.
    /// </summary>
    public static readonly ItemData LeatherVest = Garment(
            EquipSlot.Body,
            "leather_vest",
            "Leather Vest",
            ClothesModels.LeatherVest,
            "It did the boar little good, but you may be luckier."
        )
        .WornAs(Outfits.LeatherVest)
        .Protects(6)
        .Grants(Bonuses.Warmth(10))
        .CraftedAt(Groups.Loom, seconds: 5, (Hide, 2), (LeatherStrap, 1))
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData CaptainsCoat = Garment(
            EquipSlot.Body,
            "captains_coat",
            "Captain's Coat",
            ClothesModels.CaptainsCoat,
            "Mostly buttons. They stop a surprising amount."
        )
        .WornAs(Outfits.CaptainsCoat)
        .Protects(10)
        .Grants(Bonuses.Health(20), Bonuses.Warmth(20))
        .CraftedAt(Groups.Loom, seconds: 8, (Cloth, 3), (LeatherStrap, 1), (Doubloon, 3))
        .Ranked(Rarity.Epic)
        .Announced();
    /// <summary>
    /// The bonus is a share and not a number of points: 0.08 stands for 8 percent, where Health and
    /// Warmth take whole points.
    /// </summary>
    public static readonly ItemData Sandals = Garment(
            EquipSlot.Feet,
            "sandals",
            "Sandals",
            ClothesModels.Sandals,
            "Hot sand is no longer your problem."
        )
        .WornAs(Outfits.Sandals)
        .Protects(1)
        .Grants(Bonuses.Speed(0.08f))
        .CraftedAt(Groups.Loom, seconds: 3, (Fiber, 3), (Shell, 1));
    public static readonly ItemData Boots = Garment(
            EquipSlot.Feet,
            "boots",
            "Sea Boots",
            ClothesModels.Boots,
            "Made for decks, good for running away."
        )
        .WornAs(Outfits.Boots)
        .Protects(3)
        .Grants(Bonuses.Speed(0.15f))
        .CraftedAt(Groups.Loom, seconds: 5, (Hide, 1), (LeatherStrap, 2))
        .Ranked(Rarity.Rare);

    /// <summary>
    /// Wear is counted in game hours, and one passes each second in the story, so 120 hours make
    /// the two minutes that the description promises. Change both together.
    /// </summary>
    public static readonly ItemData Vehicle = Garment(
            EquipSlot.Vehicle,
            "land_sail",
            "Land Sail",
            ClothesModels.Vehicle,
            "One wheel, one sail, no brakes. Yours for two minutes."
        )
        .Ridden()
        .Grants(Bonuses.Speed(0.6f))
        .LastsWhileWorn(hours: 120)
        .Ranked(Rarity.Legendary);
    /// <summary>
    /// The id is also the stem of the key "dress_uniform_worn", under which UniformKeeper records
    /// that the uniform was put on. With another id, the flag in existing player data would no
    /// longer be found.
    /// </summary>
    public static readonly ItemData Skin = Keepsake(
        "dress_uniform",
        "Dress Uniform",
        ClothesModels.Skin,
        "What you wore before the sea had its say."
    );
}
