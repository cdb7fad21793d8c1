namespace Harthcore;

/// <summary>A verb that the player performs on a world object or an item. One asset serves all that list it.</summary>
public abstract class SAction : Definition
{
    /// <summary>Seconds that a short piece of handiwork keeps the player busy.</summary>
    protected const float HandworkTime = 0.5f;
    protected const float DigTime = 1.5f;

    public string title = "";

    public virtual void DoAction(PlayerCharacter character, Selectable select) { }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot) { }

    public virtual bool CanDoAction(PlayerCharacter character, Selectable select) => true;

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot) => true;

    public bool IsAuto() => this is AAction;

    public bool IsMerge() => this is MAction;

    /// <summary>Takes one unit from the slot; false when it holds none.</summary>
    protected static bool RemoveOne(ItemSlot slot)
    {
        if (slot.GetInventoryItem() is not { quantity: > 0 })
            return false;
        slot.GetInventory()?.RemoveItemAt(slot.index, 1);
        return true;
    }

    protected static void Give(PlayerCharacter character, ItemData? item, int quantity = 1)
    {
        if (item is not null)
            character.character_inventory?.GainItem(item, quantity);
    }

    protected static void Wear(InventoryItemData? tool)
    {
        if (tool is not null)
            tool.durability -= 1;
    }

    protected static bool HasEquipped(PlayerCharacter character, GroupData group) =>
        character.EquipData.HasItemInGroup(group, 1);

    /// <summary>Reaches for the object; the effect follows unless the player was busy or the object is gone by then.</summary>
    protected static void ReachFor(PlayerCharacter character, Component target, Action effect)
    {
        character.TriggerAnim(character.TakeAnim, target.Transform.Position, 0f);
        character.TriggerBusy(
            HandworkTime,
            () =>
            {
                if (target.IsLive)
                    effect();
            }
        );
    }
}
