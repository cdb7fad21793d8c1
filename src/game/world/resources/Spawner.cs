namespace Harthcore;

/// <summary>Keeps a number of creatures alive around a point, replacing each one that dies.</summary>
public sealed class Spawner : Component
{
    private const float FirstCheckDelay = 1f; // Saved creatures are restored and listed before this.
    private const int AttemptsPerCreature = 10;
    private const float ProbeHeight = 100f;

    private static readonly Dictionary<string, string> claims = [];

    public float spawn_interval = 8f; // Seconds from a death to its replacement.
    public float spawn_radius = 10f;
    public int spawn_max = 1;
    public float spawn_max_radius = 10f; // Of CountObjectsInRange.
    public int valid_floor_layer = WorldLayers.FloorMask;
    public List<CraftData> spawn_data = []; // One is drawn at random each time.

    private readonly List<string> spawned_entities = [];
    private UniqueID? unique_id;

    protected override void OnCreated() => unique_id = Find<UniqueID>();

    protected override void OnEnabled()
    {
        if (Find<HideShowObject>()?.ShouldBeShown() != false)
            CallLater(FirstCheckDelay, CheckSpawn);
    }

    public void CheckSpawn()
    {
        var attempts = (spawn_max - spawned_entities.Count) * AttemptsPerCreature;
        for (var attempt = 0; attempt < attempts && !IsFull(); attempt++)
            Spawn();
    }

    public void SpawnIfNotMax()
    {
        if (!IsFull())
            Spawn();
    }

    /// <summary>One attempt, which fails where there is no ground.</summary>
    public void Spawn()
    {
        if (Scatter.OneOf(spawn_data) is not { } data)
            return;
        var candidate = Scatter.Around(Transform.Position, 0f, spawn_radius);
        if (!PhysicsTool.FindGroundPosition(candidate, ProbeHeight, valid_floor_layer, out var ground))
            return;
        if (Craftable.Create(data, ground)?.Find<Character>() is { } creature)
            Adopt(creature);
    }

    public void AddToSpawnedList(string uid)
    {
        spawned_entities.Add(uid);
        PlayerData.Current.UpdateSpawner(GetUID(), spawned_entities);
    }

    public void RemoveFromSpawnedList(string uid)
    {
        spawned_entities.Remove(uid);
        PlayerData.Current.UpdateSpawner(GetUID(), spawned_entities);
        CallLater(spawn_interval, SpawnIfNotMax);
    }

    public bool IsFull() => spawned_entities.Count >= spawn_max;

    public int CountObjectsInRange() =>
        spawn_data.Sum(data => Craftable.CountObjectInRadius(data, Transform.Position, spawn_max_radius));

    public string GetUID() => unique_id?.unique_id ?? "";

    public string GetTimerUID() => unique_id?.GetSubUID("timer") ?? "";

    /// <summary>
    /// Remembers which spawner claims which saved creature. Restoring a creature replaces its spawner's saved list,
    /// which would otherwise hide the ones still to come.
    /// </summary>
    public static void NoteClaims()
    {
        claims.Clear();
        foreach (var (spawner, creatures) in PlayerData.Current.spawner_datas)
        {
            foreach (var creature in creatures)
                claims.TryAdd(creature, spawner);
        }
    }

    /// <summary>The uid of the spawner that claimed the creature when the claims were noted.</summary>
    internal static string? ClaimOn(string creatureUid) => claims.GetValueOrDefault(creatureUid);

    internal void Adopt(Character creature)
    {
        creature.spawner = this;
        AddToSpawnedList(creature.GetUID());
    }
}
