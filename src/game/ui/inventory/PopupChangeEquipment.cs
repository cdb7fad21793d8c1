/*
 * Fills and shows a popup that sets one piece of equipment beside the one worn, then runs the
 * caller's action when the player agrees. SetData and SetDataUnequip both go through Open, which
 * stores the item and the callback, switches on one of the two buttons and fills the stat rows.
 * OnClickChange and OnClickUnequip both end in Confirm, which depends on the fields that Open has
 * set.
 */
namespace Harthcore;

/// <summary>Compares an item with the one worn in its slot and offers Equip, or offers Unequip for a worn one.</summary>
public sealed class PopupChangeEquipment : Component
{
    /// <summary>
    /// The order must match lstProperty, because Open pairs rows and views by position.
    /// </summary>
    private enum Row
    {
        Attack,
        AttackRange,
        AttackSpeed,
        Armor,
        MoveSpeed,
    }

    public UiText? txtTitle;
    public UiImage? imgIcon;
    public UiButton btnEquip = null!;
    public UiButton btnUnequip = null!;

    /// <summary>The rows of attack, attack range, attack speed, armour and move speed.</summary>
    public List<ItemPropertyView> lstProperty = [];
    public Sound? equip_sfx;
    public Dictionary<Rarity, Picture> RarityBackSprite = [];
    public UiImage? RarityBack;

    /// <summary>The equipment slot concerned, which the help box reads.</summary>
    public EquipSlot currentItem;

    private Action? onChangeEquip;
    /// <summary>
    /// Kept after opening so that Confirm can tell whether a weapon was concerned; closing without
    /// a choice clears it.
    /// </summary>
    private ItemData? _recentItemUpdate;

    public void SetData(ItemData itemChange, ItemData? itemEquiped, Action onChange) =>
        Open(itemChange, itemEquiped, onChange, offersEquip: true);

    // An item compared with itself shows no differences.
    public void SetDataUnequip(ItemData itemEquiped, Action onUnequip) =>
        Open(itemEquiped, itemEquiped, onUnequip, offersEquip: false);

    public void OnClickChange()
    {
        InstructionUI.CloseInstruction(TutorialType.ClickEquip);
        Confirm();
        InventoryView.Get()?.DeleteInstructionObj();
    }

    public void OnClickUnequip() => Confirm();

    public void OnClickClose()
    {
        _recentItemUpdate = null;
        Owner.Active = false;
    }

    /// <summary>
    /// Decides which stats matter for a slot: a weapon gets three rows, feet only move speed, and a
    /// slot not named here none.
    /// </summary>
    private static bool Concerns(Row row, EquipSlot slot) =>
        slot switch
        {
            EquipSlot.Head or EquipSlot.Body => row == Row.Armor,
            EquipSlot.Feet => row == Row.MoveSpeed,
            EquipSlot.Weapon => row is Row.Attack or Row.AttackRange or Row.AttackSpeed,
            _ => false,
        };

    /// <summary>
    /// An empty slot or a missing speed bonus counts as 0, so against nothing worn the whole stat
    /// appears as a gain.
    /// </summary>
    private static float StatOf(ItemData? item, Row row) =>
        row switch
        {
            Row.Attack => item?.damage,
            Row.AttackRange => item?.range,
            Row.AttackSpeed => item?.attack_speed,
            Row.Armor => item?.armor,
            _ => item?.GetBonusEffectEquip(BonusType.SpeedBoost)?.value,
        } ?? 0f;

    /// <summary>
    /// With 12 on the new item and 9 on the worn one, the view gets 12, Increase and 3; with 9
    /// against 12 it gets 9, Decrease and -3.
    /// </summary>
    private static void SetPropertyChange(ItemPropertyView view, float value, float worn)
    {
        var change =
            value > worn ? Change_type.Increase
            : value < worn ? Change_type.Decrease
            : Change_type.None;
        view.SetDataChangeValue(value, change, value - worn);
    }

    private void Open(ItemData item, ItemData? worn, Action onConfirm, bool offersEquip)
    {
        _recentItemUpdate = item;
        onChangeEquip = onConfirm;
        btnEquip.Owner.Active = offersEquip;
        btnUnequip.Owner.Active = !offersEquip;
        txtTitle?.Text = item.title;
        imgIcon?.Picture = item.icon;
        if (RarityBackSprite.TryGetValue(item.rate, out var background))
            RarityBack?.Picture = background;

        // Zip stops at the shorter side, so a list with fewer than five views leaves the last
        // stats out instead of failing.
        foreach (var (row, view) in Enum.GetValues<Row>().Zip(lstProperty))
        {
            if (Concerns(row, item.equip_slot))
                SetPropertyChange(view, StatOf(item, row), StatOf(worn, row));
            else
                view.Owner.Active = false;
        }
        Owner.Active = true;
    }

    private void Confirm()
    {
        onChangeEquip?.Invoke();
        if (_recentItemUpdate?.equip_slot == EquipSlot.Weapon)
            InventoryView.Get()?.SetNeedReChange(false);
        Owner.Active = false;
        TheAudio.SFX("equip", equip_sfx);
    }
}
