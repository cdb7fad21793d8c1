/*
 * Keeps an icon at the pointer and names the action that the slot's item can do on the hovered
 * object. Subclasses supply the position, the slot and the reach test, and an override of
 * OnCreated must call the base to start hidden. OnFrame moves and redraws every frame, but
 * searches for slot and object only at intervals of refresh_rate, so Show works from cached
 * results.
 */
namespace Harthcore;

/// <summary>An item's icon at the pointer, with what the item would do to the object under it.</summary>
public abstract class ItemPointerFX : Component
{
    public SceneObject icon_group = null!;
    public UiImage icon = null!;
    public UiText title = null!;

    /// <summary>Seconds between two searches for the slot and the hovered object.</summary>
    public float refresh_rate = 0.1f;

    private ItemSlot? current_slot;
    private Selectable? current_select;
    private float timer;

    protected override void OnCreated()
    {
        icon_group.Active = false;
        title.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (PlayerControlsMouse.Get() is { } pointer)
            Transform.Position = PlaceOf(pointer);
        this.FaceCameraRig();
        // The slot or object may have been destroyed since the last search; IfLive turns such a
        // reference into null.
        Show(current_slot.IfLive, current_select.IfLive);

        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;
        timer = 0;
        current_slot = FindSlot();
        current_select = Selectable.GetNearestHover(Transform.Position);
    }

    protected abstract Vector3 PlaceOf(PlayerControlsMouse pointer);

    protected abstract ItemSlot? FindSlot();

    protected abstract bool IsWithinReach(Selectable target, PlayerCharacter player);

    private void Show(ItemSlot? slot, Selectable? hovered)
    {
        var item = slot?.GetItem();
        var action = item?.FindMergeAction(hovered);
        // The title needs a player within reach who can do the action. A non-null action implies
        // an item and so a slot, which is why slot can be asserted non-null here.
        title.Enabled =
            action is not null
            && hovered is not null
            && PlayerCharacter.GetFirst() is { } player
            && IsWithinReach(hovered, player)
            && action.CanDoAction(player, slot!, hovered);
        title.Text = action?.title ?? "";
        // Without player controls the comparison is null == false, which is false, so the group
        // stays hidden as it does for a gamepad.
        icon_group.Active = slot is not null && PlayerControls.GetFirst()?.IsGamePad() == false;
        icon.Enabled = item is not null;
        icon.Picture = item?.icon;
    }
}
