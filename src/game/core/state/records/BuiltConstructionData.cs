namespace Harthcore;

/// <summary>A construction that the player placed.</summary>
[Serializable]
public sealed class BuiltConstructionData
{
    public string uid = "";
    public string construction_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float durability;

    /// <summary>The uid of the object whose build slot holds it; none for a free-standing one.</summary>
    public string? parent_id;
    public int is_complete;

    /// <summary>The spawn-position number of the slot that it was built on.</summary>
    public int spawn_pos;
    public ConstructionUpgradeLevel level;
}
