/*
 * Replaces null containers in a loaded state with empty ones, so that the rest of the class can
 * use them without null checks. Load calls it once the save is accepted and before the state
 * becomes the current one. The validity check thus runs on unrepaired data.
 */
namespace Harthcore;

public sealed partial class PlayerData
{
    /// <summary>Creates the containers that an older file lacks. Plain values keep what the file gave them.</summary>
    public void FixData()
    {
        // Each assignment acts only on null, so running this again does no harm. A container added
        // to the state needs its own line here, or a file that leaves it null will break the
        // methods that use it.
        unique_ids ??= [];
        unique_floats ??= [];
        unique_strings ??= [];
        player_characters ??= [];
        inventories ??= [];
        dropped_items ??= [];
        removed_objects ??= [];
        hidden_objects ??= [];
        built_constructions ??= [];
        sowed_plants ??= [];
        trained_characters ??= [];
        spawned_objects ??= [];
        scene_objects ??= [];
        world_regrowth ??= [];
        ConstructionUpgradeDatas ??= [];
        slot_buildable ??= [];
        construction_cost ??= [];
        dialogue_quest_current ??= [];
        sub_quest_current ??= [];
        flash_quest_current ??= [];
        dialogue_quest_done ??= [];
        lstIslandUnlock ??= [];
        trackingData ??= new();
        restrict_areas ??= [];
        bonus_aura ??= [];
        status_new_item ??= [];
        new_island ??= [];
        tutorialpopup_done ??= [];
        tutorial_unlock ??= [];
        event_contents ??= [];
        unlock_npc_partner ??= [];
        spawner_datas ??= [];
        quest_show_rate ??= [];
        craftQuestAmount ??= [];
        slotShipCurrentCost ??= [];
        hire_Npc ??= [];
        unlocked_expeditions ??= [];
        expedition_save_info ??= [];
        ListItemsCrafted ??= [];
        SlotInProgress ??= [];
        slotCraftAmount ??= new();

        // These loops must follow the assignments above, since they walk containers that may have
        // been null until then.
        foreach (var player in player_characters.Values)
            player.FixData();
        foreach (var inventory in inventories.Values)
            inventory.FixData();
        foreach (var cost in construction_cost.Values)
            cost.FixData();
    }
}
