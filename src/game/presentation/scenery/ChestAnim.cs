/*
 * Eases the lid, and its outline if there is one, towards an open or closed pose every frame. The
 * pose depends on whether the item panel with this object's UID is visible; a panel that does not
 * exist counts as closed.
 */
namespace Harthcore;

/// <summary>Holds a chest's lid open while the panel of its storage shows.</summary>
public sealed class ChestAnim : Component
{
    private const float OpenAngle = -90;
    private const float Speed = 10;

    public Transform chest_lid = null!;
    public Transform? chest_lid_outline;

    private Quaternion start_rot;
    private Selectable select = null!;

    protected override void OnFirstFrame() => (start_rot, select) = (chest_lid.LocalRotation, Require<Selectable>());

    protected override void OnFrame()
    {
        bool open = ItemSlotPanel.Get(select.GetUID())?.IsVisible() == true;
        var pose = open ? Quaternion.FromEuler(OpenAngle, 0, 0) * start_rot : start_rot;
        Swing(chest_lid, pose);
        Swing(chest_lid_outline, pose);
    }

    /// <summary>
    /// Covers a share of the remaining angle: with a delta of 0.02 the share is 0.2, so a 90 degree
    /// swing moves 18 degrees, then 14.4.
    /// </summary>
    private static void Swing(Transform? lid, Quaternion pose) =>
        lid?.LocalRotation = lid.LocalRotation.SlerpTo(pose, Clock.Delta * Speed);
}
