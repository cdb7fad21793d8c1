namespace Harthcore;

/// <summary>Cuts an item into another with a tool in the inventory.</summary>
public sealed class ActionCut : MAction
{
    public ItemData cut_item = null!;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other)
    {
        if (RemoveOne(slot))
            Give(character, cut_item);
    }
}
