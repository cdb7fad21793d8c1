namespace Harthcore;

/// <summary>A type of ship: how it sails, what its parts cost and where it docks.</summary>
public sealed class ShipData : IdData
{
    public static readonly List<ShipData> shipDatas = [];

    public int health = 40;
    public int def = 40;
    public float move_speed = 10;
    public float move_accel = 7.5f;

    /// <summary>Degrees per second.</summary>
    public float rotate_speed = 75;
    public float lean_speed = 15;
    public float lean_max_degrees = 5;

    /// <summary>The items to pay, by mount and part level.</summary>
    public Dictionary<ShipPartType, Dictionary<int, Dictionary<ItemData, int>>> part_cost = [];

    /// <summary>By island scene: the offset from the dock's anchor, and the rotation in Euler degrees.</summary>
    public Dictionary<string, Dictionary<ShipSceneTransform, Vector3>> docking_offset = [];
    public Dictionary<ShipPartType, float> build_time = [];

    /// <summary>The docked ship, with a construction and a uid component.</summary>
    public Template? baseShip;

    public static void Load() => shipDatas.FillOnce();

    public static ShipData? Get(string? id) => shipDatas.WithId(id);
}
