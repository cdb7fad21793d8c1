namespace Tundrel.Engine;

/// <summary>A ribbon that its object leaves behind and that fades away: a blade's sweep, a shot's smoke, a wake.</summary>
public sealed class Trail : Component
{
    public bool Emitting = true;

    /// <summary>Seconds that each stretch of the ribbon lasts.</summary>
    public float Lifetime = 0.3f;

    public float Width = 0.3f;
    public float EndWidth;
    public Color Color = Color.White;

    /// <summary>From 0 (takes the scene's light and covers what is behind) to 1 (shines and only adds light).</summary>
    public float Glow;

    /// <summary>Lies level, as a wake does, and does not face the camera.</summary>
    public bool Flat;

    /// <summary>The least distance between the ribbon's joints.</summary>
    public float Spacing = 0.1f;

    [NotCopied]
    private List<Joint>? joints;

    public void Clear() => joints?.Clear();

    protected override void OnEnabled() => Scenery.Current.Trails.Add(this);

    protected override void OnDisabled()
    {
        Clear();
        Scenery.Current.Trails.Remove(this);
    }

    internal void Advance()
    {
        joints ??= [];
        while (joints.Count > 0 && Clock.Elapsed - joints[0].Time >= Lifetime)
            joints.RemoveAt(0);
        if (!Emitting)
            return;

        // The newest joint rides on the object until it is far enough from the one before.
        var head = new Joint(Transform.Position, Clock.Elapsed);
        if (joints.Count >= 2 && joints[^1].Position.DistanceTo(joints[^2].Position) < Spacing)
            joints[^1] = head;
        else
            joints.Add(head);
    }

    internal void Draw(DrawList list)
    {
        if (joints is not { Count: >= 2 })
            return;
        var style = ParticleShapes.StyleOf(ParticleShape.Ribbon) with { Lit = Glow > 0 ? 0 : 1, Glow = Glow };
        var facing = Flat ? Vector3.Down : list.Eye.Forward;
        var previous = EdgeAt(joints, 0, facing);
        for (int i = 1; i < joints.Count; i++)
        {
            var edge = EdgeAt(joints, i, facing);
            list.Quads.Add(style, previous, edge);
            previous = edge;
        }
    }

    private QuadEdge EdgeAt(List<Joint> ribbon, int index, Vector3 facing)
    {
        var along = ribbon[Math.Min(index + 1, ribbon.Count - 1)].Position - ribbon[Math.Max(index - 1, 0)].Position;
        float age = Maths.Clamp01((Clock.Elapsed - ribbon[index].Time) / Lifetime);
        var across = Vector3.Cross(along, facing).Normalized * float.Lerp(Width, EndWidth, age) / 2;
        return new QuadEdge(ribbon[index].Position, across, Color with { A = Color.A * (1 - age) });
    }

    private readonly record struct Joint(Vector3 Position, float Time);
}
