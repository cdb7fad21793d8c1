/*
 * Plans a successor for an object and later grows it. CreateRegrowth runs on death, on an item's
 * removal or on the first frame, checks crowding and ground, and saves a record under the object's
 * uid. SpawnRegrowth turns such a record into a new object, using only what the record holds,
 * since the planning object may be gone by then.
 */
namespace Harthcore;

/// <summary>When an object plans its successor.</summary>
public enum RegrowthType
{
    OnDeath = 0,
    OnCreate = 10,
}

/// <summary>Lets a resource grow back, through a saved record that the game clock counts down.</summary>
public sealed class Regrowth : Component
{
    private const int PlaceAttempts = 10;
    private const float ProbeHeight = 10f;
    private const float ScaleSpread = 0.25f;

    public RegrowthType type = RegrowthType.OnDeath;
    public IdData? spawn_data; // What grows; the object's own definition when unset.
    public float range = 10f; // Both of the crowding count and of the new position.
    public int max = 5; // Nothing is planned with this many already in range.
    /// <summary>
    /// Rolled in SpawnRegrowth, not when planning, so a record is saved even if it will come to
    /// nothing.
    /// </summary>
    public float probability = 0.5f;
    public float duration = 48f; // Game hours.
    /// <summary>
    /// Saved with the record as its layer, so the later ground check uses the same mask.
    /// </summary>
    public int valid_floor = WorldLayers.FloorMask;
    public bool random_rotation;
    public bool random_scale;

    protected override void OnCreated()
    {
        if (type != RegrowthType.OnDeath)
            return;
        // An object with both components listens to both; the HasWorldRegrowth check keeps it from
        // saving a second record.
        Find<Destructible>()?.onDeath += CreateRegrowth;
        Find<Item>()?.onDestroy += CreateRegrowth;
    }

    protected override void OnFirstFrame()
    {
        if (type == RegrowthType.OnCreate)
            CreateRegrowth();
    }

    public void CreateRegrowth()
    {
        var data = spawn_data ?? Find<SObject>()?.GetData();
        var uid = Find<UniqueID>()?.unique_id;
        // The uid is the record's key, so an object without one cannot plan, and a pending record
        // is not overwritten.
        if (data is null || string.IsNullOrEmpty(uid) || PlayerData.Current.HasWorldRegrowth(uid))
            return;
        // With max at 5, a count of 4 still allows a plan and a count of 5 does not. The count
        // comes first, which spares the position search in a crowded place.
        if (SObject.CountSceneObjects(data, Transform.Position, range) >= max || FindPosition() is not { } pos)
            return;

        // Keeps the tilt about X, draws a new heading and sets Z to zero.
        var rot = random_rotation
            ? Quaternion.FromEuler(Transform.Rotation.EulerAngles.X, Scatter.Heading(), 0f)
            : Transform.Rotation;
        var scale = random_scale ? 1f + Scatter.Within(ScaleSpread) : 1f;
        CreateRegrowthData(
            uid,
            data.id,
            SceneNav.GetCurrentScene(),
            pos,
            rot,
            valid_floor,
            scale,
            duration,
            probability
        );
    }

    public static RegrowthData CreateRegrowthData(
        string uid,
        string id,
        string scene,
        Vector3 pos,
        Quaternion rot,
        int layer,
        float scale,
        float duration,
        float probability
    )
    {
        var record = new RegrowthData
        {
            data_id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            layer = layer,
            scale = scale,
            time = duration,
            probability = probability,
        };
        PlayerData.Current.AddWorldRegrowth(uid, record);
        return record;
    }

    /// <summary>Grows a due record, if there is still ground for it and its roll succeeds.</summary>
    public static SceneObject? SpawnRegrowth(RegrowthData record)
    {
        // The ground is checked again because it may have changed since planning. With a
        // probability of 0.5, a roll of 0.49 grows and 0.5 does not.
        if (
            !PhysicsTool.FindGroundPosition(record.pos, ProbeHeight, record.layer, out _)
            || RandomSource.Shared.Value >= record.probability
            || record.scene != SceneNav.GetCurrentScene()
        )
            return null;

        // The id is looked up among craftables first, then among spawnables; an id known to
        // neither gives null.
        if (CraftData.Get(record.data_id) is { } craft)
        {
            var grown = Craftable.Create(craft, record.pos);
            grown?.Transform.Rotation = record.rot;
            // Multiplies, so the template's own scale is kept as the base.
            grown?.Transform.LocalScale *= record.scale;
            return grown;
        }
        return SpawnData.Get(record.data_id) is { } spawn
            ? Spawnable.Create(spawn, record.pos, record.rot, record.scale)
            : null;
    }

    /// <summary>
    /// Draws a spot, sets it to ground height and tests it. After ten failures it gives null, and
    /// CreateRegrowth plans nothing.
    /// </summary>
    private Vector3? FindPosition()
    {
        for (var attempt = 0; attempt < PlaceAttempts; attempt++)
        {
            var pos = Scatter.Around(Transform.Position, 0f, range);
            pos.Y = FindYPosition(pos);
            if (IsPositionValid(pos))
                return pos;
        }
        return null;
    }

    private bool IsPositionValid(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * 0.5f, 1f, valid_floor, out _);

    /// <summary>
    /// For a spot at Y 3 the search starts at 13 and is given 20 units. If it finds no ground the
    /// height stays as it was, and IsPositionValid has the last word.
    /// </summary>
    private float FindYPosition(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * ProbeHeight, 2f * ProbeHeight, valid_floor, out var ground)
            ? ground.Y
            : pos.Y;
}
