/*
 * Fills the detail area for the list slot that was clicked and decides what the tracking button
 * does. Opening a tab calls the Clear methods, and a click on a slot calls the Show methods. For
 * materials and required special items, the target is looked up at selection and held by the
 * button's listener; pressing the button runs Track, which closes the view and points the guide
 * there.
 */
using Velm.Utils;

namespace Harthcore;

// What the view tells about the selected blueprint, special item or material.
public sealed partial class InventoryView
{
    /// <summary>Closes the view and leads the player to where the item is found or needed.</summary>
    public UiButton btnTracking = null!;
    public List<BlueprintPartView> lstBlueprintPart = [];
    public UiText txtTitleBlueprint = null!;
    public UiImage iconBlueprint = null!;
    public UiImage iconSpecial = null!;
    public UiText txtDescSpecial = null!;

    /// <summary>Shows or hides the tracking button, and forgets what it tracked.</summary>
    public void SetActiveBtnTracking(bool active)
    {
        // AddEventTracking adds a listener for each selected item. Without this removal, one press
        // would run Track for the earlier selections as well.
        btnTracking.Clicked.RemoveListeners();
        btnTracking.Owner.Active = active;
    }

    private void ShowMaterialDetail(ItemData material)
    {
        SetDesc(material.desc);
        AddEventTracking(material);
    }

    private void ClearBlueprintDetail()
    {
        foreach (var view in lstBlueprintPart)
            view.Owner.Active = false;
        iconBlueprint.Enabled = false;
        txtTitleBlueprint.Text = "";
    }

    private void ShowBlueprintDetail(ItemData blueprint)
    {
        // An item that unlocks nothing leaves the page as it is.
        if (blueprint.craftDatas_to_unlock is not { } unlocked)
            return;

        // Needed because the loop below fills only as many views as there are parts: with three
        // views and two parts, the third would go on showing the previous blueprint.
        ClearBlueprintDetail();
        txtTitleBlueprint.Text = unlocked.title;
        iconBlueprint.Enabled = true;
        iconBlueprint.Picture = blueprint.icon_full_part;
        foreach (var (view, part) in lstBlueprintPart.Zip(blueprint.craft_parts))
            view.SetData(part);
    }

    private void ClearSpecialDetail()
    {
        iconSpecial.Enabled = false;
        txtDescSpecial.Text = "";
    }

    private void ShowSpecialDetail(ItemData item)
    {
        txtDescSpecial.Text = item.desc;
        iconSpecial.Enabled = true;
        iconSpecial.Picture = item.icon;
        if (item.specialType == ItemSpecialType.RequireItem)
            AddEventTracking(item);
        else
            SetActiveBtnTracking(false);
    }

    /// <summary>
    /// The target is fixed now and not when the button is pressed. When none is found the button
    /// still appears, and Track then tells the player that the item can't be tracked.
    /// </summary>
    private void AddEventTracking(ItemData item)
    {
        SetActiveBtnTracking(true);
        var target = tab_Type == Tab_Type.Special ? Selectable.FindSelectableNeedRequire(item)?.Owner : SourceOf(item);
        btnTracking.Clicked.Add(() => Track(target));
    }

    /// <summary>The nearest thing that drops a raw material, or the nearest station that makes a crafted one.</summary>
    private SceneObject? SourceOf(ItemData material)
    {
        var position = player.Transform.Position;
        // Only the nearest source is considered; if its object is inactive in the scene, the
        // result is null and no other is tried.
        if (!material.NeedCraft())
            return Destructible.GetAllNearest(position, material)?.Owner is { ActiveInScene: true } source
                ? source
                : null;

        // Takes the first group, in station order, that the material belongs to, and then looks
        // for the nearest station of that group alone.
        var group = CraftStation.GetAll().SelectMany(station => station.craft_groups).FirstOrDefault(material.HasGroup);
        return group is null ? null : CraftStation.GetNearestInRange(position, group)?.Owner;
    }

    private void Track(SceneObject? target)
    {
        HidePopup();
        // The target may be null, or may have been destroyed since the item was selected.
        if (target.IsLive)
            NavigateQuestHelper.PointAt(target.Transform);
        else
            PlayerUI.GetFirst()?.ShowCantTrackingItem();
    }
}
