/*
 * Turns pointer events into orders to build, walk, attack or interact. Each handler does nothing
 * while controls are disabled. Floor and object clicks cancel a cancellable action first or, in
 * build mode, go to Crafting.
 */
namespace Harthcore;

// What the pointer's events make the player do.
public sealed partial class PlayerCharacter
{
    private const float HoldOverridesWalkSeconds = 1f;

    private bool WalksToInteract => interact_type == PlayerInteractBehavior.MoveAndInteract;

    public void OnClickFloor(Vector3 pos)
    {
        if (!IsControlsEnabled())
            return;

        CancelBusy();
        if (Crafting.IsBuildMode())
        {
            if (Crafting.ClickedBuild())
                Crafting.CancelCrafting();
            // On mobile the attempt to build waits for OnMouseRelease.
            if (!TheGame.IsMobile())
                Crafting.TryBuildAt(pos);
        }
        else if (WalksToInteract)
        {
            MoveTo(pos);
            var hud = PlayerUI.Get(player_id);
            // The slot selected at the moment of the click is stored with the walk, or NoSlot when
            // there is no interface.
            auto_move_drop = hud?.GetSelectedSlotIndex() ?? NoSlot;
            auto_move_drop_inventory = hud?.GetSelectedSlotInventory();
        }
    }

    public void OnClickObject(Selectable? selectable, Vector3 pos)
    {
        if (!IsControlsEnabled() || !selectable.IsLive)
            return;

        if (Crafting.IsBuildMode())
        {
            // In build mode an object counts as floor, so it is neither selected nor attacked.
            OnClickFloor(pos);
            return;
        }

        CancelBusy();
        selectable.Select();
        // In freelook the player strikes ahead, whatever was clicked.
        if (IsFreelook)
            AttackFront();
        else if (Combat.CanAutoAttack(selectable.destruct))
            Attack(selectable.destruct);
        else
            Interact(selectable, pos);
    }

    public void OnClick(Vector3 pos)
    {
        if (IsControlsEnabled() && IsFreelook)
            AttackFront();
    }

    public void OnMouseHold(Vector3 pos)
    {
        if (!IsControlsEnabled() || TheGame.IsMobile())
            return;

        // Without mouse controls the comparison with null is false, and the walk goes on.
        if (auto_move && PlayerControlsMouse.Get()?.GetMouseHoldDuration() > HoldOverridesWalkSeconds)
            StopAutoMove();
        // Holding steers the player only when no target is being approached or attacked.
        if (!Crafting.IsBuildMode() && !auto_move_target.IsLive && !auto_move_attack.IsLive)
            UpdateMoveTo(pos);
    }

    public void OnMouseRelease(Vector3 pos)
    {
        if (IsControlsEnabled() && TheGame.IsMobile())
            Crafting.TryBuildAt(pos);
    }
}
