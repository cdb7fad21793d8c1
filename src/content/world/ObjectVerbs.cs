/*
 * Single shared instances of the actions that selectables list, as the mound does with Dig. They
 * are static, so a field changed on one changes it for every object that offers that action.
 */
namespace Tundrel.Content;

/// <summary>What can be done to plants, buildings and places.</summary>
public static class ObjectVerbs
{
    public static readonly ActionHarvest Harvest = new() { title = "Harvest" };
    public static readonly ActionWaterPlant Water = new() { title = "Water", required_item = Groups.WateringCans };
    public static readonly ActionCutPlant CutBack = new() { title = "Cut back" };
    public static readonly ActionDigAuto Dig = new() { title = "Dig", required_item = Groups.Shovels };
    public static readonly ActionStorage Open = new() { title = "Open" };
    public static readonly ActionTake Take = new() { title = "Take" };
    /// <summary>
    /// Borrows the animation named for taking.
    /// </summary>
    public static readonly ActionDestroy Smash = new() { title = "Smash", animation = "Take" };
    public static readonly ActionSetTrap SetTrap = new() { title = "Set" };
    public static readonly ActionFish Fish = new() { title = "Fish", fishing_rod = Groups.Rods };
    public static readonly ActionDrinkPond Drink = new() { title = "Drink", drink_thirst = 25 };
    /// <summary>
    /// The rates have opposite signs: health and happiness rise by 5 while hunger and thirst values
    /// fall by 1.
    /// </summary>
    public static readonly ActionSleep Sleep = new()
    {
        title = "Sleep",
        sleep_hp_hour = 5,
        sleep_hunger_hour = -1,
        sleep_thirst_hour = -1,
        sleep_hapiness_hour = 5,
    };
}
