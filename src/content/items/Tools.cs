/*
 * Defines the hero's tools, from stone to gold, and the bag as items that are built once into
 * static fields. Tool makes the basic item, and the calls chained after it set groups, damage,
 * recipe, lifetime and rank. Axes and pickaxes come in matching pairs whose damage climbs from 10
 * through 20 and 30 to 50, so a change to one of a pair usually belongs in the other. Materials
 * such as Wood and Steel are fields of other classes, brought in by the static usings.
 */
using static Tundrel.Content.ItemKinds;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What the hero works with. Ten points of damage take one piece off a tree or a rock.</summary>
public static class Tools
{
    /// <summary>
    /// The descriptions of the three golden items that use this promise three minutes, so change
    /// the number and the texts together.
    /// </summary>
    private const float PremiumHours = 180;

    /// <summary>
    /// At ten points a piece, 10 damage takes one piece with each blow. No Handling is passed, so
    /// the axe gets the default of Tool, unlike the pickaxes.
    /// </summary>
    public static readonly ItemData Axe = Tool(
            "axe",
            "Stone Axe",
            ToolModels.Axe,
            "A rock tied to a stick. Trees fear it all the same."
        )
        .In(Groups.Axes)
        .Strikes(10)
        .CraftedAt(Groups.Handiwork, seconds: 2, (Wood, 2), (Stone, 2));
    public static readonly ItemData Pickaxe = Tool(
            "pickaxe",
            "Stone Pickaxe",
            ToolModels.Pickaxe,
            "Breaks rocks with a harder rock.",
            Handling.Pickaxe
        )
        .In(Groups.Pickaxes)
        .Strikes(10)
        .CraftedAt(Groups.Handiwork, seconds: 2, (Wood, 2), (Stone, 3));
    /// <summary>
    /// Twice the stone axe's damage, so two pieces a blow. It joins the same group as the stone
    /// axe, so whatever asks for Groups.Axes accepts either.
    /// </summary>
    public static readonly ItemData IronAxe = Tool(
            "iron_axe",
            "Iron Axe",
            ToolModels.IronAxe,
            "Bites twice as deep as stone."
        )
        .In(Groups.Axes)
        .Strikes(20, speed: 1.1f)
        .CraftedAt(Groups.Anvil, seconds: 5, (Iron, 2), (Stick, 1))
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData IronPickaxe = Tool(
            "iron_pickaxe",
            "Iron Pickaxe",
            ToolModels.IronPickaxe,
            "Makes short work of ore.",
            Handling.Pickaxe
        )
        .In(Groups.Pickaxes)
        .Strikes(20, speed: 1.1f)
        .CraftedAt(Groups.Anvil, seconds: 5, (Iron, 2), (Stick, 1))
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// 30 damage makes three pieces a blow, and the speed rises by another 0.1 over iron.
    /// </summary>
    public static readonly ItemData SteelAxe = Tool(
            "steel_axe",
            "Steel Axe",
            ToolModels.SteelAxe,
            "Two edges, in case the tree is behind you."
        )
        .In(Groups.Axes)
        .Strikes(30, speed: 1.2f)
        .CraftedAt(Groups.Anvil, seconds: 8, (Steel, 2), (LeatherStrap, 1))
        .Ranked(Rarity.Rare);
    public static readonly ItemData SteelPickaxe = Tool(
            "steel_pickaxe",
            "Steel Pickaxe",
            ToolModels.SteelPickaxe,
            "Even obsidian gives way.",
            Handling.Pickaxe
        )
        .In(Groups.Pickaxes)
        .Strikes(30, speed: 1.2f)
        .CraftedAt(Groups.Anvil, seconds: 8, (Steel, 2), (LeatherStrap, 1))
        .Ranked(Rarity.Rare);

    /// <summary>
    /// 50 damage is five pieces at once, so "one blow" in the description holds for a tree of up to
    /// five pieces. There is no CraftedAt, so no recipe is set here, and SpoilsAfter limits its
    /// life by time instead of by use.
    /// </summary>
    public static readonly ItemData PremiumAxe = Tool(
            "premium_axe",
            "Golden Axe",
            ToolModels.PremiumAxe,
            "Fells a tree in one blow, for three minutes."
        )
        .In(Groups.Axes, Groups.Premium)
        .Strikes(50, speed: 1.3f)
        .SpoilsAfter(PremiumHours)
        .Ranked(Rarity.Legendary);
    public static readonly ItemData PremiumPickaxe = Tool(
            "premium_pickaxe",
            "Golden Pickaxe",
            ToolModels.PremiumPickaxe,
            "Splits a rock in one blow, for three minutes.",
            Handling.Pickaxe
        )
        .In(Groups.Pickaxes, Groups.Premium)
        .Strikes(50, speed: 1.3f)
        .SpoilsAfter(PremiumHours)
        .Ranked(Rarity.Legendary);
    /// <summary>
    /// Stands for both golden tools but is not one itself: it joins no group and has no Strikes.
    /// Clearing the actions takes away those that Tool gave it, so this step has to come after
    /// Tool.
    /// </summary>
    public static readonly ItemData PremiumSet = Tool(
            "premium_set",
            "Golden Tools",
            ToolModels.PremiumSet,
            "Both golden tools are yours for three minutes."
        )
        .SpoilsAfter(PremiumHours)
        .Ranked(Rarity.Legendary)
        .Also(set => set.actions.Clear());

    /// <summary>
    /// Has the damage of a stone tool, but its real work comes from Verbs.Dig, which is offered on
    /// top of it.
    /// </summary>
    public static readonly ItemData Shovel = Tool(
            "shovel",
            "Shovel",
            ToolModels.Shovel,
            "No pirate should be without one."
        )
        .In(Groups.Shovels)
        .Strikes(10)
        .CraftedAt(Groups.Handiwork, seconds: 2, (Wood, 2), (Stone, 1))
        .In(Groups.Workbench)
        .Offers(Verbs.Dig);
    /// <summary>
    /// Wears out by use, 20 times in all, where the torch wears out by hours. Membership of
    /// Groups.Repairable is what lets Verbs.Repair target it.
    /// </summary>
    public static readonly ItemData WateringCan = Tool(
            "watering_can",
            "Watering Can",
            ToolModels.WateringCan,
            "Watered plants grow twice as fast."
        )
        .In(Groups.WateringCans, Groups.Repairable)
        .LastsForUses(20)
        .CraftedAt(Groups.Farming, seconds: 2, (Wood, 3), (Fiber, 1));
    public static readonly ItemData FishingRod = Tool(
            "fishing_rod",
            "Fishing Rod",
            ToolModels.FishingRod,
            "The fish here have never seen one."
        )
        .In(Groups.Rods)
        .CraftedAt(Groups.Handiwork, seconds: 2, (Wood, 1), (Fiber, 3));
    /// <summary>
    /// Its 12 hours are counted while it is worn, and it grants the warmth bonus with a value of
    /// 20. Being in Groups.Repairable, it can be mended with a repair kit.
    /// </summary>
    public static readonly ItemData Torch = Tool(
            "torch",
            "Torch",
            ToolModels.Torch,
            "Keeps you warm for one long night."
        )
        .In(Groups.Repairable)
        .LastsWhileWorn(hours: 12)
        .Grants(Bonuses.Warmth(20))
        .CraftedAt(Groups.Handiwork, seconds: 1, (Wood, 1), (Fiber, 1));

    /// <summary>
    /// Borrows Tool for the basics and then overwrites what does not suit a bag. The first step
    /// moves it to the backpack slot, gives it a size of 60 and swaps its actions for an empty
    /// list; the second removes the prefab and the animator controller used when equipped. Both
    /// must stay after Tool, or its own values would win.
    /// </summary>
    public static readonly ItemData Bag = Tool("bag", "Sea Bag", ToolModels.Bag, "All that the sea let you keep.")
        .Also(bag => (bag.equip_slot, bag.bag_size, bag.actions) = (EquipSlot.Backpack, 60, []))
        .Also(bag => (bag.equipped_prefab, bag.anim_controller) = (null, null));
}
