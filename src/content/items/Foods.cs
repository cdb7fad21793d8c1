/*
 * Defines food, drink, vessels and seeds as static fields, built by the same chains of kinds and
 * traits as other items. Fields are initialised from top to bottom and refer to each other
 * directly, so a vessel, an ingredient or a cooked result has to stand above whatever names it;
 * otherwise null would be passed on. The static constructor runs after all of them and closes the
 * one loop, between the two flasks. Wood, stone and fibre come from Materials, which must not
 * refer back to this class while it is being initialised.
 */
using static Tundrel.Content.ItemKinds;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>Food and drink, their vessels, and seeds. Hours are game hours, which pass as seconds in the story.</summary>
public static class Foods
{
    public static readonly ItemData Bowl = Stackable(
            "bowl",
            "Bowl",
            FoodModels.Bowl,
            "Would look better with stew in it."
        )
        .CraftedAt(Groups.Cooking, seconds: 1, (Wood, 1));
    /// <summary>
    /// Its verbs for filling are missing here because WaterFlask is still null at this point. Once
    /// the static constructor has run, the list reads draw, scoop, split, drop.
    /// </summary>
    public static readonly ItemData Flask = Stackable(
            "flask",
            "Empty Flask",
            FoodModels.Flask,
            "Fill it at a pond or a spring."
        )
        .CraftedAt(Groups.Cooking, seconds: 1, (Stone, 1), (Fiber, 1));
    /// <summary>
    /// It has no recipe: it comes from the verbs of the empty flask, and Leaves names that same
    /// flask as what remains after drinking.
    /// </summary>
    public static readonly ItemData WaterFlask = Drinkable(
            "water_flask",
            "Fresh Water",
            FoodModels.WaterFlask,
            "The only water for miles without salt in it."
        )
        .Restores(thirst: 40)
        .Leaves(Flask);

    public static readonly ItemData Berries = Edible(
            "berries",
            "Berries",
            FoodModels.Berries,
            "Sweet, juicy and almost certainly safe."
        )
        .Restores(health: 5, hunger: 8, thirst: 5, happiness: 6);
    /// <summary>
    /// Offers puts its verb in front, so the list becomes cut, eat, split, drop. Bowl must already
    /// be initialised, as the verb receives it here.
    /// </summary>
    public static readonly ItemData Coconut = Edible(
            "coconut",
            "Coconut",
            FoodModels.Coconut,
            "A meal and a drink in one hairy parcel."
        )
        .Restores(health: 10, hunger: 10, thirst: 20, happiness: 4)
        .Offers(Verbs.CutInto(Bowl));
    /// <summary>
    /// Membership of Greens is what lets this and the carrot fill the open places in the stew's
    /// recipe.
    /// </summary>
    public static readonly ItemData Mushroom = Edible("mushroom", "Mushroom", FoodModels.Mushroom, "Better in a stew.")
        .In(Groups.Greens)
        .Restores(health: 3, hunger: 10);
    public static readonly ItemData Carrot = Edible("carrot", "Carrot", FoodModels.Carrot, "Good for a lookout's eyes.")
        .In(Groups.Greens)
        .Restores(health: 5, hunger: 15, happiness: 4);

    public static readonly ItemData CookedMeat = Edible(
            "cooked_meat",
            "Roast Meat",
            FoodModels.CookedMeat,
            "Crisp outside, and no longer angry inside."
        )
        .Restores(health: 30, hunger: 40, happiness: 12)
        .Ranked(Rarity.Uncommon);
    /// <summary>
    /// A negative value takes away: eaten raw, it costs 5 happiness for 8 health and 12 hunger,
    /// while the cooked piece gives 12, 30 and 40.
    /// </summary>
    public static readonly ItemData RawMeat = Edible(
            "raw_meat",
            "Raw Meat",
            FoodModels.RawMeat,
            "A fire would improve it."
        )
        .Restores(health: 8, hunger: 12, happiness: -5)
        .Offers(Verbs.CookInto(CookedMeat));
    public static readonly ItemData CookedFish = Edible(
            "cooked_fish",
            "Grilled Fish",
            FoodModels.CookedFish,
            "Watch for bones."
        )
        .Restores(health: 20, hunger: 30, happiness: 12)
        .Ranked(Rarity.Uncommon);
    public static readonly ItemData Fish = Edible("fish", "Fish", FoodModels.Fish, "It was bigger when you caught it.")
        .Restores(health: 5, hunger: 10, happiness: -3)
        .Offers(Verbs.CookInto(CookedFish));

    /// <summary>
    /// Besides the bowl and the raw meat, the recipe lists Greens twice as fillers and wants a
    /// burning fire near. The healing bonus adds 2 points an hour for 20 hours, so 40 on top of the
    /// 40 restored at once. It spoils after 300 hours, five minutes in the story, and spoilage
    /// leaves the stack limit alone.
    /// </summary>
    public static readonly ItemData Stew = Edible(
            "stew",
            "Captain's Stew",
            FoodModels.Stew,
            "Mends you for hours. Eat it before it turns."
        )
        .Restores(health: 40, hunger: 60, thirst: 15, happiness: 30)
        .Invigorates(Bonuses.Healing(2), hours: 20)
        .SpoilsAfter(hours: 300)
        .Leaves(Bowl)
        .CraftedAt(Groups.Cooking, seconds: 3, (Bowl, 1), (RawMeat, 1))
        .Also(stew => (stew.craft_fillers, stew.craft_near) = ([Groups.Greens, Groups.Greens], Groups.Fire))
        .Ranked(Rarity.Rare);
    /// <summary>
    /// MustBeLearnt has to follow CraftedAt, which marks a recipe as known; in the other order the
    /// juice would be craftable from the start.
    /// </summary>
    public static readonly ItemData Juice = Drinkable(
            "juice",
            "Berry Juice",
            FoodModels.Juice,
            "Puts the wind in your sails for a while."
        )
        .Restores(health: 15, thirst: 45, happiness: 30)
        .Invigorates(Bonuses.Speed(0.2f), hours: 12)
        .Leaves(Flask)
        .CraftedAt(Groups.Cooking, seconds: 2, (Flask, 1), (Berries, 3))
        .MustBeLearnt()
        .Ranked(Rarity.Uncommon);

    /// <summary>
    /// One carrot makes two seeds, so replanting can increase the crop.
    /// </summary>
    public static readonly ItemData CarrotSeed = Stackable(
            "carrot_seed",
            "Carrot Seeds",
            FoodModels.CarrotSeed,
            "Plant, water, and wait."
        )
        .CraftedAt(Groups.Farming, seconds: 1, (Carrot, 1))
        .Yields(2)
        .Offers(Verbs.Plant);
    public static readonly ItemData BerrySeed = Stackable(
            "berry_seed",
            "Berry Seeds",
            FoodModels.BerrySeed,
            "A whole bush, packed small."
        )
        .CraftedAt(Groups.Farming, seconds: 1, (Berries, 2))
        .Offers(Verbs.Plant);

    // The empty and the full flask name each other, so one of the two links is made last.
    static Foods() => Flask.Offers(Verbs.DrawInto(WaterFlask), Verbs.ScoopInto(WaterFlask));
}
