namespace Harthcore;

/// <summary>The icon of the item that is being dragged out of a slot.</summary>
public sealed class ItemDragFX : ItemPointerFX
{
    private static ItemDragFX? instance;

    public static ItemDragFX? Get() => instance.IfLive;

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    protected override Vector3 PlaceOf(PlayerControlsMouse pointer) => pointer.GetMouseWorldPosition();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetDragSlotInAllPanels();

    protected override bool IsWithinReach(Selectable target, PlayerCharacter player) => target.IsInUseRange(player);
}
