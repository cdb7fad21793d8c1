/*
 * Moves the player on a ladder by writing the transform directly while the character's own
 * movement is disabled. Climb mounts and stores the chosen side in current_offset. Each frame then
 * picks a direction from keys or a clicked height, moves, snaps back beside the ladder and checks
 * for an exit. Both exits run through StopClimb, which gives movement back and restarts the timer
 * that also holds off the next mount.
 */
namespace Harthcore;

/// <summary>Takes the player onto a ladder, along it by keys or clicks, and off it at either end.</summary>
public sealed class PlayerCharacterClimb : PlayerPart
{
    private const float SettleSeconds = 0.5f; // So that the key that mounts does not also dismount.
    private const float MovingThreshold = 0.1f;
    private const float ArrivalDistance = 0.1f;
    private const float ClickOvershoot = 1f; // Carries the player past the end of the ladder.

    public float climb_speed = 2f;
    public float climb_offset = 0.5f; // Distance kept from the ladder's axis.

    private Ladder? climb_ladder;
    private bool climbing;
    private Vector3 move_vect;
    private Vector3 current_offset;
    private bool auto_move;
    private float auto_move_height;
    private float climb_timer; // Seconds since a climb last started or ended.

    protected override void OnFirstFrame() => PlayerControlsMouse.Get()?.onClickFloor += OnClickFloor;

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;

        climb_timer += Clock.Delta;
        if (!climbing)
            return;

        if (!climb_ladder.IsLive)
        {
            // A ladder that vanishes mid-climb must still give movement back, or the player would
            // stay frozen.
            StopClimb();
            return;
        }

        var keys = PlayerControls.Get(character.player_id);
        move_vect = Vector3.Up * (FindClimbDirection(keys) * climb_speed);
        Transform.Position += move_vect * Clock.Delta;
        FaceLadder();
        HoldOn(climb_ladder);
        LeaveIfDone(climb_ladder, keys);
    }

    public void Climb(Ladder? ladder)
    {
        // The timer starts at zero, so a mount is refused for the first half second after creation
        // as well as after a dismount.
        if (!ladder.IsLive || !character.IsMovementEnabled() || climb_timer <= SettleSeconds)
            return;

        climb_ladder = ladder;
        character.StopMove();
        character.DisableMovement();

        // The player mounts on the nearer side and is swapped across only when that side is
        // blocked and the opposite one is free. With both blocked, the nearer side stands.
        var side = ladder.GetOffsetDir(Transform.Position);
        if (ladder.IsSideBlocked(side) && !ladder.IsSideBlocked(-side))
            side = -side;
        current_offset = side.Normalized * climb_offset;
        HoldOn(ladder);
        Transform.Rotation = Quaternion.Facing(-current_offset);
        SetClimbing(true);
    }

    public void StopClimb()
    {
        if (!climbing)
            return;

        climb_ladder = null;
        character.EnableMovement();
        character.StopMove();
        FaceLadder();
        SetClimbing(false);
    }

    public void StopClimbTop()
    {
        if (!climbing)
            return;

        // The hop is worked out before StopClimb, which clears climb_ladder.
        var hop = climb_ladder.IsLive
            ? Quaternion.Facing(-climb_ladder.GetOffsetDir(Transform.Position)) * climb_ladder.top_jump_offset
            : Vector3.Zero;
        StopClimb();
        Transform.Position += hop;
    }

    public void OnClickFloor(Vector3 position)
    {
        if (!climbing)
            return;

        auto_move = true;
        // From height 1, a click at 4 aims for 5 and a click at 0 aims for -1, so a click on the
        // floor at either end drives the height beyond the ladder's bounds and triggers the exit.
        auto_move_height = position.Y + MathF.Sign(position.Y - Transform.Position.Y) * ClickOvershoot;
    }

    public bool IsClimbing() => climbing;

    public bool IsMoving() => move_vect.Length() > MovingThreshold;

    private float FindClimbDirection(PlayerControls? keys)
    {
        if (keys is not null && keys.IsMoving())
        {
            // A key press drops the clicked target for good; letting go of the key does not resume
            // it.
            auto_move = false;
            return keys.move.Z;
        }

        float remaining = auto_move_height - Transform.Position.Y;
        return auto_move && MathF.Abs(remaining) > ArrivalDistance ? MathF.Sign(remaining) : 0f;
    }

    private void LeaveIfDone(Ladder ladder, PlayerControls? keys)
    {
        var bounds = ladder.GetBounds();
        float height = Transform.Position.Y;
        // The "or" belongs to the pattern, so the settle time guards both keys, and null keys
        // match neither.
        bool letGo = keys is { press_action: true } or { press_jump: true } && climb_timer > SettleSeconds;
        // Downward motion is required because a player who has just mounted may still be grounded
        // and would otherwise be let go at once.
        bool atBottom = move_vect.Y < -MovingThreshold && (character.IsGrounded() || height < bounds.Min.Y);
        if (letGo || atBottom)
            StopClimb();
        else if (move_vect.Y > MovingThreshold && height > bounds.Max.Y)
            StopClimbTop();
    }

    private void SetClimbing(bool value)
    {
        climbing = value;
        climb_timer = 0f;
        auto_move = false;
    }

    private void FaceLadder() => character.FaceTorward(Transform.Position - current_offset);

    /// <summary>
    /// Height comes from the player and the rest from the ladder, so the snap does not undo
    /// climbing progress.
    /// </summary>
    private void HoldOn(Ladder ladder) =>
        Transform.Position = (ladder.Transform.Position with { Y = Transform.Position.Y }) + current_offset;
}
