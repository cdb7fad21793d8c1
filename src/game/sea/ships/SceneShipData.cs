namespace Harthcore;

/// <summary>A ship as a building project with stages.</summary>
public sealed class SceneShipData : SData
{
    public static readonly List<SceneShipData> ship_data = [];

    /// <summary>The id of the ship's type.</summary>
    public string id = "";
    public ConstructionData? ship_construction;
    public int build_stages;
    public Dictionary<string, Dictionary<ShipSceneTransform, Vector3>> docking_offset = [];

    /// <summary>The items needed, by build stage.</summary>
    public List<Dictionary<ItemData, int>> stage_build_requirement = [];
    public List<string> stage_name = [];
    public Dictionary<ItemData, int> repair_cost = [];
    public ShipBattleAttribute battleAttribute = new();

    public static void Load() => ship_data.FillOnce();

    public static SceneShipData? Get(string? id) => ship_data.FirstWith(id, static ship => ship.id);

    /// <summary>The items of a build stage; one before the first or after the last counts as that one.</summary>
    public Dictionary<ItemData, int>? GetStageRequirement(int stage) =>
        stage_build_requirement.ElementAtOrDefault(Maths.Clamp(stage, 0, stage_build_requirement.Count - 1));
}
