/*
 * Repairs either an item in another slot or a building, through one pair of overloads for each.
 * Both play an animation, keep the character busy for the duration and do the repair in the
 * callback, where the kit is worn down too.
 */
namespace Harthcore;

/// <summary>Spends one use of a repair kit on a worn item or on one of the player's buildings.</summary>
public sealed class ActionRepair : MAction
{
    public float duration = 0.5f; // Seconds.

    /// <summary>
    /// Durability of any other type, and an empty target slot, are refused.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_target) =>
        base.CanDoAction(character, slot, slot_target)
        && slot_target.GetItem() is { durability_type: DurabilityType.UsageCount or DurabilityType.UsageTime };

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable? select) =>
        base.CanDoAction(character, slot, select) && select?.destruct is { target_team: AttackTeam.Ally };

    public override void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other)
    {
        character.TriggerAnim(character.UseAnim, character.Transform.Position, 0f);
        character.TriggerProgressBusy(
            duration,
            () =>
            {
                // Both slots are read again here, since either may have changed during the wait;
                // if one is empty, the kit is not worn.
                if (slot.GetInventoryItem() is not { } kit || slot_other.GetInventoryItem() is not { } worn)
                    return;
                worn.durability = worn.GetItem()?.durability ?? worn.durability;
                Wear(kit);
            }
        );
    }

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        character.TriggerAnim(character.UseAnim, select.GetPosition(), 0f);
        character.TriggerProgressBusy(
            duration,
            () =>
            {
                if (
                    slot.GetInventoryItem() is not { } kit
                    || select.destruct is not { IsLive: true, dead: false } building
                )
                    return;
                // Heals exactly what is missing: 30 of 100 hp gives 70.
                building.Heal(building.max_hp - building.hp);
                Wear(kit);
            }
        );
    }
}
