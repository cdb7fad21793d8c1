namespace Harthcore;

/// <summary>A piece of an item of clothing, which finds its own attach point on the player.</summary>
public class ClotheEquipment : BaseClotheEquipment
{
    public ItemData itemData = null!; // Gives the slot and the side where the piece names none.

    protected override void OnFirstFrame()
    {
        var slot = equipSlot == EquipSlot.None ? itemData.equip_slot : equipSlot;
        var side = equipSide == EquipSide.Default ? itemData.equip_side : equipSide;
        SetEquipAttach(PlayerCharacter.GetFirst()?.Inventory.GetEquipAttachment(slot, side));
    }
}
