namespace Harthcore;

/// <summary>The icon of the selected item, on the floor under the pointer.</summary>
public sealed class ItemSelectedFX : ItemPointerFX
{
    private static ItemSelectedFX? instance;

    public static ItemSelectedFX? Get() => instance.IfLive;

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    protected override Vector3 PlaceOf(PlayerControlsMouse pointer) => pointer.floor_pos;

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetSelectedSlotInAllPanels();

    // A click sends the player there, however far it is.
    protected override bool IsWithinReach(Selectable target, PlayerCharacter player) => true;
}
