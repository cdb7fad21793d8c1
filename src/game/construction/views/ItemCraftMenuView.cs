/*
 * Drives one selectable entry from a CraftData. Present picks the build or the craft path;
 * SetCraftItem runs SetBuildItem for the title, icon and new mark, then adds the stat rows if
 * equip_property is set. A selection is reported through the one callback in onClickSelect. It
 * does not touch the highlight, which SetHighlight flips, so the caller has to keep the two in
 * step.
 */
namespace Velm.UI;

/// <summary>One entry of a build or craft list: what it is, what it costs, how many to make and, for gear, its stats.</summary>
public sealed class ItemCraftMenuView : Component
{
    public UiImage? iconItem;
    public SceneObject? objNew; // The new-item mark.
    public UiText? txtTitle;
    public UiToggle? btnClick;
    public UiImage? imgView; // The backing that shows the highlight; by default the entry's own image.
    public Picture? spriteHighlight;
    public Picture? spriteNormal;
    public UiSlider? slider;
    public UiText? craftCount;
    public SceneObject requireItemsContain = null!;
    public UiButton? btnDecrease;
    public UiButton? btnIncrease;
    public bool equip_property; // Shows the stats of gear.
    public List<ItemPropertyView> lstProperty = [];
    public Dictionary<Property_type, Picture> dictSpriteProperty = [];

    public Action<ItemCraftMenuView>? onClickSelect;

    private bool isHighlight;

    public CraftData? itemData { get; private set; }

    /// <summary>Shows a definition as a panel of that mode does.</summary>
    public void Present(CraftData definition, ConstructActionType mode)
    {
        if (mode == ConstructActionType.Build)
            SetBuildItem(definition, isNew: false);
        else
            SetCraftItem(definition, isNew: false);
    }

    public void SetCraftItem(CraftData definition, bool isNew)
    {
        SetBuildItem(definition, isNew);
        if (equip_property)
            SetCraftEquip();
    }

    public void SetBuildItem(CraftData definition, bool isNew)
    {
        itemData = definition;
        isHighlight = false;
        txtTitle?.Text = definition.title;
        SetIcon();
        SetNewObj(isNew);
    }

    public void SetIcon() => iconItem?.Picture = itemData?.icon;

    public void SetNewObj(bool isNew) => objNew.SetShown(isNew);

    public void SetActionSelectItem(Action<ItemCraftMenuView> callback) => onClickSelect = callback;

    /// <summary>
    /// Takes both states of the toggle but passes on only switching on, so an entry that loses the
    /// selection stays silent.
    /// </summary>
    public void OnClickSelectItem(bool isOn)
    {
        if (isOn)
            onClickSelect?.Invoke(this);
    }

    public void SetCraftEquip()
    {
        // Rows are hidden first because a garment fills two of them: after a weapon, the third
        // would otherwise keep showing its attack speed. Items of other slots, and definitions
        // that are not ItemData, match no case and show no stats.
        lstProperty.ForEach(row => row.Owner.Active = false);
        switch (itemData)
        {
            // Needs at least three rows in lstProperty; a shorter list throws.
            case ItemData { equip_slot: EquipSlot.Weapon or EquipSlot.Hand } arm:
                SetPropertyEquip(lstProperty[0], arm.damage, Property_type.Attack);
                SetPropertyEquip(lstProperty[1], arm.range, Property_type.Attack_range);
                SetPropertyEquip(lstProperty[2], arm.attack_speed, Property_type.Attack_speed);
                break;
            case ItemData { equip_slot: EquipSlot.Head or EquipSlot.Body or EquipSlot.Feet } garment:
                // A garment without a SpeedBoost bonus passes 0 to its speed row.
                float speed = garment.GetBonusEffectEquip(BonusType.SpeedBoost)?.value ?? 0;
                SetPropertyEquip(lstProperty[0], garment.armor, Property_type.Armor);
                SetPropertyEquip(lstProperty[1], speed, Property_type.Move_speed);
                break;
        }
    }

    /// <summary>
    /// A type that is missing from dictSpriteProperty gives a null picture; the value is passed on
    /// all the same.
    /// </summary>
    public void SetPropertyEquip(ItemPropertyView row, float value, Property_type type) =>
        row.SetData(dictSpriteProperty.GetValueOrDefault(type), value, type);

    /// <summary>Flips between the highlighted and the normal backing.</summary>
    public void SetHighlight()
    {
        // This is a toggle, not a setter: a second call restores the normal backing. SetBuildItem
        // clears the flag, so the first call after it highlights.
        isHighlight = !isHighlight;
        imgView ??= Require<UiImage>();
        imgView.Picture = isHighlight ? spriteHighlight : spriteNormal;
        imgView.UseNativeSize();
    }

    public void RebuildUI() => Require<UiRect>().LayOutNow();
}
