namespace Harthcore;

/// <summary>The player's ship: its type, parts, deck constructions, crew and health.</summary>
[Serializable]
public sealed class SceneShipSaveData
{
    /// <summary>The id of the ship's type.</summary>
    public string id = "";
    public List<string> unlocked_slots = [];

    /// <summary>The uid of the construction on each deck slot.</summary>
    public Dictionary<string, string> built_contructions = [];
    public List<string> joined_NPCs = [];
    public int current_build_stage;
    public int health = 100;

    /// <summary>The id of the part on each mount.</summary>
    public Dictionary<ShipPartType, string> built_ship_parts = [];
    public List<string> attribute_modifiers = [];

    public void AddShipPart(ShipPartType type, string part_id) => built_ship_parts[type] = part_id;

    public void AddContruction(string slot_id, string construct_id) => built_contructions[slot_id] = construct_id;

    public void AddAttributeModifier(string modifier_id) => attribute_modifiers.Add(modifier_id);

    /// <summary>False when no ship type has this id; otherwise creates the collections that an older file lacks.</summary>
    public bool Validate()
    {
        if (string.IsNullOrEmpty(id) || ShipData.Get(id) is null)
            return false;
        built_contructions ??= [];
        unlocked_slots ??= [];
        joined_NPCs ??= [];
        built_ship_parts ??= [];
        attribute_modifiers ??= [];
        return true;
    }
}
