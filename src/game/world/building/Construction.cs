/*
 * Keeps the live constructions in one static list and ties them to their saved records. Creation
 * methods place the prefab through Begin, and finishing the build leads to OnBuild, which writes
 * the record and takes over its uid. Spawn and SpawnAt go the other way, from a record back to an
 * object under the same uid. Death removes the record, while plain destruction only takes the
 * object off the list, so a building that merely leaves the scene stays saved.
 */
namespace Harthcore;

/// <summary>A built structure, saved when its build finishes and forgotten when it dies.</summary>
public sealed class Construction : Craftable
{
    private static readonly List<Construction> construct_list = [];

    public ConstructionData data = null!;

    public BuiltConstructionData? SaveData => PlayerData.Current.GetConstructed(GetUID());

    protected override void OnCreated()
    {
        base.OnCreated();
        construct_list.Add(this);
        buildable?.onBuild += OnBuild;
        // Death and destruction are handled apart: OnDeath erases the save, OnDestroyed must not,
        // because it also runs for a building that did not die.
        selectable?.onDestroy += OnDeath;
    }

    protected override void OnFirstFrame() => DestroyIfRemoved();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        construct_list.Remove(this);
    }

    public override ConstructionData GetData() => data;

    public void Kill()
    {
        if (destruct is not null || selectable is not null)
            Destroy();
        else
            Owner.Destroy();
    }

    /// <summary>Swaps in the model of a finished level, and marks its timer done.</summary>
    public void ShowUpgrade(ConstructionUpgradeData udata)
    {
        // Levels exist only for upgradeable data; for other data the call changes nothing, the
        // saved upgrade included.
        if (data is not ConstructionUpgradeableData)
            return;
        // A level without a model keeps the present one, yet the upgrade below is still marked
        // done and stored.
        if (ModelOf(data, udata.Level) is { } model)
            buildable?.UpgradingModel(model);
        udata.TimeData?.IsUpgradeDone = true;
        PlayerData.Current.UpdateUpgradeData(udata);
    }

    /// <summary>An unsaved construction for the caller to place and finish.</summary>
    public static Construction CreateBuildMode(ConstructionData data, Vector3 pos)
    {
        var construction = Begin(data, pos, withAnimation: false);
        // Must be set before the build is finished, since OnBuild stops short of saving while the
        // data is null.
        construction.data = data;
        construction.was_spawned = true;
        return construction;
    }

    /// <summary>An unsaved construction that plays its build animation; the caller finishes it.</summary>
    public static Construction BuildWithAnim(ConstructionData data, Vector3 pos) =>
        Begin(data, pos, withAnimation: true);

    /// <summary>
    /// Passing false finishes the placement but stores the record with is_complete 0, so SpawnAt
    /// later restores it hidden and the quest count is not raised.
    /// </summary>
    public static Construction Create(ConstructionData data, Vector3 pos, bool is_complete = true)
    {
        var construction = CreateBuildMode(data, pos);
        construction.Require<Buildable>().FinishBuild(is_complete);
        return construction;
    }

    public static Construction Create(ConstructionData data, Vector3 pos, Quaternion rot)
    {
        var construction = CreateBuildMode(data, pos);
        // The rotation has to be in place before FinishBuild, because OnBuild copies the transform
        // into the saved record.
        construction.Transform.Rotation = rot;
        construction.Require<Buildable>().FinishBuild();
        return construction;
    }

    /// <summary>Restores a saved construction of the current scene; an incomplete one is invisible.</summary>
    public static Construction? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Current.GetConstructed(uid) is { } record && record.scene == SceneNav.GetCurrentScene()
            ? SpawnAt(uid, record.pos, record.rot, parent)
            : null;

    /// <summary>Restores a saved construction at a pose of the caller's, in whatever scene it was built.</summary>
    public static Construction? SpawnAt(string uid, Vector3 pos, Quaternion rot, SceneObject? parent)
    {
        // Null when the uid has no record, or when the record names a construction id that no
        // longer resolves to a definition.
        if (
            PlayerData.Current.GetConstructed(uid) is not { } record
            || ConstructionData.Get(record.construction_id) is not { } data
        )
            return null;

        var construction = data.construction_prefab.RequiredBy(data).Spawn(pos, rot, parent).Require<Construction>();
        construction.data = data;
        construction.Identify(uid);
        // The saved state is put back directly instead of through FinishBuild, the route of new
        // buildings, whose OnBuild would add a second record and give the object another uid.
        construction.buildable?.is_complete_build = record.is_complete == 1;
        construction.buildable?.SetBuildVisible(record.is_complete == 1);
        return construction;
    }

    /// <summary>
    /// Hands out the registry itself, not a copy. Callers must not change it, and destroying
    /// buildings while looping over it alters the list under the loop.
    /// </summary>
    public static new List<Construction> GetAll() => construct_list;

    public static List<Construction> GetAllOf(ConstructionData? data) => AllOf(construct_list, data);

    public static Construction? GetByUID(string? uid) => WithUID(construct_list, uid);

    /// <summary>
    /// Unfinished buildings are passed over. The filter ignores its second argument, so the true
    /// given here only fills the place of the state that a static lambda cannot capture.
    /// </summary>
    public static new Construction? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        construct_list.Nearest(pos, range, true, static (each, _) => each.IsBuilt());

    public static Construction? GetNearest(Vector3 pos, CraftData? data) =>
        construct_list.Nearest(
            pos,
            Proximity.OpenRange,
            data,
            static (each, kind) => each.data == kind && each.IsBuilt()
        );

    public static int CountInRange(Vector3 pos, float range) =>
        construct_list.CountNear(pos, range, true, static (each, _) => each.IsBuilt());

    /// <summary>
    /// The definition travels as the state argument, which lets the lambda stay static and allocate
    /// no closure per call.
    /// </summary>
    public static int CountInRange(ConstructionData data, Vector3 pos, float range) =>
        construct_list.CountNear(pos, range, data, static (each, kind) => each.data == kind && each.IsBuilt());

    private static Construction Begin(ConstructionData data, Vector3 pos, bool withAnimation)
    {
        var construction = data.construction_prefab.RequiredBy(data).PlaceAt(pos).Require<Construction>();
        var buildable = construction.Require<Buildable>();
        buildable.HoldsPlayer = true;
        // The first level's model is asked for at every start; ModelOf yields null for data
        // without levels, and SpawnModel is then called with null.
        buildable.SpawnModel(ModelOf(data, ConstructionUpgradeLevel.one), withAnimation);
        return construction;
    }

    /// <summary>
    /// Null in two cases: the data is not upgradeable, or it has no entry for the level.
    /// </summary>
    private static Template? ModelOf(ConstructionData data, ConstructionUpgradeLevel level) =>
        (data as ConstructionUpgradeableData)?.construction_prefabs.GetValueOrDefault(level);

    private void OnBuild()
    {
        // Gives the object an id even when no record follows, as for a ship or missing data. For
        // the rest it is replaced below by the uid of the new record, which is what SaveData and
        // OnDeath look up.
        unique_id?.SetUID(UniqueID.GenerateUniqueID());
        if (data is null)
            return;

        var save = PlayerData.Current;
        var complete = Require<Buildable>().is_complete_build;
        if (!data.is_ship) // A ship keeps a save of its own.
        {
            var scene = SceneNav.GetCurrentScene();
            var record = save.AddConstruction(
                data.id,
                scene,
                Transform.Position,
                Transform.Rotation,
                data.durability,
                complete ? 1 : 0
            );
            unique_id?.SetUID(record.uid);
        }
        // Only a finished building counts toward the sub-quest; this includes ships, which skip
        // the record above.
        if (complete)
            save.UpdateCountCurrentSubQuest(data.id, 1);
    }

    private void OnDeath()
    {
        CountKill();
        // The uid is the one OnBuild or SpawnAt assigned, so the record erased is this building's
        // own.
        PlayerData.Current.RemoveConstruction(GetUID());
        MarkRemovedIfAuthored();
    }
}
