/*
 * Places objects from spawn definitions and ties each to a record in the player's save. Create
 * adds a new record and then places the object from it, while Spawn starts from a uid whose record
 * exists; both end in Place. Live instances enter a static list when created and leave it when
 * destroyed, and the lookups and counts search that list.
 */
namespace Harthcore;

/// <summary>A plain saved object made from a spawn definition, such as a tree that has grown back.</summary>
public class Spawnable : SObject
{
    private const float GrowTime = 0.5f;

    private static readonly List<Spawnable> spawnable_list = [];

    public SpawnData data = null!;

    private UniqueID? unique_id;

    protected override void OnCreated()
    {
        spawnable_list.Add(this);
        unique_id = Find<UniqueID>();
    }

    protected override void OnDestroyed() => spawnable_list.Remove(this);

    public override SpawnData GetData() => data;

    public string GetUID() => unique_id?.unique_id ?? "";

    public static SceneObject Create(SpawnData data, Vector3 pos) =>
        Create(data, pos, Quaternion.FromEuler(0f, 180f, 0f), 1f);

    public static SceneObject Create(SpawnData data, Vector3 pos, Quaternion rot, float scale)
    {
        var record = PlayerData.Current.AddSpawnedObject(data.id, SceneNav.GetCurrentScene(), pos, rot, scale);
        var spawned = Place(data, record, null);
        // Read before the scale is zeroed, since this is the tween's target. Place has already
        // applied the record's scale, so a prefab scaled 2 with a scale of 1.5 grows from 0 to 3.
        var fullSize = spawned.Transform.LocalScale;
        spawned.Transform.LocalScale = Vector3.Zero;
        spawned.Transform.TweenScale(fullSize, GrowTime).Ease(Ease.OutElastic);
        return spawned;
    }

    /// <summary>Restores a saved object of the current scene.</summary>
    public static SceneObject? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Current.GetSpawnedObject(uid) is { } record
        && record.scene == SceneNav.GetCurrentScene()
        && SpawnData.Get(record.id) is { } data
            ? Place(data, record, parent)
            : null;

    /// <summary>
    /// Hands out the live list itself, so creating or destroying a Spawnable while looping over it
    /// changes the collection being enumerated.
    /// </summary>
    public static List<Spawnable> GetAll() => spawnable_list;

    /// <summary>
    /// An empty uid is turned away first, because objects without a UniqueID report an empty string
    /// and would match it.
    /// </summary>
    public static Spawnable? GetByUID(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : spawnable_list.FirstWith(uid, static each => each.GetUID());

    public static int CountInRange(SpawnData data, Vector3 pos, float range) =>
        spawnable_list.CountNear(pos, range, data, static (each, kind) => each.data == kind);

    private static SceneObject Place(SpawnData data, SpawnedData record, SceneObject? parent)
    {
        var spawned = data.prefab.RequiredBy(data).Spawn(record.pos, record.rot, parent);
        spawned.Transform.LocalScale *= record.scale;
        spawned.Find<UniqueID>()?.SetUID(record.uid);
        return spawned;
    }
}
