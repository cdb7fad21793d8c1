namespace Harthcore;

/// <summary>Cooks one item on a fire.</summary>
public sealed class ActionCook : MAction
{
    public ItemData cooked_item = null!;
    public float duration = 0.5f; // Seconds.

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (slot.GetItem() is not { } raw)
            return;

        character.TriggerAnim(character.UseAnim, select.GetPosition(), 0f);
        character.TriggerProgressBusy(
            duration,
            () =>
            {
                // The stack may have been moved away during the wait.
                if (slot.GetInventoryItem()?.item_id == raw.id && RemoveOne(slot))
                    Give(character, cooked_item);
            }
        );
    }
}
