using Velm.ShipBattle;

namespace Harthcore;

/// <summary>A structure that the player builds.</summary>
public class ConstructionData : CraftData
{
    public static readonly List<ConstructionData> construction_data = [];

    public Template? construction_prefab;

    /// <summary>The item received for taking the construction back.</summary>
    public ItemData? take_item_data;
    public DurabilityType durability_type;

    /// <summary>Game hours.</summary>
    public float durability;

    /// <summary>A ship is saved as the ship record, not as a built construction.</summary>
    public bool is_ship;

    /// <summary>The camera's size during the building animation.</summary>
    public float build_zoom_level = 7;
    public bool need_zoom_focus = true;
    public bool has_anim = true;

    /// <summary>The most production slots that its station can have.</summary>
    public int MaxSlot;

    /// <summary>The weapon that it mounts on a ship.</summary>
    public ShipWeaponData? weaponData;

    public static new void Load() => construction_data.FillOnce();

    public static new ConstructionData? Get(string? id) => construction_data.WithId(id);

    public bool HasDurability() => durability_type != DurabilityType.None && durability >= ItemData.LeastDurability;
}
