namespace Tundrel.Engine;

/// <summary>An app's colliders and bodies, and the step that moves them.</summary>
internal sealed class PhysicsWorld
{
    private readonly TouchReports reports = new();
    private readonly SolidContacts contacts;
    private readonly TriggerOverlaps triggers;
    private readonly BodyMover mover;

    public PhysicsWorld()
    {
        contacts = new(reports);
        triggers = new(Index, reports);
        mover = new(Index, contacts);
        Queries = new(Index);
        Navigation = new(Index);
    }

    public ColliderIndex Index { get; } = new();
    public PhysicsQueries Queries { get; }
    public Navigator Navigation { get; }
    public ColliderPresses Presses { get; } = new();
    public List<Body> MovingBodies { get; } = [];
    public long Steps { get; private set; }

    /// <summary>Takes the bodies from where they were drawn to where they are, before the step's hooks look.</summary>
    public void BeginStep()
    {
        foreach (var body in MovingBodies)
            body.ShowStep();
    }

    public void Step()
    {
        foreach (var body in MovingBodies)
            body.Step(mover);
        contacts.EndStep();
        triggers.Update();
        Steps++;
        reports.Deliver();
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (var body in MovingBodies)
            body.ShowBetweenSteps(fraction);
    }
}
