namespace Tundrel.Engine;

/// <summary>A level sheet of water at its object's height: clear shallows, foam along the shores, glints and swell.</summary>
public sealed class Water : Component
{
    /// <summary>The width and length of a sea, which reaches the horizon.</summary>
    public const float Boundless = 4000;

    /// <summary>Width and length, centred on the object.</summary>
    public Vector2 Size = new(Boundless);

    /// <summary>Where the land is; none for the open sea.</summary>
    public ShoreMap? Shore;

    public Color Shallow = Color.Hex(0x73e6d6);
    public Color Deep = Color.Hex(0x1a85c2);
    public Color Foam = Color.White;

    /// <summary>How far from the shore the water takes its deep colour.</summary>
    public float ShallowsWidth = 9;

    /// <summary>The height of the highest crests above the level.</summary>
    public float Swell;

    /// <summary>From 0 to 1: how dark the troughs are, and how much the crests break into foam.</summary>
    public float Roughness;

    /// <summary>The waves that add up to the swell: wave vector in x and y, radians a second, share of the height.</summary>
    public static IReadOnlyList<Vector4> Waves { get; } =
    [new(0.36f, 0.2f, 1.1f, 0.5f), new(-0.19f, 0.52f, 1.45f, 0.3f), new(0.7f, -0.46f, 1.9f, 0.2f)];

    /// <summary>The height of the surface, as drawn now, above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        float height = 0;
        for (int i = 0; i < Waves.Count; i++)
        {
            var wave = Waves[i];
            height += wave.W * MathF.Sin(wave.X * point.X + wave.Y * point.Z + wave.Z * Clock.Elapsed);
        }
        return Transform.Position.Y + Swell * height;
    }

    protected override void OnEnabled() => Scenery.Current.Waters.Add(this);

    protected override void OnDisabled() => Scenery.Current.Waters.Remove(this);
}
