/*
 * Defines the data of each building: its name, icon, price, and the template that makes it. Recipe
 * is for what is crafted from materials, and calls Kind, which also serves the lure and the bed
 * that have no price. Kind ties the data to a template, which runs BuildingTemplates.Shell and
 * then the furnishing method given for the building. Place uses that same template to put a
 * finished building into a scene.
 */
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What the player can build anywhere in the wilds, and for how much.</summary>
public static class Buildings
{
    /// <summary>
    /// The picture is a model of the whole campfire, while the template puts it together from a
    /// ring and logs that it can hide. The chest and the gate differ from their pictures in the
    /// same way.
    /// </summary>
    public static readonly ConstructionData Fire = Recipe(
        "campfire",
        "Campfire",
        "Warms you and cooks your supper. Feed it wood.",
        BuildingModels.Campfire,
        BuildingTemplates.Fire,
        (Wood, 3),
        (Stone, 2)
    );
    public static readonly ConstructionData Workbench = Recipe(
        "bench",
        "Workbench",
        "For planks, rope and other fine work.",
        BuildingModels.Bench,
        BuildingTemplates.Workbench,
        (Wood, 6)
    );
    public static readonly ConstructionData Kiln = Recipe(
        "kiln",
        "Clay Furnace",
        "Melts iron out of ore.",
        BuildingModels.Kiln,
        BuildingTemplates.Kiln,
        (Stone, 8),
        (Wood, 2)
    );
    public static readonly ConstructionData Pot = Recipe(
        "pot",
        "Cooking Pot",
        "Throw things in, and see what comes of it.",
        BuildingModels.Pot,
        BuildingTemplates.Pot,
        (Iron, 1),
        (Stone, 3)
    );
    public static readonly ConstructionData Chest = Recipe(
        "storage_chest",
        "Chest",
        "Keeps what your pockets cannot.",
        BuildingModels.Chest,
        BuildingTemplates.Chest,
        (Wood, 5)
    );
    public static readonly ConstructionData Wall = Recipe(
        "wall",
        "Palisade",
        "Keeps the wildlife wild, and outside.",
        BuildingModels.Wall,
        BuildingTemplates.Wall,
        (Wood, 2)
    );
    public static readonly ConstructionData Door = Recipe(
        "door",
        "Gate",
        "The polite part of a palisade.",
        BuildingModels.Gate,
        BuildingTemplates.Door,
        (Wood, 4),
        (Fiber, 1)
    );
    public static readonly ConstructionData Tower = Recipe(
        "tower",
        "Watchtower",
        "Shoots at whatever has too many teeth.",
        BuildingModels.Tower,
        BuildingTemplates.Tower,
        (Wood, 8),
        (Rope, 2)
    );
    /// <summary>
    /// The icon shows the set state, which is also how the template first shows a trap.
    /// </summary>
    public static readonly ConstructionData Trap = Recipe(
        "trap",
        "Trap",
        "Bites the first beast that steps on it.",
        BuildingModels.TrapSet,
        BuildingTemplates.Trap,
        (Iron, 1),
        (Wood, 1)
    );

    /// <summary>Put down from the inventory, so it has no recipe.</summary>
    public static readonly ConstructionData Lure = Kind(
        "placed_lure",
        "Lure",
        BuildingModels.Bait,
        BuildingTemplates.Lure
    );

    /// <summary>Has no recipe, since nothing opens the menu that its verb would be chosen from.</summary>
    public static readonly ConstructionData Bed = Kind("bed", "Bed", BuildingModels.Bed, BuildingTemplates.Bed);

    // The item and what it places name each other, so the links are made last.
    static Buildings() => (Specials.Lure.construction_data, Lure.take_item_data) = (Lure, Specials.Lure);

    /// <summary>Stands a finished one in the scene that is being authored.</summary>
    public static SceneObject Place(
        this ConstructionData building,
        string uid,
        Vector3 position,
        SceneObject? parent = null
    ) => building.construction_prefab!.Place(uid, position, heading: 0, parent);

    /// <summary>
    /// An item may be named only once in the cost, as ToDictionary throws on a repeated key; ask
    /// for more through its count.
    /// </summary>
    private static ConstructionData Recipe(
        string id,
        string title,
        string description,
        Model picture,
        Action<SceneObject> furnish,
        params (ItemData Item, int Count)[] cost
    )
    {
        var building = Kind(id, title, picture, furnish);
        building.desc = description;
        building.groups = [Groups.Building];
        building.craft_items = cost.ToDictionary();
        building.craft_duration = 1;
        return building;
    }

    /// <summary>
    /// Sets what priced and unpriced buildings share, and leaves description, groups and cost
    /// untouched for Recipe to fill in.
    /// </summary>
    private static ConstructionData Kind(string id, string title, Model picture, Action<SceneObject> furnish)
    {
        var building = new ConstructionData
        {
            id = id,
            title = title,
            icon = picture.Icon,
            craftable = true,
            has_anim = false,
            need_zoom_focus = false,
        };
        // The data has to exist first, because the template captures it and Shell stores it in the
        // Construction of each building made. The link runs both ways: data to template, and
        // building back to data.
        building.construction_prefab = new Template(title, root => furnish(BuildingTemplates.Shell(root, building)));
        return building;
    }
}
