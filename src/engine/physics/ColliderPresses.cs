/*
 * Remembers the collider under the pointer when the left button goes down, and on release notifies
 * the components of its object, wherever the pointer is by then.
 */
namespace Tundrel.Engine;

/// <summary>Tells the collider on which a press of the pointer began when that press ends.</summary>
internal sealed class ColliderPresses
{
    private Collider? pressed;

    public void Update()
    {
        // Comes before the release test, so a press and release within one update still count.
        if (Input.WasPressed(MouseButton.Left))
            pressed = ColliderUnderPointer();
        if (!Input.WasReleased(MouseButton.Left))
            return;

        if (pressed is { Running: true, Owner: var owner })
        {
            // Reads the span afresh on each pass, since a notified component may add or remove
            // others.
            for (var i = 0; i < owner.ComponentSpan.Length; i++)
                owner.ComponentSpan[i].Notify(Hook.ColliderReleased);
        }
        pressed = null;
    }

    private static Collider? ColliderUnderPointer() =>
        Camera.Top is { } camera
        && !Ui.IsOver(Input.PointerPosition)
        && Physics.Cast(camera.RayThrough(Input.PointerPosition), camera.Far, camera.LayerMask, out var hit)
            ? hit.Collider
            : null;
}
