/*
 * Tracks station upgrades, craft slots, crafted items, hired workers and the time of the last
 * write. Each station id has a list with one record per unlocked level, appended in the order of
 * unlocking; several queries depend on that order. UnlockConstruction adds a record, StartUpgrade
 * marks it as under way, and the queries then read its flags. Most of them walk the list through
 * LevelsOf, which copes with unknown ids.
 */
using System.Runtime.InteropServices;
using Velm.Gameplay;

namespace Harthcore;

public sealed partial class PlayerData
{
    /// <summary>Unlocks a level. A level that already has a record keeps its progress and its timer.</summary>
    public void UnlockConstruction(string id, ConstructionUpgradeLevel upgradeLevel, bool isUpgrade = false)
    {
        // For a level that already has a record the isUpgrade argument is ignored; it only applies
        // to a new one.
        if (GetUpgradeDataByLv(id, upgradeLevel) is { } known)
        {
            known.IsUnlock = true;
            return;
        }
        // Stays null when the station or the level has no upgrade definition.
        var timer = ConstructionUpgradeableData.Get(id)?.GetTimeUpgradeDataByLevel(upgradeLevel)?.FreshCopy();
        ConstructionUpgradeDatas.GetOrCreate(id).Add(new(id, upgradeLevel, isUnlock: true, [], isUpgrade, timer));
    }

    /// <summary>Marks a level as under way. An older stamp of its timer must not count against it.</summary>
    public void StartUpgrade(ConstructionUpgradeData record)
    {
        record.IsUpgrade = true;
        // The stamp lives among the custom strings under the record's own key. Left in place, it
        // would be read as the start of this new run.
        RemoveCustomString(record.StampKey);
        // Puts the passed object into the list in place of the stored record of that level, in
        // case the two are different objects.
        UpdateUpgradeData(record);
    }

    public void UpdateItemsRequireToUpgrade(string id, ConstructionUpgradeLevel upgradeLevel, ItemData item) =>
        GetUpgradeDataByLv(id, upgradeLevel)?.UpdateDataAddded(item);

    public bool CheckIsItemAdded(string id, ConstructionUpgradeLevel upgradeLevel, ItemData item) =>
        GetUpgradeDataByLv(id, upgradeLevel)?.CheckItemIsAdd(item) ?? false;

    public void UpdateUpgradeData(ConstructionUpgradeData data) => UpdateUpgradeDataById(data.Id, data);

    /// <summary>
    /// Replaces by level and never adds: if the level has no record yet, the call has no effect, so
    /// UnlockConstruction must come first.
    /// </summary>
    public void UpdateUpgradeDataById(string id, ConstructionUpgradeData dt)
    {
        // The ref variable points into the list's own storage. Without ref, the assignment below
        // would change a local variable and leave the list as it was.
        foreach (ref var record in LevelsOf(id))
        {
            if (record.Level == dt.Level)
                record = dt;
        }
    }

    /// <summary>
    /// A known id yields the live list; an unknown one yields a new empty list that is not stored.
    /// </summary>
    public List<ConstructionUpgradeData> GetUpgradeDatas(string id) =>
        ConstructionUpgradeDatas.GetValueOrDefault(id) ?? [];

    public ConstructionUpgradeData? GetUpgradeDataByLv(string id, ConstructionUpgradeLevel level) =>
        ConstructionUpgradeDatas.GetValueOrDefault(id)?.FirstWith(level, static record => record.Level);

    public List<ConstructionUpgradeData> GetAllUpgradingData() =>
        [.. ConstructionUpgradeDatas.Keys.SelectMany(GetUpgradeDatas).Where(record => record.IsUpgrading)];

    /// <summary>
    /// Returns the first upgrading record in unlock order, or none, which HaveUpgradingLevel relies
    /// on.
    /// </summary>
    public ConstructionUpgradeLevel GetUpgradingLevel(string id)
    {
        foreach (var record in LevelsOf(id))
        {
            if (record.IsUpgrading)
                return record.Level;
        }
        return ConstructionUpgradeLevel.none;
    }

    public ConstructionUpgradeLevel GetNeedShowUpgrade(string id) => GetUpgradingLevel(id);

    public bool HaveUpgradingLevel(string id) => GetUpgradingLevel(id) != ConstructionUpgradeLevel.none;

    /// <summary>The level of the completed record that was added last.</summary>
    public ConstructionUpgradeLevel GetHighestCompletedLevelbyId(string id)
    {
        var last = ConstructionUpgradeLevel.none;
        foreach (var record in LevelsOf(id))
        {
            // There is no early exit and no comparison of levels, so the last match wins:
            // completed records added as levels 1, 3, 2 give 2.
            if (record.IsCompleted)
                last = record.Level;
        }
        return last;
    }

    /// <summary>The completed records, the one added last first.</summary>
    public List<ConstructionUpgradeData> GetAllCompletedDatas(string id) =>
        [.. GetUpgradeDatas(id).Where(record => record.IsCompleted).Reverse()];

    public int CountCompletedLevels(string id)
    {
        int count = 0;
        foreach (var record in LevelsOf(id))
            count += record.IsCompleted ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Compares the levels themselves and counts unfinished records too: records added as levels 1,
    /// 3, 2 give 3, whatever their progress.
    /// </summary>
    public ConstructionUpgradeLevel GetHighestLevelById(string id)
    {
        var highest = ConstructionUpgradeLevel.none;
        foreach (var record in LevelsOf(id))
        {
            if (record.Level > highest)
                highest = record.Level;
        }
        return highest;
    }

    /// <summary>Whether the upgrade to that level has been started, done or not.</summary>
    public bool IsLvUpgraded(string id, ConstructionUpgradeLevel level) =>
        GetUpgradeDataByLv(id, level) is { IsUpgrade: true };

    public void AddAndUpdateSlotInProgress(string id, CraftSlotDataSave data)
    {
        var slots = SlotInProgress.GetOrCreate(id);
        // A slot id occurs once per station: saved data for the same id is overwritten at its old
        // position, so the order of the slots holds.
        if (slots.FirstWith(data.IdSlot, static slot => slot.IdSlot) is { } saved)
            slots[slots.IndexOf(saved)] = data;
        else
            slots.Add(data);
    }

    /// <summary>
    /// The station's list stays behind when its last slot goes. GetProgressingSlotById therefore
    /// gives null for a station that never had a slot, but an empty list for one whose slots are
    /// all removed.
    /// </summary>
    public void RemoveDataSlot(string id, string idSlot)
    {
        if (GetProgressingSlotById(id) is { } slots && slots.FirstWith(idSlot, static slot => slot.IdSlot) is { } saved)
            slots.Remove(saved);
    }

    public List<CraftSlotDataSave>? GetProgressingSlotById(string id) => SlotInProgress.GetValueOrDefault(id);

    public void BuySlot() => slotCraftAmount.boughtSlot++;

    /// <summary>Sets the number of reward slots, which do not run out whatever the time.</summary>
    public void SetRewardSlot(int amount, float time) => slotCraftAmount.rewardSlot = amount;

    /// <summary>Replaces the amount that waits in the crafted-items storage.</summary>
    public void AddCraftedItem(string id, int amount) => ListItemsCrafted[id] = amount;

    /// <summary>
    /// Hands out the live dictionary, so a caller's changes go into the save.
    /// </summary>
    public Dictionary<string, int> GetCraftedItems() => ListItemsCrafted;

    public void HireNPC(string npc, bool value)
    {
        if (value)
            hire_Npc.AddOnce(npc);
        else
            hire_Npc.Remove(npc);
    }

    public bool CheckHire(string npc) => hire_Npc.Contains(npc);

    public void RentVehicle(bool value) => rent_vehicle = value;

    public bool CheckRentVehicle() => rent_vehicle;

    /// <summary>
    /// Save calls this before writing, so the stamp is part of the file it belongs to.
    /// </summary>
    public void SetCloseAppTime() => CloseAppTime = Clock.Now;

    public DateTime GetCloseAppTime() => CloseAppTime;

    /// <summary>
    /// A null list gives an empty span, so an unknown id simply ends the loops at once. The span
    /// views the list's storage, so records must not be added or removed while it is in use.
    /// </summary>
    private Span<ConstructionUpgradeData> LevelsOf(string id) =>
        CollectionsMarshal.AsSpan(ConstructionUpgradeDatas.GetValueOrDefault(id));
}
