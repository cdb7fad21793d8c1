/*
 * Runs a bird through a round of sitting, flying off, hiding at height and coming down, with its
 * Character doing the moving. OnFrame advances state_timer and makes the timed changes, while the
 * slow update only looks for threats and raises the alarm. FlyTo and Land are a pair: the first
 * shows the flying model and turns the colliders off, the second undoes both. The first frame
 * starts with a descent, so the bird begins by finding itself a place on the ground.
 */
namespace Harthcore;

/// <summary>Where a bird is in its round of sitting and flying.</summary>
public enum BirdState
{
    Sit = 0,
    Fly = 2,
    FlyDown = 4,
    Alerted = 5,
    Dead = 10,
}

/// <summary>The brain of a bird: it sits, flies out of sight when startled or bored, and lands again near its home.</summary>
public sealed class Bird : Component
{
    private const float FlightHeight = 20f; // Above its home.
    private const float GroundReach = 50f;
    private const float SitJitter = 1f;

    public float wander_radius = 10f;
    public float fly_duration = 20f;
    public float sit_duration = 20f;
    public float detect_range = 5f;
    public float detect_angle = 360f; // The whole width of the cone in which it sees players.
    public float detect_360_range = 1f;
    public float reaction_time = 0.2f;
    public Animator sit_model = null!;
    public Animator fly_model = null!;

    public BirdState state = BirdState.Sit;

    private Character character = null!;
    private Destructible destruct = null!;
    private List<Collider> colliders = [];
    private Vector3 start_pos;
    private float state_timer;
    private SlowTimer update_timer;

    protected override void OnCreated()
    {
        character = Require<Character>();
        destruct = Require<Destructible>();
        colliders = [.. FindAllInChildren<Collider>()];
        start_pos = Transform.Position;
        update_timer = SlowTimer.Staggered();
        destruct.onDeath += OnDeath;
        character.FaceAnywhere();
    }

    protected override void OnFirstFrame() => StopFly();

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;

        state_timer += Clock.Delta;
        switch (state)
        {
            // Boredom and fright end in the same take-off and differ only in how long they wait.
            case BirdState.Sit when state_timer > sit_duration:
            case BirdState.Alerted when state_timer > reaction_time:
                FlyAway();
                break;
            // Stands before the arrival case, so that a bird already waiting out of sight still
            // comes down when its time is up.
            case BirdState.Fly when state_timer > fly_duration:
                StopFly();
                break;
            // The bird is hidden at the far point until fly_duration ends; FlyTo shows the model
            // again for the descent.
            case BirdState.Fly when character.HasReachedMoveTarget():
                fly_model.Owner.SetShown(false);
                break;
            case BirdState.FlyDown when character.HasReachedMoveTarget():
                Land();
                break;
        }

        if (update_timer.Tick())
            SlowUpdate();
    }

    public void FlyAway()
    {
        state_timer = 0f;
        FlyTo(BirdState.Fly, FindFlyPosition(Transform.Position, wander_radius));
    }

    /// <summary>Comes down, or waits for another round when it finds no ground.</summary>
    public void StopFly()
    {
        // Reset before the search, so that a failed one is tried again only after another full
        // fly_duration and not on the next frame.
        state_timer = 0f;
        if (FindGroundPosition(start_pos, wander_radius) is { } ground)
            FlyTo(BirdState.FlyDown, ground);
    }

    public void Land()
    {
        state = BirdState.Sit;
        // A scattered start makes the bird sit for about sit_duration, give or take a second.
        state_timer = Scatter.Within(SitJitter);
        ShowFlying(false);
        colliders.SetEnabled(true);
    }

    public void StopMoving()
    {
        state_timer = 0f;
        character.Stop();
    }

    public void SlowUpdate()
    {
        // Only a sitting bird can be startled; one in the air or already alerted is left to its
        // timer.
        if (state != BirdState.Sit || !NoticesThreat())
            return;
        state = BirdState.Alerted;
        // Also zeroes the timer, so reaction_time counts from the alarm. A bird 12 seconds into
        // its rest would otherwise take off on the next frame.
        StopMoving();
    }

    /// <summary>
    /// The height is taken from the home and not from the centre, so repeated flights do not climb
    /// higher and higher.
    /// </summary>
    public Vector3 FindFlyPosition(Vector3 centre, float radius) =>
        InSquare(centre, radius) with
        {
            Y = start_pos.Y + FlightHeight,
        };

    /// <summary>
    /// Null means that no ground was found at the random point, which StopFly takes as a reason to
    /// wait.
    /// </summary>
    public Vector3? FindGroundPosition(Vector3 centre, float radius) =>
        PhysicsTool.FindGroundPosition(InSquare(centre, radius), GroundReach, character.ground_layer, out var ground)
            ? ground
            : null;

    /// <summary>
    /// The two offsets are drawn separately, so the point can lie beyond the radius: 10 on both
    /// axes is about 14.1 from the centre.
    /// </summary>
    private static Vector3 InSquare(Vector3 centre, float radius) =>
        centre + new Vector3(Scatter.Within(radius), 0f, Scatter.Within(radius));

    private bool NoticesThreat()
    {
        var pos = Transform.Position;
        var player = PlayerCharacter
            .GetAll()
            .Nearest(
                pos,
                detect_range,
                this,
                static (each, bird) => bird.Sees(each.Transform.Position, bird.detect_angle, bird.detect_360_range)
            );
        // Other creatures are counted only when no player was noticed.
        return player is not null
            || Selectable.GetAllActive().CountNear(pos, detect_range, destruct, static (each, self) => self.Fears(each))
                > 0;
    }

    private void FlyTo(BirdState flight, Vector3 pos)
    {
        state = flight;
        ShowFlying(true);
        // Replaces the move target together with the state. Otherwise the next frame would test
        // arrival against the old target and could land the bird at once.
        character.MoveTo(pos);
        colliders.SetEnabled(false);
    }

    private void ShowFlying(bool flying)
    {
        sit_model.Owner.SetShown(!flying);
        fly_model.Owner.SetShown(flying);
    }

    private void OnDeath()
    {
        // OnFrame has no case for this state and SlowUpdate acts only on Sit, so neither of them
        // moves the bird again.
        state = BirdState.Dead;
        StopMoving();
        // The death animation plays on the sitting model, which is hidden if the bird dies in
        // flight.
        ShowFlying(false);
        sit_model.SetTrigger("Death");
    }
}
