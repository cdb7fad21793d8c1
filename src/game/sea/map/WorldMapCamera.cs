namespace Harthcore;

/// <summary>Lets the player drag and zoom the world map's camera, within the map's bounds.</summary>
public sealed class WorldMapCamera : Component
{
    public Camera cam = null!;

    /// <summary>The change of the camera's size for each pixel of a pinch.</summary>
    public float zoomSpeed = 0.1f;
    public float minZoom = 2;
    public float maxZoom = 10;
    public Vector2 minBounds;
    public Vector2 maxBounds;

    /// <summary>Added to both vertical bounds: the map lies high above the island.</summary>
    public float yAxisOffset = 115;

    private Vector3 lastPanPosition;
    private bool isPanning;

    private Vector3 PointedAt => cam.ToWorld(Input.PointerPosition, 0);

    protected override void OnFirstFrame()
    {
        if (WorldMapTileManager.Get is { } map)
            MoveTo(map.ship.Transform.Position);
    }

    protected override void OnFrame()
    {
        isPanning = Input.WasPressed(MouseButton.Left)
            ? !Ui.IsOver(Input.PointerPosition)
            : isPanning && Input.IsHeld(MouseButton.Left);
        var drag = isPanning && !Input.WasPressed(MouseButton.Left) ? lastPanPosition - PointedAt : Vector3.Zero;
        if (Input.Pinch != 0 && !Ui.IsOver(Input.PointerPosition))
            cam.Size = Maths.Clamp(cam.Size - Input.Pinch * zoomSpeed, minZoom, maxZoom);
        MoveTo(cam.Transform.Position + drag); // Also at rest, since the window may have changed its shape.
        lastPanPosition = PointedAt;
    }

    private void MoveTo(Vector3 target)
    {
        var half = new Vector2(cam.Size * cam.Aspect, cam.Size);
        var lift = new Vector2(0, yAxisOffset);
        var (min, max) = (minBounds + half + lift, maxBounds - half + lift);
        cam.Transform.Position = cam.Transform.Position with
        {
            X = Maths.Clamp(target.X, min.X, max.X),
            Y = Maths.Clamp(target.Y, min.Y, max.Y),
        };
    }
}
