/*
 * Remembers what the player has unlocked, seen or been offered. Most of it is lists of ids used as
 * sets, where presence is the whole answer: an island or area that is not listed is locked.
 * Instructions need three states and use a dictionary instead.
 */
namespace Harthcore;

public sealed partial class PlayerData
{
    public void SetUnlockIsland(string island) => lstIslandUnlock.AddOnce(island);

    public bool IsUnlockIsland(string island) => lstIslandUnlock.Contains(island);

    /// <summary>
    /// The "new" mark is separate from the unlock: removing it leaves the island unlocked, and
    /// unlocking does not set it.
    /// </summary>
    public void AddNewIsland(string island_name) => new_island.AddOnce(island_name);

    public void RemoveNewIsland(string island_name) => new_island.Remove(island_name);

    public bool IsNewIsland(string island_name) => new_island.Contains(island_name);

    public void UnlockRestrictArea(string groupId) => restrict_areas.AddOnce(groupId);

    public void LockRestrictArea(string groupId) => restrict_areas.Remove(groupId);

    public bool IsRestrictAreaUnlock(string groupId) => restrict_areas.Contains(groupId);

    public void AddStatusNewItem(string id) => status_new_item.AddOnce(id);

    public void RemoveStatusNewItem(string id) => status_new_item.Remove(id);

    public bool GetStatusNewItem(string id) => status_new_item.Contains(id);

    public bool HasAnyNewItem() => status_new_item.Count > 0;

    public void SetRateStoreQuestShow(string questId) => quest_show_rate.AddOnce(questId);

    public bool IsQuestShowRate(string questId) => quest_show_rate.Contains(questId);

    public void AddTutorialPopupDone(string id) => tutorialpopup_done.AddOnce(id);

    public bool IsTutorialPopupDone(string id) => tutorialpopup_done.Contains(id);

    /// <summary>
    /// TryAdd leaves an existing entry alone, so unlocking again does not bring back an instruction
    /// already done.
    /// </summary>
    public void UnlockInstructionPopup(TutorialType type) => tutorial_unlock.TryAdd((int)type, false);

    public void SetInstructionDone(TutorialType type)
    {
        // Without this check, marking a locked instruction as done would create its entry and
        // thereby unlock it.
        if (IsTutorialUnlock(type))
            tutorial_unlock[(int)type] = true;
    }

    /// <summary>
    /// True only between unlocking and finishing: no entry gives false, an entry of false gives
    /// true, and an entry of true gives false.
    /// </summary>
    public bool IsShowInstructionById(TutorialType type) =>
        tutorial_unlock.TryGetValue((int)type, out bool done) && !done;

    public bool IsTutorialUnlock(TutorialType type) => tutorial_unlock.ContainsKey((int)type);

    /// <summary>Unlocks a partner, whose scene object counts as shown from now on.</summary>
    public void SetUnlockNPC(string id)
    {
        unlock_npc_partner.AddOnce(id);
        ShowObject(id);
    }

    public bool IsNPCPartnerUnlock(string id) => unlock_npc_partner.Contains(id);

    /// <summary>
    /// The four tool flags from here on are independent; setting one does not change the others.
    /// </summary>
    public bool CheckAllPreTool() => get_all_pretools;

    public void SetAllPreTool(bool check) => get_all_pretools = check;

    public bool CheckGetTool() => is_get_tool;

    public void SetTakeTool(bool check) => is_get_tool = check;

    public bool IsFreeToGet() => is_get_free;

    public void SetFreeTools(bool set) => is_get_free = set;

    public bool IsUnlockGetTools() => unlock_get_tool;

    public void SetUnlockGetTools(bool set) => unlock_get_tool = set;
}
