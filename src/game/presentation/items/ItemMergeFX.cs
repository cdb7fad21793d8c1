/*
 * Follows its target and shows the icon and title of the merge action that the selected item
 * offers on it. OnFrame destroys the label once the target is gone, and otherwise lets Offer
 * decide whether icon_group shows.
 */
namespace Harthcore;

/// <summary>A label over one object, while the selected item can be used on it.</summary>
public sealed class ItemMergeFX : Component
{
    private static ItemMergeFX? instance;

    public SceneObject icon_group = null!;
    public UiImage icon = null!;
    public UiText title = null!;
    public Selectable? target;

    public static ItemMergeFX? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!target.IsLive)
        {
            Owner.Destroy();
            return;
        }
        // An inactive target leaves the label where it was, but the offer below is still
        // evaluated.
        if (target.IsActive())
        {
            Transform.Position = target.Transform.Position;
            this.FaceCameraRig();
        }
        icon_group.Active = Offer(target);
    }

    private bool Offer(Selectable to)
    {
        if (
            ItemSlotPanel.GetSelectedSlotInAllPanels() is not { } slot
            || slot.GetItem() is not { } item
            || item.FindMergeAction(to) is not { } action
        )
            return false;
        // One player able to do the action is enough. The icon and title are written only on
        // success; on failure they keep their old content, which the hidden group covers.
        foreach (var player in PlayerCharacter.GetAll())
        {
            if (!action.CanDoAction(player, slot, to))
                continue;
            (icon.Picture, title.Text) = (item.icon, action.title);
            return true;
        }
        return false;
    }
}
