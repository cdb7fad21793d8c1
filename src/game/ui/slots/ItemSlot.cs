/*
 * Draws one stack in a cell and remembers what it drew, so GetItem, GetQuantity and GetDurability
 * answer from the slot and not from the saved inventory. SetSlot and SetSlotCustom both go through
 * Fill, which resets the title, durability and filter, so SetDurability and SetFilter must be
 * called after them. The saved inventory is reached through the parent panel, with the slot's
 * index as the key. Select and Unselect are a separate path that swaps the background and quantity
 * label and shifts the icon.
 */
namespace Harthcore;

/// <summary>A slot that shows one stack: icon, quantity, title, durability, rarity and spoilage.</summary>
public class ItemSlot : UISlot
{
    /// <summary>
    /// The levels must stay in rising order, because SetFilter compares them with greater-than
    /// tests.
    /// </summary>
    public const int NoFilter = 0;
    public const int YellowFilter = 1;
    public const int RedFilter = 2;

    private const int LargestShownQuantity = 99;
    private const float IconLift = 10f; // Canvas units.
    private const float KeyHoverOpacity = 0.8f;

    public UiImage? icon;

    /// <summary>The quantity.</summary>
    public UiText? value;

    /// <summary>The quantity, in place of <see cref="value"/> while the slot is drawn as selected.</summary>
    public UiText? valueOn;

    /// <summary>The plus mark beside a quantity too large to show.</summary>
    public SceneObject? plusG;
    public UiText? title;

    /// <summary>The durability, in percent.</summary>
    public UiText? dura;
    public UiImage? back;

    /// <summary>The backgrounds by rarity.</summary>
    public List<Back> backLst = [];

    // The backgrounds of a rarity that the list lacks.
    public Picture? unselect;
    public Picture? select;

    /// <summary>A marker that the slot's owner switches.</summary>
    public SceneObject? CurrentSelect;

    /// <summary>Shown while the slot is empty.</summary>
    public UiImage? default_icon;
    public UiImage? highlight;

    /// <summary>The tint of a spoiling item or a missing cost.</summary>
    public UiImage? filter;

    /// <summary>The new-item badge.</summary>
    public SceneObject? status_new;

    private Animator? animator;
    private CraftData? item;
    private float durability;
    private float highlight_opacity = 1f;
    /// <summary>
    /// The rarity of the last ItemData drawn, kept as an index into backLst so that Select and
    /// Unselect can find the matching background.
    /// </summary>
    private int rate;
    private float updateVal = IconLift; // How far the icon still rises when selected.
    /// <summary>
    /// Remembers the number last written to the labels, so that a refresh with the same number
    /// builds no new string.
    /// </summary>
    private LastShown<int> shownQuantity;
    private LastShown<int> shownDurability;

    public int quantity { get; private set; }

    public CraftData? Item => item;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator = Find<Animator>();
        if (highlight is not null)
        {
            highlight.Enabled = false;
            // The authored alpha is kept here because OnFrame overwrites the image's alpha;
            // scaling the live value instead would fade it further with every frame.
            highlight_opacity = highlight.Color.A;
        }
        dura?.Enabled = false;
        SetActiveCurrentSelect(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = selected || key_hover;
        // Key focus alone draws a weaker highlight than selection: an authored alpha of 0.5
        // becomes 0.4 under key focus and stays 0.5 once selected.
        highlight?.Alpha = key_hover && !selected ? highlight_opacity * KeyHoverOpacity : highlight_opacity;
    }

    /// <summary>Shows a stack, or an empty cell when there is no item.</summary>
    public void SetSlot(CraftData? item, int quantity, bool selected = false)
    {
        if (item is null)
        {
            Clear();
            return;
        }

        // Must be worked out before Fill overwrites both fields, or no change would ever be seen
        // and the animation would not play.
        bool changed = item != this.item || quantity != this.quantity;
        Fill(item, quantity, selected);
        ShowFace(item.icon, item.title);
        icon?.Enabled = true;
        // A stack of 150 reads 99 with the plus mark beside it, while quantity keeps the full 150.
        // At zero the labels are turned off.
        ShowQuantity(Math.Min(quantity, LargestShownQuantity), quantity > 0);
        plusG?.Active = quantity > LargestShownQuantity;
        filter?.Enabled = true;
        ShowRarityOf(item);
        if (changed)
            AnimateGain();
        Show();
    }

    /// <summary>Shows an icon and a title that belong to no definition, such as a group's.</summary>
    public void SetSlotCustom(Picture? icon, string title, int quantity, bool selected = false)
    {
        Fill(null, quantity, selected);
        ShowFace(icon, title);
        this.icon?.Enabled = icon is not null;
        // A single unit shows no number here, unlike in SetSlot, and a large number is written out
        // in full without the plus mark.
        ShowQuantity(quantity, quantity > 1);
        plusG?.Active = false;
        Show();
    }

    public void SetDurability(int durability, bool show_value)
    {
        // Stored even when the slot has no durability label, since GetDurability reads this field.
        this.durability = durability;
        if (dura is null)
            return;

        dura.Enabled = show_value;
        if (shownDurability.Update(durability))
            dura.Text = $"{durability}%";
    }

    public void SetFilter(int filter_level)
    {
        filter?.Enabled = filter_level > NoFilter;
        // Level 1 gives yellow, level 2 and above red. Without a live UI the old colour stays,
        // though the image is still switched on or off.
        if (TheUI.Get() is { } ui)
            filter?.Color = filter_level >= RedFilter ? ui.filter_red : ui.filter_yellow;
    }

    public void ShowTitle() => title?.Enabled = true;

    public void SetStatusNewItem(bool enable) => status_new?.Active = enable;

    public void SetActiveCurrentSelect(bool active) => CurrentSelect?.Active = active;

    /// <summary>Chooses between the ordinary quantity label and the selected one.</summary>
    public void SetActiveValue(bool active)
    {
        // Switches the labels' objects, whereas ShowQuantity switches the text components. A
        // number is seen only when both are on, so the two settings don't undo each other.
        value?.Owner.Active = active;
        valueOn?.Owner.Active = !active;
    }

    public void Select()
    {
        selected = true;
        SetActiveValue(false);
        // The first call lifts the icon by 10 and leaves updateVal at 0, so a repeated Select
        // moves it by nothing.
        MoveIconUp(updateVal);
        updateVal = 0f;
        ShowBackground(BackOf(rate)?.Select ?? select);
    }

    public void Unselect()
    {
        selected = false;
        SetActiveValue(true);
        // After a Select this is 0 - 10, which brings the icon back down. On a slot that was not
        // lifted it is 10 - 10, so repeated calls don't make it sink.
        MoveIconUp(updateVal - IconLift);
        updateVal = IconLift;
        ShowBackground(BackOf(rate)?.UnSelect ?? unselect);
    }

    public void AnimateGain() => animator?.SetTrigger("Gain");

    public CraftData? GetCraftable() => item;

    public ItemData? GetItem() => item?.GetItem();

    public int GetQuantity() => quantity;

    public float GetDurability() => durability;

    /// <summary>
    /// Null when the slot sits in no panel or in one that is not an ItemSlotPanel.
    /// </summary>
    public string? GetInventoryUID() => (parent as ItemSlotPanel)?.GetInventoryUID();

    public InventoryData? GetInventory() => (parent as ItemSlotPanel)?.GetInventory();

    /// <summary>
    /// Reads the saved stack as it is now, which may differ from the drawn item until the next
    /// refresh.
    /// </summary>
    public InventoryItemData? GetInventoryItem() => GetInventory()?.GetInventoryItem(index);

    /// <summary>
    /// Keeps the cell itself visible, with its default icon; hiding a cell altogether is left to
    /// Hide.
    /// </summary>
    private void Clear()
    {
        Fill(null, 0, isSelected: false);
        icon?.Enabled = false;
        value?.Enabled = false;
        valueOn?.Enabled = false;
        plusG?.Active = false;
        default_icon?.Enabled = true;
        ShowBackground(BackOf(0)?.UnSelect);
        Show();
    }

    /// <summary>
    /// The common reset for filled, custom and empty cells. It clears whatever the previous stack
    /// turned on, so a caller need only switch on what the new one needs.
    /// </summary>
    private void Fill(CraftData? definition, int count, bool isSelected)
    {
        item = definition;
        quantity = count;
        durability = 0f;
        selected = isSelected;
        title?.Enabled = isSelected;
        dura?.Enabled = false;
        filter?.Enabled = false;
    }

    private void ShowFace(Picture? picture, string caption)
    {
        icon?.Picture = picture;
        title?.Text = caption;
        default_icon?.Enabled = false;
    }

    private void ShowQuantity(int number, bool enabled)
    {
        value?.Enabled = enabled;
        valueOn?.Enabled = enabled;
        // The enabled state is set before this early return, because it can change while the
        // number stays the same.
        if (!shownQuantity.Update(number))
            return;

        string digits = number.ToString();
        value?.Text = digits;
        valueOn?.Text = digits;
    }

    private void ShowRarityOf(CraftData definition)
    {
        Picture? background = null;
        if (definition is ItemData itemData)
        {
            rate = (int)itemData.rate;
            background = BackOf(rate)?.UnSelect;
        }
        // An item whose rarity has no entry, and a definition that is not an ItemData, fall back
        // to the background of rarity 0.
        ShowBackground(background ?? BackOf(0)?.UnSelect);
    }

    private Back? BackOf(int rarity) => rarity < backLst.Count ? backLst[rarity] : null;

    private void ShowBackground(Picture? picture)
    {
        // With no picture the present background stays, so an incomplete list never blanks the
        // cell.
        if (picture is not null)
            back?.Picture = picture;
    }

    private void MoveIconUp(float distance) => icon?.Rect.Offset += new Vector2(0f, distance);
}
