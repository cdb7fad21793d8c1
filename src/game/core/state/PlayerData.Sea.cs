/*
 * Holds the player's ship, the choices made at its build slot, and the expeditions. Ship and part
 * ids are saved, and the definitions are looked up from them on each call. An expedition's unlock
 * and its completion record are stored separately, so setting one does not touch the other.
 */
namespace Harthcore;

public sealed partial class PlayerData
{
    public void SetCurrentShipSaveData(SceneShipSaveData? ship) => current_ship = ship;

    public SceneShipSaveData? GetCurrentShipSaveData() => current_ship;

    public SceneShipData? GetCurrentShip() => SceneShipData.Get(current_ship?.id);

    /// <summary>
    /// Compares counts, not which parts were built: with 5 entries in part_cost, 4 built parts give
    /// false and 5 give true. No ship, no part list or an unknown ship id gives false.
    /// </summary>
    public bool IsCurrentShipFullyBuilt() =>
        current_ship is { built_ship_parts: { } built }
        && ShipData.Get(current_ship.id) is { } type
        && built.Count >= type.part_cost.Count;

    public string? GetSlotShipCurrentShipID() => slotShip_current_ship_id;

    public Dictionary<string, int>? GetSlotShipCurrentCost() => slotShipCurrentCost;

    public void SetSlotShipCurrentCost(Dictionary<string, int>? cost) => slotShipCurrentCost = cost;

    /// <summary>
    /// The part is saved as the enum's number, so renumbering ShipPartType would change what
    /// existing saves mean.
    /// </summary>
    public ShipPartType GetSlotShipCurrentBuildPart() => (ShipPartType)slotShip_current_build_part;

    public void SetSlotShipCurrentBuildPart(ShipPartType shipPartType) =>
        slotShip_current_build_part = (int)shipPartType;

    public SlotShipState GetSlotShipState() => (SlotShipState)slotShip_current_state;

    public ShipPartData? GetSlotShipCurrentPart() => ShipPartData.GetByID(slotShip_current_select_part_id);

    public void UnlockExpedition(string expedition_id) => unlocked_expeditions.AddOnce(expedition_id);

    public bool IsExpeditionUnlock(string expedition_id) => unlocked_expeditions.Contains(expedition_id);

    /// <summary>Stores the record unless the expedition already has one.</summary>
    public void AddExpeditionSaveInfo(ExpeditionSaveInfo expeditionInfo) =>
        expedition_save_info.TryAdd(expeditionInfo.id, expeditionInfo);

    public void SetExpeditionComplete(string expedition_id)
    {
        // Completion needs a record added beforehand; without one nothing happens. The with
        // expression yields a changed copy, which must be stored back to count.
        if (expedition_save_info.TryGetValue(expedition_id, out var info))
            expedition_save_info[expedition_id] = info with { isComplete = true };
    }

    public bool IsExpeditionComplete(string expedition_id) => GetExpeditionSaveInfo(expedition_id).isComplete;

    /// <summary>
    /// An id without a record yields the type's default value, and nothing is added to the
    /// dictionary.
    /// </summary>
    public ExpeditionSaveInfo GetExpeditionSaveInfo(string expedition_id) =>
        expedition_save_info.GetValueOrDefault(expedition_id);
}
