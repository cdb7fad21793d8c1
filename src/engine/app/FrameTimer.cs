namespace Tundrel.Engine;

/// <summary>Turns the host's frame lengths into frame time and fixed physics steps.</summary>
internal sealed class FrameTimer
{
    public const int MaxFrameRate = 60;

    private float frameDelta;
    private double unsimulated;

    public float MaxDelta { get; set; } = 1f / 3;
    public int TargetFrameRate { get; set; } = MaxFrameRate;
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public float Delta => InPhysicsStep ? Clock.PhysicsStep : frameDelta;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)(unsimulated / Clock.PhysicsStep);

    public void PassRealTime(float seconds) => RealTime += seconds;

    /// <summary>Begins a frame in which only real time passes.</summary>
    public void BeginFrozenFrame(float realSeconds)
    {
        PassRealTime(realSeconds);
        RealDelta = realSeconds;
    }

    public void BeginFrame(float realSeconds)
    {
        BeginFrozenFrame(realSeconds);
        frameDelta = Math.Min(realSeconds, MaxDelta);
        Elapsed += frameDelta;
        unsimulated += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step of this frame, or leaves the last one and answers false.</summary>
    public bool BeginPhysicsStep()
    {
        InPhysicsStep = unsimulated >= Clock.PhysicsStep;
        if (InPhysicsStep)
            unsimulated -= Clock.PhysicsStep;
        return InPhysicsStep;
    }
}
