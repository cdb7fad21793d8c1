/*
 * Changes what the player wears and shows the result. A click on a list slot or a worn cell stores
 * itemSlotSelected and fills the compare popup, whose callback, OnChangeEquip or OnUnequip, reads
 * that field again to learn the item. Both finish with ShowEquipmentTab, which rebuilds the list,
 * the cells and the stats. StowTool at opening and TakeUpStowedTool at closing form a pair, joined
 * by the remembered tool and its flag.
 */
using Velm.Gameplay;

namespace Harthcore;

// The worn equipment and the stats that follow from it.
public sealed partial class InventoryView
{
    private static readonly EquipSlot[] ShownSlots = [EquipSlot.Weapon, EquipSlot.Head, EquipSlot.Body, EquipSlot.Feet];

    /// <summary>The rows of attack, armour, attack range, attack speed and move speed.</summary>
    public List<ItemPropertyView> lstPropertyCharacter = [];

    /// <summary>The cells of the weapon, head, body and feet.</summary>
    public List<EquipSlotUI> lstEquipment = [];
    public PopupChangeEquipment popupChangeEquipment = null!;

    // The hand tool, put away while the view is open so that the preview shows the weapon.
    private bool _needReEquipTool;
    private InventoryItemData? _toolNeedRechange;

    public void SetNeedReChange(bool needed) => _needReEquipTool = needed;

    public void SetToolRechange(InventoryItemData? tool) => _toolNeedRechange = tool;

    /// <summary>Wears the selected item in place of what its slot held.</summary>
    public void OnChangeEquip()
    {
        if (itemSlotSelected?.GetItem() is not { } item)
            return;

        // Has to come before Wear, while the slot still reports the old item; afterwards the
        // lookup would give the new one.
        RemoveFromCharacterView(player.Inventory.GetEquippedItemData(item.equip_slot));
        // The bag comes first in CarriedStacks, so of two stacks of the same item the bag's is
        // worn. If no stack has the id, nothing is worn and the tab is merely redrawn.
        if (CarriedStacks().FirstOrDefault(stack => stack.item_id == item.id) is { } source)
        {
            if (item.equip_slot == EquipSlot.Weapon)
                player.Inventory.TakeOff(EquipSlot.Hand);
            Wear(item.equip_slot, source);
        }
        ShowEquipmentTab();
        GameSave.SendEquipLog(item.id);
    }

    /// <summary>
    /// Tools and vehicles never appear under the equipment tab, even though a tool may have the
    /// equipment type.
    /// </summary>
    private static bool IsWearable(ItemData item) =>
        item is { type: ItemType.Equipment, equip_slot: not EquipSlot.Vehicle, equipment_type: not EquipmentType.Tool };

    /// <summary>
    /// Compares the item data and not the stack, so a spare copy of a worn item is kept out of the
    /// list too.
    /// </summary>
    private bool IsWorn(ItemData item) => ShownSlots.Any(slot => player.Inventory.GetEquippedItemData(slot) == item);

    private void Wear(EquipSlot slot, InventoryItemData source)
    {
        player.Inventory.WearCopy(slot, source);
        player.Animation?.SetAnimController(source.GetItem()?.anim_controller);
    }

    private void StowTool()
    {
        var inventory = player.Inventory;
        // Both are needed: with a tool but no weapon there is nothing to show in its place, so the
        // tool stays in hand.
        if (!inventory.HasEquippedItem(EquipSlot.Hand) || !inventory.HasEquippedItem(EquipSlot.Weapon))
            return;

        // Read before TakeOff empties the slot, since closing the view needs the tool's uid to
        // find it again.
        SetToolRechange(inventory.GetEquippedItem(EquipSlot.Hand));
        SetNeedReChange(true);
        inventory.TakeOff(EquipSlot.Hand);
        inventory.ShowWeapon(true);
        if (inventory.GetEquippedItemData(EquipSlot.Weapon)?.anim_controller is { } controller)
            player.Animation?.SetAnimController(controller);
        else
            Log.Warning("Weapon item or anim_controller null!");
    }

    // A tool for which there was no room lies on the ground by now, and must not come back as well.
    private void TakeUpStowedTool()
    {
        // Matched by uid and not by item id, so that another tool of the same kind is not taken up
        // by mistake.
        var tool = CarriedStacks().FirstOrDefault(stack => stack.uid == _toolNeedRechange?.uid);
        if (_needReEquipTool && tool is not null)
            Wear(EquipSlot.Hand, tool);
        // Reset even when the tool was not found, so that a later closing does not act on an old
        // one.
        SetNeedReChange(false);
        SetToolRechange(null);
    }

    private void RefreshEquipment()
    {
        foreach (var cell in lstEquipment)
        {
            cell.SetSlot(player.Inventory.GetEquippedItemData(cell.equip_slot), 0);
            cell.onClick = OnClickEquipped;
        }

        var combat = player.Combat;
        // The order must match the rows of lstPropertyCharacter, because Zip pairs them by
        // position. A stat without a row is dropped silently.
        float[] stats =
        [
            combat.GetAttackDamage(),
            combat.GetArmor(),
            combat.GetAttackRange(),
            combat.GetBaseAttackSpeed(),
            player.GetMoveSpeed(),
        ];
        foreach (var (row, stat) in lstPropertyCharacter.Zip(stats))
            row.SetData(stat);
    }

    private void OfferEquip(ItemData item)
    {
        popupChangeEquipment.currentItem = item.equip_slot;
        popupChangeEquipment.SetData(item, player.Inventory.GetEquippedItemData(item.equip_slot), OnChangeEquip);
        if (IsTutorialItem(item))
            InstructionUI.ShowInstruction(TutorialType.ClickEquip, needSetPos: true);
    }

    private void OnClickEquipped(UISlot clicked)
    {
        if (clicked is not ItemSlot slot || slot.GetItem() is not { } item)
            return;

        // OnUnequip reads this field when the popup calls it, so the clicked cell has to be stored
        // here first.
        itemSlotSelected = slot;
        popupChangeEquipment.currentItem = item.equip_slot;
        popupChangeEquipment.SetDataUnequip(item, OnUnequip);
    }

    private void OnUnequip()
    {
        if (itemSlotSelected?.GetItem() is not { } item)
            return;

        var inventory = player.Inventory;
        var slot = item.equip_slot;
        inventory.GetEquipAttachment(slot, item.equip_side)?.SetEquipAttachVisual(slot != EquipSlot.Head, false);
        // Taking off the body piece also switches the visual of the feet attachment, though the
        // item on the feet stays worn.
        if (slot == EquipSlot.Body)
            inventory.GetEquipAttachment(EquipSlot.Feet, EquipSide.Default)?.SetEquipAttachVisual(true, false);

        inventory.TakeOff(slot);
        // Tested after TakeOff. While a tool is in hand the animation controller is left alone.
        if (slot == EquipSlot.Weapon && !inventory.HasEquippedItem(EquipSlot.Hand))
            player.Animation?.ResetAnimController();
        ShowEquipmentTab();
    }
}
