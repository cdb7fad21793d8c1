/*
 * Keeps the state of an automatic walk and carries it from order to arrival. MoveTo resets that
 * state, starts the clock and asks for a path, whose answer comes back through
 * FinishCalculateNavmesh. The physics step calls UpdateAutoMoveTarget to follow a moving goal and
 * step through the corners, and the frame step calls UpdateEndAutoMove to use, build or drop on
 * arrival. Targets must be set after MoveTo or UpdateMoveTo, since both clear them.
 */
namespace Harthcore;

// Automatic walks: where they go, the paths they follow, and what happens on arrival.
public sealed partial class PlayerCharacter
{
    private const int NoSlot = -1;
    private const int WalkableAreas = 1;
    private const float RetargetDistance = 1f;
    private const float CornerReachedDistance = 0.2f;

    private bool auto_move;
    private Vector3 auto_move_pos;
    private Vector3 auto_move_pos_next; // The next corner of the path, or the goal itself.
    private Selectable? auto_move_target;
    private Destructible? auto_move_attack;
    private int auto_move_drop = NoSlot;
    private InventoryData? auto_move_drop_inventory;
    private float auto_move_timer;
    private Vector3[] nav_paths = [];
    private int path_index;
    private bool calculating_path;
    private bool path_found;

    public bool IsAutoMove() => auto_move;

    public Destructible? GetAutoAttackTarget() => auto_move_attack.IfLive;

    public Selectable? GetAutoSelectTarget() => auto_move_target.IfLive;

    public InventoryData? GetAutoDropInventory() => auto_move_drop_inventory;

    public Vector3 GetAutoMoveTarget() => auto_move_pos;

    /// <summary>The object that the walk follows when it moves.</summary>
    public SceneObject? GetAutoTarget() =>
        GetAutoSelectTarget() is { type: SelectableType.Interact } target ? target.Owner : GetAutoAttackTarget()?.Owner;

    public void MoveTo(Vector3 pos)
    {
        UpdateMoveTo(pos);
        auto_move_timer = 0f;
        // Runs after UpdateMoveTo, which sets auto_move and clears calculating_path; otherwise the
        // request would be turned away.
        CalculateNavmesh();
    }

    /// <summary>Heads straight for a point, without a path and without restarting the walk's clock.</summary>
    public void UpdateMoveTo(Vector3 pos)
    {
        StopAutoMove();
        auto_move = true;
        auto_move_pos = pos;
        auto_move_pos_next = pos;
        auto_move_drop = NoSlot;
        calculating_path = false;
        path_found = false;
    }

    public void StopAutoMove()
    {
        auto_move = false;
        auto_move_target = null;
        auto_move_attack = null;
        auto_move_drop_inventory = null;
    }

    public void PauseAutoMove() => auto_move = false;

    /// <summary>
    /// Only turns the walk on, and only for a live target. A paused walk to a bare point stays
    /// paused.
    /// </summary>
    public void ResumeAutoMove() => auto_move |= auto_move_target.IsLive || auto_move_attack.IsLive;

    public void CalculateNavmesh()
    {
        // One request at a time: while an answer is pending, further calls are dropped.
        if (!auto_move || !use_navmesh || calculating_path)
            return;

        calculating_path = true;
        path_found = false;
        path_index = 0;
        // Until the path arrives, or if none is found, the player heads straight for the goal.
        auto_move_pos_next = auto_move_pos;
        NavMeshTool.CalculatePath(Transform.Position, auto_move_pos, WalkableAreas, FinishCalculateNavmesh);
    }

    public void FinishCalculateNavmesh(NavMeshToolPath path)
    {
        calculating_path = false;
        path_found = path.success;
        nav_paths = path.path;
        path_index = 0;
    }

    private void UpdateAutoMoveTarget()
    {
        if (!auto_move || !IsMovementEnabled())
            return;

        // The goal is renewed only after the target has strayed more than one unit from it, which
        // spares a new path for each small movement.
        if (
            GetAutoTarget()?.Transform.Position is { } followed
            && followed.DistanceTo(auto_move_pos) > RetargetDistance
        )
        {
            auto_move_pos = followed;
            auto_move_pos_next = followed;
            CalculateNavmesh();
        }

        if (use_navmesh && path_found && path_index < nav_paths.Length)
        {
            auto_move_pos_next = nav_paths[path_index];
            // Height is ignored, so a corner slightly above or below still counts as reached. The
            // next corner is taken up in the following step, and after the last one the heading
            // stays on it.
            if ((auto_move_pos_next - Transform.Position).Flat.Length() < CornerReachedDistance)
                path_index++;
        }
    }

    private void UpdateEndAutoMove()
    {
        if (!auto_move || is_busy)
            return;

        // The first matching case decides: a chosen object, then a clicked building, then a bare
        // point. An object still out of range ends the method, so the later cases are not tried.
        if (GetAutoSelectTarget() is { } target)
        {
            if (!ArriveWithin(target.GetUseRange(this)))
                return;
            target.Use(this, auto_move_pos);
            auto_move_target = null;
        }
        else if (Crafting.GetCurrentBuildable() is { } buildable && Crafting.ClickedBuild())
        {
            // The walk stops at the edge of the build range, and the building goes to the chosen
            // point, not to where the player stands.
            if (ArriveWithin(buildable.GetBuildRange(this)))
                Crafting.StartCraftBuilding(auto_move_pos);
        }
        else if (!auto_move_attack.IsLive && ArriveWithin(2f * moving_threshold))
        {
            // Reached on arriving at a bare point, within 0.3 units by default. A live attack
            // target keeps this case from ending the walk.
            Inventory.DropItem(auto_move_drop_inventory, auto_move_drop);
        }
    }

    private bool ArriveWithin(float range)
    {
        // Ranges are measured from the interact center, which may lie ahead of the player. A
        // distance equal to the range has not arrived yet. Arrival also switches the walk off, so
        // a true result comes once per walk.
        if (GetInteractCenter().DistanceTo(auto_move_pos) >= range)
            return false;

        auto_move = false;
        return true;
    }
}
