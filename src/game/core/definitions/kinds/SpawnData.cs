namespace Harthcore;

/// <summary>A plain world object that can be spawned and saved by its id.</summary>
public sealed class SpawnData : IdData
{
    public static readonly List<SpawnData> spawn_data = [];

    public Template? prefab;

    public static void Load() => spawn_data.FillOnce();

    public static SpawnData? Get(string? id) => spawn_data.WithId(id);
}
