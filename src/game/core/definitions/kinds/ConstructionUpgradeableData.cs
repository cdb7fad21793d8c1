/*
 * Adds per-level tables to a construction, each looked up by its ConstructionUpgradeLevel. Load
 * fills a list separate from the base class's, and Get searches only that list, so ids resolve
 * here once Load has run.
 */
namespace Harthcore;

/// <summary>A construction with levels, each with its own cost, timer, model and unlocks.</summary>
public sealed class ConstructionUpgradeableData : ConstructionData
{
    public static readonly List<ConstructionUpgradeableData> constructionUpgradeableDatas = [];

    public Dictionary<ConstructionUpgradeLevel, Picture> Icons = [];
    public Dictionary<ConstructionUpgradeLevel, Dictionary<ItemData, int>> RequireItems = [];
    public List<UpgradeTimeData> UpgradeTimeDatas = [];
    public Dictionary<ConstructionUpgradeLevel, Template> construction_prefabs = [];
    public Dictionary<ConstructionUpgradeLevel, UpgradeUnlockData> DatasUnlock = [];

    public static new void Load() => constructionUpgradeableDatas.FillOnce();

    public static new ConstructionUpgradeableData? Get(string? id) => constructionUpgradeableDatas.WithId(id);

    /// <summary>
    /// Null when the level has no entry, which is distinct from an empty cost.
    /// </summary>
    public Dictionary<ItemData, int>? GetLstRequireItems(ConstructionUpgradeLevel level) =>
        RequireItems.GetValueOrDefault(level);

    /// <summary>
    /// Timers sit in a list, so the first one with the level wins.
    /// </summary>
    public UpgradeTimeData? GetTimeUpgradeDataByLevel(ConstructionUpgradeLevel level) =>
        UpgradeTimeDatas.FirstWith(level, static timer => timer.Level);
}
