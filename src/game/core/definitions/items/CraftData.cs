namespace Harthcore;

/// <summary>Anything that can be crafted, built, planted or hired: its name, tags and recipe.</summary>
public class CraftData : IdData
{
    public static readonly List<CraftData> craft_data = [];

    public string title = "";
    public Picture? icon;
    public string desc = "";
    public List<GroupData> groups = [];

    /// <summary>Counts as learnt without being unlocked.</summary>
    public bool craftable;
    public int craft_quantity = 1;

    /// <summary>Seconds.</summary>
    public float craft_duration;
    public int craft_sort_order;

    /// <summary>A station group that must be near, or equipped, to craft this.</summary>
    public GroupData? craft_near;
    public Dictionary<ItemData, int> craft_items = [];

    /// <summary>Each listing costs one unit of any item of that group.</summary>
    public List<GroupData> craft_fillers = [];

    /// <summary>Each listing must be held or stand in the world; it is not paid.</summary>
    public List<CraftData> craft_requirements = [];

    /// <summary>The parts of a blueprint.</summary>
    public List<CraftData> craft_parts = [];
    public bool is_blueprint;
    public Picture? icon_full_part;

    /// <summary>The construction level that this stands for in unlock popups and required-item rows.</summary>
    public ConstructionUpgradeLevel upgradeLevel;

    /// <summary>What receiving this blueprint unlocks.</summary>
    public CraftData? craftDatas_to_unlock;

    /// <summary>A build slot that is unlocked together with this.</summary>
    public string slot_build_id = "";
    public int craft_xp;
    public string craft_xp_type = "";
    public Sound? craft_sound;

    public static void Load() => craft_data.FillOnce();

    public static CraftData? Get(string? id) => craft_data.WithId(id);

    public static List<CraftData> GetAllCraftableInGroup(PlayerCharacter player, GroupData? group) =>
        craft_data.FindAll(data => data.craft_quantity > 0 && data.HasGroup(group) && IsCraftDataLearnt(player, data));

    public static bool IsCraftDataLearnt(PlayerCharacter player, CraftData data) =>
        data.craftable || PlayerCharacterData.Get(player.player_id).IsIDUnlocked(data.id);

    public static int CountSceneObjects(CraftData data) => CountObjectInRadius(data, Vector3.Zero, float.MaxValue);

    public static int CountObjectInRadius(CraftData data, Vector3 position, float radius) =>
        Craftable.CountObjectInRadius(data, position, radius);

    public static SceneObject? Create(CraftData data, Vector3 position) => Craftable.Create(data, position);

    public bool HasGroup(GroupData? group) => group is not null && groups.Contains(group);

    public ItemData? GetItem() => this as ItemData;

    public ConstructionData? GetConstruction() => this as ConstructionData;

    public PlantData? GetPlant() => this as PlantData;

    public CharacterData? GetCharacter() => this as CharacterData;

    /// <summary>Whether this is made at a station rather than gathered.</summary>
    public bool NeedCraft() => craft_items.Count > 0;

    /// <summary>A new bundle of the recipe's costs, which are the same for every index.</summary>
    public CraftCostData GetCraftCost(int index = 0)
    {
        var cost = new CraftCostData { craft_items = new(craft_items), craft_near = craft_near };
        foreach (var filler in craft_fillers)
            cost.craft_fillers.Increase(filler, 1);
        foreach (var requirement in craft_requirements)
            cost.craft_requirements.Increase(requirement, 1);
        return cost;
    }
}
