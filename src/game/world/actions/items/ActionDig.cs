/*
 * Picks its targets when the action starts, plays the animation towards them and digs only when
 * the progress wait ends.
 */
namespace Harthcore;

/// <summary>Digs up the nearest dig spot, or else the nearest plant, with an equipped tool.</summary>
public sealed class ActionDig : SAction
{
    public float dig_range = 2f;

    /// <summary>
    /// The tool must sit in an equipment slot, because its wear is charged through EquipData by
    /// slot index.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot is EquipSlotUI;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        var pos = character.Transform.Position;
        var spot = DigSpot.GetNearest(pos, dig_range);
        var plant = Plant.GetNearest(pos, dig_range);

        character.TriggerAnim(character.DigAnim, spot?.Transform.Position ?? plant?.Transform.Position ?? pos, 0f);
        character.TriggerProgressBusy(
            DigTime,
            () =>
            {
                // Either target may have vanished during the wait; if the spot has, the plant
                // found at the start is dug up instead.
                if (spot.IsLive)
                    spot.Dig();
                else if (plant.IsLive)
                    plant.Kill();
                // The tool is read again after the wait, and Wear ignores an emptied slot. Digging
                // at nothing also costs 1 durability.
                Wear(character.EquipData.GetInventoryItem(slot.index));
            }
        );
    }
}
