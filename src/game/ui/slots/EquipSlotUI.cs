namespace Harthcore;

/// <summary>An item slot that shows what is worn in one equipment slot, and takes that slot's number.</summary>
public sealed class EquipSlotUI : ItemSlot
{
    public EquipSlot equip_slot;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        index = (int)equip_slot;
    }
}
