/*
 * Applies pinch zoom first and then left-button dragging in each frame, both by changing the map
 * rectangle itself. Every offset it writes passes through Clamped, which works out the limits from
 * the current scale and the parent's size. Without a parent rectangle the offset is not limited.
 */
namespace Harthcore;

/// <summary>Lets the player drag and zoom a map that is a UI rectangle, inside its parent.</summary>
public sealed class MoveMap : Component
{
    public UiRect canvasRectTransform = null!;

    /// <summary>By default the map's own parent.</summary>
    public UiRect? parentRectTransform;

    /// <summary>The change of scale for each pixel of a pinch.</summary>
    public float zoomSpeed = 0.1f;
    public float minZoom = 0.5f;
    public float maxZoom = 2;

    private bool isPanning;

    protected override void OnFirstFrame() => parentRectTransform ??= canvasRectTransform.Owner.Parent?.Find<UiRect>();

    protected override void OnFrame()
    {
        var map = canvasRectTransform;
        if (Input.Pinch != 0)
        {
            float scale = Maths.Clamp(map.Transform.LocalScale.X + Input.Pinch * zoomSpeed, minZoom, maxZoom);
            map.Transform.LocalScale = new Vector3(scale, scale, 1);
            // A new scale changes the limits, so an offset that was valid before the zoom is
            // checked again.
            map.Offset = Clamped(map.Offset);
        }

        // Panning starts only from a press seen here, and the map first moves in the frame after
        // it.
        if (!Input.IsHeld(MouseButton.Left))
            isPanning = false;
        else if (isPanning)
            map.Offset = Clamped(map.Offset + Input.PointerDelta);
        else
            isPanning = Input.WasPressed(MouseButton.Left);
    }

    private Vector2 Clamped(Vector2 offset)
    {
        if (parentRectTransform is not { } parent)
            return offset;
        var map = canvasRectTransform;
        var size = map.Area.Size * map.Transform.LocalScale.XY;
        // Negative where the map is larger than its parent. On a canvas outside the world, a map
        // 1600 wide in a parent of 1000 gives -600, so X may run from -300 to 300.
        var spare = parent.Area.Size - size;
        bool scalesWithWindow = parent.Canvas is { InWorld: false };
        var max = scalesWithWindow ? Vector2.Abs(spare) / 2 : size * map.Pivot;
        var min = scalesWithWindow ? -max : max + spare;
        return new Vector2(Maths.Clamp(offset.X, min.X, max.X), Maths.Clamp(offset.Y, min.Y, max.Y));
    }
}
