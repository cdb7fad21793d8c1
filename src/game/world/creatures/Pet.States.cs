/*
 * Runs the pet's state machine: each frame advances the state's timer, then lets the current state
 * act or hand over to another. Idle strolls or goes back to following, and Follow keeps near the
 * master while looking for prey or dig spots. Attack and MoveTo leave the movement to the body and
 * only watch for their end. Dig walks to the spot, then leaves the digging to a timed routine.
 * Actions end through StopAction, which returns the pet to Idle.
 */
namespace Harthcore;

// What a pet does in each state, frame by frame.
public sealed partial class Pet
{
    private const float RestTime = 2f; // Before it follows again, or after being petted.
    private const float StrollInterval = 5f;
    private const float StrollJitter = 1f;
    private const float LeastWanderRange = 0.1f;
    private const float DigReach = 1f;
    private const float DigTime = 1f;
    /// <summary>
    /// Counted from the start of the state, so it covers the walk and the digging: a pet that
    /// arrives after 9.5 seconds is stopped before its one second of digging is over.
    /// </summary>
    private const float DigPatience = 10f;
    private const float HighestPrey = 10f;

    private bool digging;

    protected override void OnFrame()
    {
        if (GameTime.IsPaused || state == PetState.Dead)
            return;

        state_timer += Clock.Delta;
        switch (state)
        {
            case PetState.Idle:
                UpdateIdle();
                break;
            case PetState.Follow:
                UpdateFollow();
                break;
            case PetState.Dig:
                UpdateDig();
                break;
            // While its guard is false, a state matches no case and simply goes on, as the body
            // carries out the order by itself.
            case PetState.Attack when ShouldGiveUpAttack():
            case PetState.MoveTo when character.HasReachedMoveTarget():
                StopAction();
                break;
            case PetState.Pet when state_timer > RestTime:
                ChangeState(HasMaster() ? PetState.Follow : PetState.Idle);
                break;
        }
        animator?.SetBool("Move", IsMoving());
    }

    private void UpdateIdle()
    {
        if (state_timer > RestTime && follow && HasMaster())
        {
            ChangeState(PetState.Follow);
        }
        else if (state_timer > StrollInterval && wander_range > LeastWanderRange)
        {
            // Restarting from a random value instead of zero keeps the strolls from coming at a
            // fixed beat.
            state_timer = Scatter.Within(StrollJitter);
            character.MoveTo(Scatter.Around(Transform.Position, 0f, wander_range));
        }
        // Drops a goal it cannot get to; a later stroll picks another.
        if (character.is_stuck)
            character.Stop();
    }

    private void UpdateFollow()
    {
        // The order is given only to a standing pet, so it is not repeated each frame on the way.
        if (!IsMoving() && PlayerIsFar(follow_range))
            character.Follow(GetMaster()?.Owner);
        if (!follow)
            ChangeState(PetState.Idle);
        DetectAction();
    }

    /// <summary>Goes for the first prey or dig spot in range, not the nearest.</summary>
    private void DetectAction()
    {
        // A pet too far from its master catches up before it looks for anything to do.
        if (!(can_attack || can_dig) || PlayerIsFar(detect_range))
            return;

        var pos = Transform.Position;
        foreach (var other in Selectable.GetAllActive())
        {
            if (other.Owner == Owner || other.DistanceTo(pos) >= detect_range)
                continue;
            // Prey that needs a certain item to be harmed is passed over.
            if (can_attack && other.destruct is { target_team: AttackTeam.Enemy, required_item: null } prey)
            {
                StartAttack(prey);
                return;
            }
            if (can_dig && other.Find<DigSpot>() is { } spot)
            {
                Begin(PetState.Dig, spot: spot);
                character.MoveTo(other.GetPosition());
                return;
            }
        }
    }

    private void StartAttack(Destructible prey)
    {
        Begin(PetState.Attack, prey);
        character.Attack(prey);
    }

    /// <summary>
    /// A lost or dead target, or one more than 10 units higher, ends even an imposed attack.
    /// Otherwise time and distance must both be exceeded: with the default ranges, a target 6 units
    /// away is kept at 8 seconds and dropped once 10 have passed.
    /// </summary>
    private bool ShouldGiveUpAttack()
    {
        if (attack_target is not { IsLive: true, dead: false })
            return true;
        var prey = attack_target.Transform.Position;
        var strayed = this.DistanceTo(prey) > detect_range || PlayerIsFar(2f * detect_range);
        return (!force_action && state_timer > action_duration && strayed)
            || prey.Y - Transform.Position.Y > HighestPrey;
    }

    private void UpdateDig()
    {
        if (!action_target.IsLive || state_timer > DigPatience)
        {
            StopAction();
            return;
        }
        if (digging || action_target.DistanceTo(Transform.Position) >= DigReach)
            return;

        // Keeps later frames from starting a second routine. Begin clears it along with stopping
        // the routine, so the two stay in step.
        digging = true;
        character.Stop();
        character.FaceTorward(action_target.Transform.Position);
        animator?.SetTrigger("Dig");
        Run(DigUp(action_target));
    }

    private IEnumerable<Wait> DigUp(DigSpot spot)
    {
        yield return Wait.Seconds(DigTime);
        // The spot may have vanished during the wait. StopAction comes last because it stops the
        // pet's routines, this one included.
        spot.IfLive?.Dig();
        StopAction();
    }
}
