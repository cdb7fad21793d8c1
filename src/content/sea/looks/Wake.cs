namespace Tundrel.Content;

/// <summary>Makes foam and spray flow as fast as its object moves.</summary>
public sealed class Wake : Component
{
    private const float FullSpeed = 10;
    private const float Response = 6;

    /// <summary>Particles a second from each emitter, at full speed.</summary>
    public float Rate = 20;
    public List<Particles> Emitters = [];

    private Vector3 lastPosition;
    private float way;

    protected override void OnFirstFrame() => lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var speed = Transform.Position.DistanceTo(lastPosition) / Clock.Delta;
        lastPosition = Transform.Position;
        way = Maths.Lerp(way, Maths.Clamp01(speed / FullSpeed), Response * Clock.Delta);
        foreach (var emitter in Emitters)
            emitter.Rate = Rate * way;
    }
}
