/*
 * Brings items into the main inventory, the worn bag or the equipment by three routes. A click
 * goes through TakeItem, which makes the character busy and then calls PickUp. Automatic
 * collection goes through AutoTakeItem, which announces the item, prefers the bag for gear, calls
 * PickUp and may put the item on. GainItem has no world item to start from, so it adds directly or
 * creates one on the ground.
 */
using Velm.Popup;

namespace Harthcore;

// How items come in: picked up by a click, collected as they fly to the player, or given.
public sealed partial class PlayerCharacterInventory
{
    private const string FirstWeaponId = "dagger";
    private const string MapId = "map";

    public void TakeItem(Item? item)
    {
        // FindRoom gives null when nothing has room, and the overload then leaves the item lying.
        if (item.IsLive)
            TakeItem(FindRoom(item.data, item.quantity), item);
    }

    public void TakeItem(InventoryData? inventory, Item? item)
    {
        if (inventory is null || item is null || !Fits(item, inventory))
            return;

        character.TriggerBusy(
            0f,
            () =>
            {
                // Checked a second time because the item or the room may be gone by the time this
                // action runs.
                if (Fits(item, inventory))
                    PickUp(item, inventory, shownQuantity: 1);
            }
        );
    }

    public void AutoTakeItem(Item? item)
    {
        // Room is confirmed before Announce, so no popup appears for an item that has to stay on
        // the ground.
        if (!item.IsLive || item.IsRemoved || GetValidInventory(item.data, item.quantity) is not { } room)
            return;

        var data = item.data;
        Announce(data);
        bool belongsInBag = data.type is ItemType.Equipment or ItemType.Special || data.is_blueprint;
        // The bag is preferred even when room is the main inventory. If the bag is missing or
        // full, the item goes to room and is not put on automatically.
        if (belongsInBag && BagData is { } bag && Fits(item, bag))
        {
            AutoTakeItem(bag, item);
            AutoEquip(data, bag);
        }
        else
        {
            AutoTakeItem(room, item);
        }
    }

    public void AutoTakeItem(InventoryData inventory, Item? item)
    {
        if (item is null || !Fits(item, inventory))
            return;

        var data = item.data;
        var save = PlayerData.Current;
        PickUp(item, inventory, item.quantity);
        save.trackingData.AddTotalPickup(data.id, item.quantity);
        save.trackingData.AddTotalCollect(data.id, item.quantity);
        if (IsPremium(data) && !save.get_all_pretools)
            Hud?.toolTimeCtrl?.Init(data);
        if (data.id == MapId)
            Hud?.CheckShowWorldMapBtn();
    }

    public void GainItem(ItemData? item, int quantity = 1)
    {
        // A null room is not a failure here: the overload falls back to the main inventory, finds
        // that full as well and puts the goods on the ground.
        if (item is not null)
            GainItem(FindRoom(item, quantity), item, quantity);
    }

    /// <summary>Gives into an inventory, the main one for none. What does not fit falls at the player's feet.</summary>
    public void GainItem(InventoryData? inventory, ItemData? item, int quantity = 1)
    {
        if (item is null)
            return;

        inventory ??= InventoryData;
        // Goods that fall are not counted for quests now, since PickUp counts them when they are
        // collected.
        if (!inventory.CanTakeItem(item.id, quantity))
        {
            Item.Create(item, Transform.Position, quantity);
        }
        else if (inventory.type == InventoryType.Equipment)
        {
            // Whatever holds the slot comes off first. One copy is put on, whatever the quantity.
            TakeOff(item.equip_slot);
            inventory.EquipItem(item.equip_slot, item.id, item.durability, NewUid());
        }
        else
        {
            inventory.AddItem(item.id, quantity, item.durability, NewUid());
            CountForQuests(item, quantity);
        }
    }

    /// <summary>
    /// Asks about the whole quantity, since a pickup takes all of a world item or none of it.
    /// </summary>
    private static bool Fits(Item item, InventoryData inventory) =>
        item.IsLive && !item.IsRemoved && inventory.CanTakeItem(item.data.id, item.quantity);

    private static void PickUp(Item item, InventoryData inventory, int shownQuantity)
    {
        string uid = item.GetUID();
        // A dropped item keeps its wear: the save's record for this uid wins, and the item's
        // default durability serves only when there is no record. The uid is carried into the
        // inventory as well.
        float durability = PlayerData.Current.GetDroppedItem(uid)?.durability ?? item.data.durability;
        int slot = inventory.AddItem(item.data.id, item.quantity, durability, uid);
        ItemTakeFX.DoTakeFX(item.drop_pos, item.data, inventory.type, slot, shownQuantity);
        item.TakeItem();
        CountForQuests(item.data, item.quantity);
    }

    private static void CountForQuests(ItemData item, int quantity)
    {
        PlayerData.Current.UpdateCountCurrentSubQuest(item.id, quantity);
        PlayerData.Current.UpdateCountCurrentFlashQuest(item.id, quantity);
    }

    private bool IsPremium(ItemData item) => premium_group is not null && item.HasGroup(premium_group);

    /// <summary>
    /// Runs before AutoEquip, which clears the new mark again for what it puts on; in the reverse
    /// order a worn item would stay marked as new.
    /// </summary>
    private void Announce(ItemData item)
    {
        if (item.is_blueprint || item.type == ItemType.Special)
        {
            UnlockPopup.Get()?.ShowUnlock(item, true, CharacterLevel.One);
            MarkNew(item);
        }
        if (item.type != ItemType.Equipment)
            return;

        bool isGear = item.equipment_type is EquipmentType.Weapon or EquipmentType.Armor;
        // The first weapon gets its popup below but no new mark.
        if (isGear && item.id != FirstWeaponId)
            MarkNew(item);
        if (isGear || item.IsShowNewPopupDetail)
            UnlockPopup.Get()?.ShowUnlock(item, item.IsShowNewPopupDetail, CharacterLevel.One);
        // One shared channel, so a second pickup cuts off the sound of the first.
        TheAudio.SFX("pick_up", pick_up_sound);
    }

    private void MarkNew(ItemData item)
    {
        PlayerData.Current.AddStatusNewItem(item.id);
        Hud?.SetNavigateBtnInventory(true);
    }

    private void AutoEquip(ItemData item, InventoryData bag)
    {
        if (bag.GetInventoryItemById(item.id) is not { } stack)
            return;

        // Read before anything is put on, because the last check needs the earlier state. With the
        // weapon slot free, a weapon is worn at once; a second, ordinary one stays in the bag and
        // keeps its new mark.
        bool slotWasFree = !HasEquippedItem(item.equip_slot);
        if (slotWasFree && item.equipment_type == EquipmentType.Weapon)
        {
            TakeOff(EquipSlot.Hand);
            WearCopy(EquipSlot.Weapon, stack);
            character.Animation.SetAnimController(item.anim_controller);
        }
        else if (slotWasFree && item is { equipment_type: EquipmentType.Armor, type: ItemType.Equipment })
        {
            WearCopy(item.equip_slot, stack);
        }

        if (IsPremium(item))
        {
            // A premium item goes to the hand whether or not the slot was free, so the weapon's
            // model is hidden while the weapon stays equipped.
            ShowWeapon(false);
            WearCopy(EquipSlot.Hand, stack);
            character.Animation.SetAnimController(item.anim_controller);
        }
        if (item.equip_slot == EquipSlot.Vehicle)
            WearCopy(EquipSlot.Vehicle, stack);

        if (slotWasFree || IsPremium(item) || item.equip_slot == EquipSlot.Vehicle)
            PlayerData.Current.RemoveStatusNewItem(item.id);
    }
}
