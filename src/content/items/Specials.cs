/*
 * Defines keepsakes, readable things, a parcel, a repair kit and a lure as items that are built
 * once and kept in static fields. Keepsake or Stackable makes the basic item, and the chained
 * calls then add rank, recipe, lifetime and the verbs that the player is offered. Also is the way
 * in for settings that have no call of their own. Some items lean on other classes: the blueprint
 * reads the finished blade from Weapons, and the actions come from Verbs.
 */
using static Tundrel.Content.ItemKinds;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What the story hands out, and the odds and ends of the wilds.</summary>
public static class Specials
{
    public static readonly ItemData Map = Keepsake(
        "map",
        "Sea Chart",
        SpecialModels.Map,
        "Shows every island that Tobb could remember."
    );
    public static readonly ItemData ChestKey = Keepsake(
        "chest_key",
        "Brass Key",
        SpecialModels.ChestKey,
        "Somewhere a chest is missing this."
    );
    public static readonly ItemData ShipsBell = Keepsake(
            "ships_bell",
            "Ship's Bell",
            SpecialModels.ShipsBell,
            "From your old ship. It still rings true."
        )
        .Ranked(Rarity.Legendary);
    /// <summary>
    /// Compass and TreasureScrap share PointsTheWay, so a change to that method alters both.
    /// </summary>
    public static readonly ItemData Compass = Keepsake(
            "compass",
            "Odd Compass",
            SpecialModels.Compass,
            "It has no interest in north. Follow it and see."
        )
        .Also(PointsTheWay);
    public static readonly ItemData TreasureScrap = Keepsake(
            "treasure_scrap",
            "Scrap of a Map",
            SpecialModels.TreasureScrap,
            "A cross marks the spot. Bring a shovel."
        )
        .Also(PointsTheWay);
    public static readonly ItemData Blueprint = Keepsake(
            "obsidian_blueprint",
            "Blade Blueprint",
            SpecialModels.Blueprint,
            "How to forge an Obsidian Blade at the anvil."
        )
        .Ranked(Rarity.Epic)
        .Also(plan =>
        {
            // This comes after Keepsake has made the item, so the type given here replaces the one
            // that it started with.
            plan.type = ItemType.Blueprint;
            plan.is_blueprint = true;
            // The plan holds the blade itself, which Weapons marks with MustBeLearnt. Reading it
            // here makes Weapons initialise first, so an initialiser in Weapons must not read
            // Specials in return, or it could find a field that is still null.
            plan.craftDatas_to_unlock = Weapons.ObsidianBlade;
            plan.icon_full_part = Weapons.ObsidianBlade.icon;
            // Copies the keys of the blade's recipe and leaves the values behind. The list follows
            // the recipe in Weapons, so a new ingredient there needs no edit here.
            plan.craft_parts = [.. Weapons.ObsidianBlade.craft_items.Keys];
        });

    public static readonly ItemData Note = Stackable(
            "note",
            "Castaway's Note",
            SpecialModels.Note,
            "Day 40. Build the fire before dark, and keep it fed. Carrots like rain. The tortoise is not a rock: I have apologised."
        )
        .Offers(Verbs.Read);
    /// <summary>
    /// Picture gets a function rather than a finished bitmap, so the painting is left until Picture
    /// calls for it. The shape is turned first to show it at an angle, and 640 is the size passed
    /// to the painter.
    /// </summary>
    public static readonly ItemData Painting = Stackable(
            "painting",
            "Small Painting",
            SpecialModels.Painting,
            "Somebody missed their ship, too."
        )
        .Offers(
            Verbs.LookAt(
                new Picture(() => ModelPainter.Paint(SpecialModels.Painting.Shape.Turned(-26, -30).ToMesh(), 640))
            )
        );
    public static readonly ItemData RecipeScroll = Stackable(
            "recipe_scroll",
            "Cook's Scroll",
            SpecialModels.RecipeScroll,
            "Teaches you to make Berry Juice."
        )
        .Offers(Verbs.Learn(Foods.Juice))
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// Unwrap takes SData, which lets bare items and LootData stand in one list. The seed and the
    /// flask are passed as they are, while the doubloons need LootData to carry their quantity of 3
    /// and probability of 0.5.
    /// </summary>
    public static readonly ItemData Parcel = Stackable(
            "parcel",
            "Washed-up Parcel",
            SpecialModels.Parcel,
            "The address has run. Finders keepers."
        )
        .Offers(
            Verbs.Unwrap(
                Foods.CarrotSeed,
                Foods.Flask,
                new LootData
                {
                    item = Doubloon,
                    quantity = 3,
                    probability = 0.5f,
                }
            )
        );
    /// <summary>
    /// Verbs.Repair aims at Groups.Repairable, so a tool has to join that group, as the watering
    /// can and the torch do, before the kit can be used on it. The kit itself is good for 3 uses.
    /// </summary>
    public static readonly ItemData RepairKit = Stackable(
            "repair_kit",
            "Repair Kit",
            SpecialModels.RepairKit,
            "Use it on a battered wall or a worn tool."
        )
        .LastsForUses(3)
        .CraftedAt(Groups.Handiwork, seconds: 2, (Wood, 2), (Stone, 1), (Fiber, 1))
        .Offers(Verbs.Repair);
    public static readonly ItemData Lure = Stackable(
            "lure",
            "Lure",
            SpecialModels.Lure,
            "Put it down, and something hungry will come."
        )
        .CraftedAt(Groups.Farming, seconds: 1, (Foods.Berries, 2), (Fiber, 1))
        .Offers(Verbs.Build);

    /// <summary>
    /// Changes the item in place and returns nothing, which is the form that Also takes.
    /// </summary>
    private static void PointsTheWay(ItemData item) => item.specialType = ItemSpecialType.RequireItem;
}
