/*
 * Picks a plant's model by growth stage, from definitions that Load fills and Get finds by id.
 */
namespace Harthcore;

/// <summary>A plant and the models of its growth stages.</summary>
public sealed class PlantData : CraftData
{
    public static readonly List<PlantData> plant_data = [];

    public Template? plant_prefab;
    public List<Template> growth_stage_prefabs = [];

    public static new void Load() => plant_data.FillOnce();

    public static new PlantData? Get(string? id) => plant_data.WithId(id);

    /// <summary>
    /// With three stage prefabs, stages 0 to 2 pick one, while -1 or 3 gives plant_prefab.
    /// </summary>
    public Template? GetStagePrefab(int stage) =>
        stage >= 0 && stage < growth_stage_prefabs.Count ? growth_stage_prefabs[stage] : plant_prefab;
}
