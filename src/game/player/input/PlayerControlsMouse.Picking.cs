/*
 * Finds the selectables and the floor point under the pointer for the mouse events. PointAtWorld
 * refuses when the pointer is over the interface, and otherwise refreshes raycast_list and
 * floor_pos, which the event code then reads. RaycastSelectables also owns the hover marks: it
 * clears those of the last cast before it sets new ones.
 */
namespace Harthcore;

// What lies under the pointer. Rays are cast only when an event fires; in between the results stand.
public sealed partial class PlayerControlsMouse
{
    private const float SelectableReach = 99f;
    private const float FloorReach = 100f;
    private const float PointerDepth = 10f;

    public readonly HashSet<Selectable> raycast_list = [];
    public Vector3 floor_pos;

    private readonly List<RayHit> hits = [];

    public Vector3 GetPointingPos() => floor_pos;

    public HashSet<Selectable> GetRaycastList() => raycast_list;

    public Vector2 GetMousePosition() => Input.PointerPosition;

    public Vector2 GetCursorPosition() => Vector2.Clamp(Input.PointerPosition, Vector2.Zero, Display.Size);

    /// <summary>The point under the pointer at a fixed depth in front of the camera.</summary>
    public Vector3 GetMouseWorldPosition()
    {
        if (TheCamera.GetCamera() is not { } camera)
            return floor_pos;

        var ray = camera.RayThrough(Input.PointerPosition);
        var forward = camera.Transform.Forward;
        // The ray need not start at the camera itself, so the depth it starts with is taken off.
        // Starting at depth 0.3 with a direction whose forward part is 0.5, it must run (10 - 0.3)
        // / 0.5 = 19.4 units.
        float startDepth = Vector3.Dot(ray.Origin - camera.Transform.Position, forward);
        return ray.Origin + ray.Direction * ((PointerDepth - startDepth) / Vector3.Dot(ray.Direction, forward));
    }

    public void RaycastSelectables()
    {
        foreach (var hovered in raycast_list)
        {
            if (hovered.IsLive)
                hovered.SetHover(false);
        }
        raycast_list.Clear();

        // Tested after the old list is cleared, so that an open panel or build mode leaves nothing
        // to click.
        bool blocked = TheUI.Get()?.IsBlockingPanelOpened() == true || PlayerUI.GetFirst()?.IsBuildMode() == true;
        if (blocked || CursorRay() is not { } ray)
            return;

        Physics.CastAll(ray, SelectableReach, selectable_layer, hits);
        foreach (var hit in hits)
        {
            // An object with several colliders can be hit more than once; Add lets it through the
            // first time.
            if (hit.Collider.FindInParents<Selectable>() is { } selectable && raycast_list.Add(selectable))
                selectable.SetHover(true);
        }
    }

    public void RaycastFloorPos()
    {
        if (CursorRay() is not { } ray)
            return;

        if (Physics.Cast(ray, FloorReach, floor_layer, out var hit, triggers: false))
        {
            floor_pos = hit.Point;
            return;
        }

        // With no floor hit, the plane y = 0 serves: from height 10 with a slope of -0.5 it is 20
        // units along. A level ray gives an infinity or NaN and one leading away from the plane a
        // negative number; floor_pos then keeps its old value.
        float toSeaLevel = -ray.Origin.Y / ray.Direction.Y;
        if (float.IsFinite(toSeaLevel) && toSeaLevel > 0f)
            floor_pos = ray.Origin + ray.Direction * toSeaLevel;
    }

    /// <summary>
    /// Nearest to the given position, not to the camera. Objects 99 units or more away are passed
    /// over.
    /// </summary>
    public Selectable? GetNearestRaycastList(Vector3 position)
    {
        Selectable? nearest = null;
        float bound = SelectableReach;
        foreach (var selectable in raycast_list)
        {
            if (!selectable.IsLive || !selectable.CanBeClicked())
                continue;

            float distance = selectable.Transform.Position.DistanceTo(position);
            if (distance < bound)
                (nearest, bound) = (selectable, distance);
        }
        return nearest;
    }

    private Ray? CursorRay() => TheCamera.GetCamera()?.RayThrough(GetCursorPosition());

    private bool PointAtWorld()
    {
        if (IsMouseOverUI())
            return false;

        RaycastSelectables();
        RaycastFloorPos();
        return true;
    }
}
