namespace Harthcore;

/// <summary>Play statistics, and the marks of the loot that has had its first drop.</summary>
[Serializable]
public sealed class StateTrackingData
{
    /// <summary>Seconds.</summary>
    public float time_walk;
    public int count_gather_tree;
    public int count_gather_rock;
    public int count_gather_coal;
    public int count_gather_iron_ore;
    public int count_craft_iron;
    public int count_craft_plank;
    public int count_craft_stick;
    public int count_build_furnace;
    public int count_build_workbench;

    // An older save may lack these three.
    public Dictionary<string, int>? total_pickup = [];
    public Dictionary<string, int>? total_collect_quest = [];
    public Dictionary<string, int>? drop_first_time = [];

    public string GetGatherData() =>
        $"{count_gather_tree}-{count_gather_rock}-{count_gather_coal}-{count_gather_iron_ore}";

    public string GetCraftData() => $"{count_craft_iron}-{count_craft_plank}-{count_craft_stick}";

    public string GetBuildData() => $"{count_build_furnace}-{count_build_workbench}";

    public string GetTimeWalkData() => Maths.RoundToInt(time_walk).ToString();

    public int GetTotalItemPickup(string item_id) => (total_pickup ??= []).GetValueOrDefault(item_id);

    public void AddTotalPickup(string item_id, int count) => (total_pickup ??= []).Increase(item_id, count);

    public int GetTotalItemCollect(string item_id) => (total_collect_quest ??= []).GetValueOrDefault(item_id);

    public void AddTotalCollect(string item_id, int count) => (total_collect_quest ??= []).Increase(item_id, count);

    public void ResetTotalCollect() => (total_collect_quest ??= []).Clear();

    /// <summary>False the first time that an id is asked about, which marks it; then whether the number is below the mark.</summary>
    public bool CheckCanDropItem(string id, int number_drop = 0)
    {
        drop_first_time ??= [];
        return !drop_first_time.TryAdd(id, 1) && number_drop < drop_first_time[id];
    }
}
