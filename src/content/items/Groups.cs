namespace Tundrel.Content;

/// <summary>The tags of items, stations and objects.</summary>
public static class Groups
{
    // What is taken in hand. The icon is what the hero thinks of when there is none.
    public static readonly GroupData Axes = Group("axes", "Axe", ToolModels.Axe.Icon);
    public static readonly GroupData Pickaxes = Group("pickaxes", "Pickaxe", ToolModels.Pickaxe.Icon);
    public static readonly GroupData Shovels = Group("shovels", "Shovel", ToolModels.Shovel.Icon);
    public static readonly GroupData Rods = Group("rods", "Fishing rod", ToolModels.FishingRod.Icon);
    public static readonly GroupData WateringCans = Group("cans", "Watering can", ToolModels.WateringCan.Icon);
    public static readonly GroupData Weapons = Group("weapons", "Weapon", WeaponModels.Dagger.Icon);
    public static readonly GroupData Blades = Group("blades", "Blade", WeaponModels.Cutlass.Icon);
    public static readonly GroupData Arrows = Group("arrows", "Arrows", WeaponModels.Arrow.Icon);
    public static readonly GroupData Premium = Group("premium", "Golden tool", ToolModels.PremiumSet.Icon);

    // What recipes ask for, and what items are used on.
    public static readonly GroupData Greens = Group("greens", "Vegetable", FoodModels.Carrot.Icon);
    public static readonly GroupData Repairable = Group("repairable", "Repairable", Glyphs.Hammer);
    public static readonly GroupData Water = Group("water", "Open water", Glyphs.Thirst);
    public static readonly GroupData Spring = Group("spring", "Spring", Glyphs.Thirst);

    /// <summary>Of a fireplace, lit or not: it takes fuel.</summary>
    public static readonly GroupData Fuel = Group("fuel", "Fireplace", MaterialModels.Wood.Icon);

    /// <summary>Of a fireplace while it burns: it cooks.</summary>
    public static readonly GroupData Fire = Group("fire", "Fire", Glyphs.Flame);

    // A recipe is listed at the station, or under the heading of the crafting menu, whose group it has.
    public static readonly GroupData Workbench = Group("workbench", "Workbench", MaterialModels.Plank.Icon);
    public static readonly GroupData Furnace = Group("furnace", "Furnace", MaterialModels.Iron.Icon);
    public static readonly GroupData Anvil = Group("anvil", "Anvil", WeaponModels.Cutlass.Icon);
    public static readonly GroupData Loom = Group("loom", "Loom", ClothesModels.LinenShirt.Icon);
    public static readonly GroupData Handiwork = Group("handiwork", "Tools", ToolModels.Axe.Icon);
    public static readonly GroupData Cooking = Group("cooking", "Cooking", FoodModels.Stew.Icon);
    public static readonly GroupData Building = Group("building", "Building", Glyphs.House);
    public static readonly GroupData Farming = Group("farming", "Farming", FoodModels.CarrotSeed.Icon);

    /// <summary>What is built on slots.</summary>
    public static readonly GroupData Sites = Group("sites", "Building site", Glyphs.Hammer);

    /// <summary>Wild creatures, which leave each other alone.</summary>
    public static readonly GroupData Enemies = Group("wildlife", "Wildlife", Glyphs.Skull);

    private static GroupData Group(string id, string title, Picture icon) =>
        new()
        {
            group_id = id,
            title = title,
            icon = icon,
        };
}
