/*
 * Defines the stations, which grow by levels, and the landmarks, which are built once, as static
 * data that build slots refer to. Station and Landmark fill in a definition through Describe and
 * give it a template; Level, Unlocks and Firing then change that same object and return it, so
 * calls can be chained. The templates run only when something is spawned, by which time the chain
 * is complete. Fading is shared between Station, which fills it, and the level templates, which
 * read it. It must stay above the station fields, because static initialisers run in textual
 * order.
 */
using Velm.ShipBattle;
using static Harthcore.ConstructionUpgradeLevel;
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What is built on the story's slots. A slot's id is that of its definition.</summary>
public static class Stations
{
    /// <summary>The tutorial card that precedes the first order.</summary>
    public const string OrderCard = "first_order";

    // A level's model is spawned anew at each upgrade, so the fade goes on each model of these.
    private static readonly HashSet<ConstructionData> Fading = [];

    /// <summary>
    /// Only this station has more than one level. The card id reaches the trigger that opens the
    /// panel, and the worker stands at the default work spot.
    /// </summary>
    public static readonly ConstructionUpgradeableData Workbench = Station(
            "station_workbench",
            "Workbench",
            "Turns wood into sticks, planks and, in time, ships.",
            new(Groups.Workbench, ConstructActionType.Craft, Sounds.Saw) { Worker = StoryId.Sawyer, Card = OrderCard }
        )
        .Level(one, StationModels.Workbench, seconds: 15, (Wood, 6), (Stone, 3))
        .Level(two, StationModels.Sawbench, seconds: 25, (Plank, 6), (Iron, 3), (LeatherStrap, 2))
        .Level(three, StationModels.Shipwright, seconds: 36, (Beam, 4), (Nails, 4), (Steel, 1))
        .Unlocks(two, Cloth, Beam)
        .Unlocks(three, Hullboard);

    /// <summary>
    /// The only station that asks to fade, so its definition is the one that enters Fading.
    /// </summary>
    public static readonly ConstructionUpgradeableData Furnace = Station(
            "station_furnace",
            "Furnace",
            "Gets the iron out of ore, and the manners into stone.",
            new(Groups.Furnace, ConstructActionType.Craft, Sounds.Fire)
            {
                Worker = Workers.SmithId,
                WorkSpot = new(-2.1f, 0, -0.4f),
                Height = 4.4f,
                FadesInFront = true,
            }
        )
        .Level(one, StationModels.Furnace, seconds: 20, (Stone, 10), (Plank, 3));

    /// <summary>
    /// Has no worker, so its work spot stays a bare point, without the volume that keeps paths off
    /// a worker.
    /// </summary>
    public static readonly ConstructionUpgradeableData Anvil = Station(
            "station_anvil",
            "Anvil",
            "For tools and blades that last.",
            new(Groups.Anvil, ConstructActionType.Craft_Equip, Sounds.Anvil) { Height = 5 }
        )
        .Level(one, StationModels.Anvil, seconds: 40, (Iron, 3), (Brick, 2), (Wood, 4));

    public static readonly ConstructionUpgradeableData Loom = Station(
            "station_loom",
            "Loom",
            "A captain should dress like one.",
            new(Groups.Loom, ConstructActionType.Craft_Clothes, Sounds.Loom)
            {
                Worker = StoryId.Weaver,
                WorkSpot = new(-2, 0, 0.3f),
                Height = 3.9f,
            }
        )
        .Level(one, StationModels.Loom, seconds: 25, (Plank, 5), (Rope, 3), (Nails, 2));

    public static readonly ConstructionData Beacon = Landmark(
        "beacon",
        "Beacon",
        "Shows ships the way in, and moths.",
        SiteModels.Beacon,
        animated: false,
        (Brick, 3),
        (Glass, 2)
    );

    public static readonly ConstructionData Flagpole = Landmark(
        "flagpole",
        "Flagpole",
        "Now the harbour is yours.",
        SiteModels.Flagpole,
        animated: true,
        (Plank, 2),
        (Rope, 2)
    );

    public static readonly ConstructionData Hammock = Landmark(
        "hammock",
        "Hammock",
        "For when the work is done. So, never.",
        SiteModels.Hammock,
        animated: false,
        (Wood, 4),
        (Fiber, 4)
    );

    /// <summary>Built on a ship's deck, it goes to sea as a weapon.</summary>
    public static readonly ConstructionData Ballista = Landmark(
            "station_ballista",
            "Ballista",
            "Makes its point from a long way off.",
            SiteModels.Ballista,
            animated: true,
            (Plank, 6),
            (Rope, 2),
            (Iron, 3)
        )
        .Firing(ShipWeapons.Ballista);

    /// <summary>
    /// Changes the definition it is given and returns it, so that the call can end a field's
    /// initialiser.
    /// </summary>
    private static ConstructionData Firing(this ConstructionData data, ShipWeaponData weapon)
    {
        data.weaponData = weapon;
        return data;
    }

    private static ConstructionUpgradeableData Station(string id, string title, string desc, StationTrade trade)
    {
        var data = Describe(new ConstructionUpgradeableData(), id, title, desc);
        // The lambda captures data itself, so it sees levels that are added after this line.
        // Spawning reads the prefab of level one, so each station needs a Level call for it.
        data.construction_prefab = new Template(title, root => StationTemplates.Station(root, data, trade));
        if (trade.FadesInFront)
            Fading.Add(data);
        return data;
    }

    private static ConstructionData Landmark(
        string id,
        string title,
        string desc,
        Figure figure,
        bool animated,
        params (ItemData Item, int Count)[] cost
    )
    {
        // No icon comes from Describe: a landmark takes its figure's here, while a station gets
        // one from its first Level call.
        var data = Describe(new ConstructionData(), id, title, desc);
        data.icon = figure.Icon;
        // Only recorded in the definition; the template builds the rising twin whatever the flag
        // says.
        data.has_anim = animated;
        data.craft_duration = 2;
        // Throws if an item is listed twice, so give each item once with its full count.
        data.craft_items = cost.ToDictionary();
        data.construction_prefab = new Template(title, root => StationTemplates.Landmark(root, data, figure));
        return data;
    }

    /// <summary>
    /// Generic so that each caller gets back the type it passed in, and Station can go on to use
    /// the members for levels.
    /// </summary>
    private static T Describe<T>(T data, string id, string title, string desc)
        where T : ConstructionData
    {
        (data.id, data.title, data.desc) = (id, title, desc);
        // The same group that build slots offer at their craft station.
        data.groups = [Groups.Sites];
        data.craftable = true;
        data.craft_sound = Sounds.Hammer;
        data.build_zoom_level = 4.5f;
        return data;
    }

    /// <summary>Adds a level, and with it a production slot.</summary>
    private static ConstructionUpgradeableData Level(
        this ConstructionUpgradeableData data,
        ConstructionUpgradeLevel level,
        Figure figure,
        float seconds,
        params (ItemData Item, int Count)[] cost
    )
    {
        // Counts calls, not distinct levels: the workbench's three calls add three slots.
        // Repeating a level would add a slot and a second upgrade time, yet overwrite its icon,
        // cost and prefab.
        data.MaxSlot++;
        // Only the first call sets the station's own icon, so the workbench keeps that of level
        // one; the icon of each level goes into Icons.
        data.icon ??= figure.Icon;
        data.Icons[level] = figure.Icon;
        data.RequireItems[level] = cost.ToDictionary();
        data.UpgradeTimeDatas.Add(new() { Level = level, TotalUpgradeTime = seconds });
        data.construction_prefabs[level] = new Template(
            $"{data.title} {level}",
            root =>
            {
                // Puts a ConstructionModel on the root, which StationTemplates.Station requires
                // from the spawned level one.
                StationTemplates.Looks(root, figure);
                // Looked up at each spawn, so the models of later levels fade as well.
                if (Fading.Contains(data))
                    root.Add(new TransparentBehindFX());
            }
        );
        return data;
    }

    private static ConstructionUpgradeableData Unlocks(
        this ConstructionUpgradeableData data,
        ConstructionUpgradeLevel level,
        params CraftData[] recipes
    )
    {
        // Replaces what the level unlocked before, so name all of a level's recipes in one call,
        // as the workbench does with Cloth and Beam for level two.
        data.DatasUnlock[level] = new() { ItemUnlockData = [.. recipes] };
        return data;
    }
}
