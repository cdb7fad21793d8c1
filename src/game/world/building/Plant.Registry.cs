/*
 * Holds the registry of live plants and the ways to make one. New plants go through
 * CreateBuildMode and, in Create, FinishBuild, whose build event lets OnBuild save them; Spawn
 * instead rebuilds a plant from its record under the same uid. GrowPlant relies on Spawn to bring
 * in the object of the next stage. The queries at the end read the list that creation and
 * destruction keep up to date.
 */
namespace Harthcore;

// Making, restoring and finding plants.
public sealed partial class Plant
{
    /// <summary>Stands for whichever stage the definition's plain template carries.</summary>
    public const int TemplateStage = -1;

    private static readonly List<Plant> plant_list = [];

    /// <summary>An unsaved plant for the caller to place and finish.</summary>
    public static Plant CreateBuildMode(PlantData data, Vector3 pos, int stage)
    {
        var plant = data.GetStagePrefab(stage).RequiredBy(data).PlaceAt(pos).Require<Plant>();
        plant.data = data;
        plant.was_spawned = true;
        // A stage outside the list, such as TemplateStage, leaves the growth_stage that the prefab
        // itself carries. With three stages, 0 to 2 are written and -1 or 3 are not.
        if (stage >= 0 && stage < data.growth_stage_prefabs.Count)
            plant.growth_stage = stage;
        return plant;
    }

    /// <summary>
    /// Without a rotation of the caller's, the plant takes that of its stage prefab's root.
    /// </summary>
    public static Plant Create(PlantData data, Vector3 pos, int stage) =>
        Create(data, pos, data.GetStagePrefab(stage).RequiredBy(data).Root.Transform.Rotation, stage);

    public static Plant Create(PlantData data, Vector3 pos, Quaternion rot, int stage)
    {
        var plant = CreateBuildMode(data, pos, stage);
        // Set before FinishBuild, as OnBuild saves the transform as it stands at that moment.
        plant.Transform.Rotation = rot;
        plant.Require<Buildable>().FinishBuild();
        return plant;
    }

    /// <summary>Restores a saved plant of the current scene.</summary>
    public static Plant? Spawn(string uid, SceneObject? parent = null)
    {
        // Null for an unknown uid, a plant sown in another scene, or a plant id without a
        // definition.
        if (
            PlayerData.Current.GetSowedPlant(uid) is not { } record
            || record.scene != SceneNav.GetCurrentScene()
            || PlantData.Get(record.plant_id) is not { } data
        )
            return null;

        var plant = data.GetStagePrefab(record.growth_stage)
            .RequiredBy(data)
            .Spawn(record.pos, record.rot, parent)
            .Require<Plant>();
        plant.data = data;
        plant.growth_stage = record.growth_stage;
        // The uid must be in place before OnFirstFrame, which reads the saved fruit and progress
        // through it.
        plant.Identify(uid);
        return plant;
    }

    /// <summary>
    /// The live registry itself; growing or destroying plants during a loop over it changes the
    /// list, so loop over a copy for that.
    /// </summary>
    public static new List<Plant> GetAll() => plant_list;

    public static List<Plant> GetAllOf(PlantData? data) => AllOf(plant_list, data);

    public static Plant? GetByUID(string? uid) => WithUID(plant_list, uid);

    public static new Plant? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        plant_list.Nearest(pos, range, true, static (each, _) => each.IsBuilt());

    public static int CountInRange(Vector3 pos, float range) =>
        plant_list.CountNear(pos, range, true, static (each, _) => each.IsBuilt());

    public static int CountInRange(PlantData data, Vector3 pos, float range) =>
        plant_list.CountNear(pos, range, data, static (each, kind) => each.data == kind && each.IsBuilt());
}
