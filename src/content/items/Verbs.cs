/*
 * Holds the actions that items and creatures offer. Verbs that need no details are single shared
 * instances, so changing a property of one at run time changes it for everything that offers it.
 * Verbs that depend on a product, a picture or a list are methods, and each call returns a new
 * action. Where merge_target is set, it names the group that the action is aimed at, and an item
 * or object takes part by belonging to that group.
 */
namespace Tundrel.Content;

/// <summary>What the player can do with items and to creatures.</summary>
public static class Verbs
{
    public static readonly ActionEat Eat = new() { title = "Eat" };
    /// <summary>
    /// The same action type as Eat; only the title differs, so a change to ActionEat affects both.
    /// </summary>
    public static readonly ActionEat Drink = new() { title = "Drink" };
    public static readonly ActionEquip Equip = new() { title = "Equip" };
    public static readonly ActionDrop Drop = new() { title = "Drop" };
    public static readonly ActionSplit Split = new() { title = "Split" };
    /// <summary>
    /// The player reads "Place", though the code calls it Build.
    /// </summary>
    public static readonly ActionBuild Build = new() { title = "Place" };
    public static readonly ActionPlant Plant = new() { title = "Plant" };
    public static readonly ActionDig Dig = new() { title = "Dig" };
    public static readonly ActionRead Read = new() { title = "Read" };
    public static readonly ActionAddFuel AddFuel = new() { title = "Burn", merge_target = Groups.Fuel };
    /// <summary>
    /// The watering can and the torch are in this group, and the repair kit offers the verb.
    /// </summary>
    public static readonly ActionRepair Repair = new() { title = "Repair", merge_target = Groups.Repairable };

    public static readonly ActionAttack Attack = new() { title = "Attack" };
    public static readonly ActionRide Ride = new() { title = "Ride" };
    public static readonly ActionPetTame Tame = new() { title = "Tame" };
    public static readonly ActionPetFollow Follow = new() { title = "Follow" };
    public static readonly ActionPetStay Stay = new() { title = "Stay" };

    public static ActionCook CookInto(ItemData cooked) =>
        new()
        {
            title = "Cook",
            merge_target = Groups.Fire,
            cooked_item = cooked,
            duration = 1.5f,
        };

    /// <summary>
    /// Dagger, Cutlass and ObsidianBlade are in Groups.Blades, so a new weapon must join that group
    /// to serve for cutting.
    /// </summary>
    public static ActionCut CutInto(ItemData cut) =>
        new()
        {
            title = "Cut",
            merge_target = Groups.Blades,
            cut_item = cut,
        };

    public static ActionFurnace MeltInto(ItemData product) =>
        new()
        {
            title = "Melt",
            merge_target = Groups.Furnace,
            melt_item = product,
            duration = 0.5f,
        };

    public static ActionFill ScoopInto(ItemData filled) =>
        new()
        {
            title = "Scoop",
            merge_target = Groups.Water,
            filled_item = filled,
        };

    /// <summary>
    /// Aims at Groups.Spring and uses ActionFillProvider, where ScoopInto aims at Groups.Water and
    /// uses ActionFill. Choose by the source that the container is to be filled from.
    /// </summary>
    public static ActionFillProvider DrawInto(ItemData filled) =>
        new()
        {
            title = "Fill",
            merge_target = Groups.Spring,
            filled_item = filled,
        };

    public static ActionReadImage LookAt(Picture picture) => new() { title = "Look", image = picture };

    /// <summary>
    /// The recipes are copied into a new list, so the action does not hold on to the caller's
    /// array. With no arguments the list is empty.
    /// </summary>
    public static ActionLearn Learn(params CraftData[] recipes) =>
        new()
        {
            title = "Learn",
            learn_list = [.. recipes],
            learn_audio = Sounds.Unlock,
        };

    public static ActionOpen Unwrap(params SData[] contents) => new() { title = "Open", items = [.. contents] };
}
