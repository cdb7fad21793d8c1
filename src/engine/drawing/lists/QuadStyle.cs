namespace Tundrel.Engine;

/// <summary>How a sprite, a particle or a stretch of a trail is drawn.</summary>
internal readonly record struct QuadStyle(Picture Picture)
{
    /// <summary>The part of the picture, from 0 to 1 and from its top left.</summary>
    public Rect Area { get; init; } = new(Vector2.Zero, Vector2.One);

    /// <summary>From 0 (always bright) to 1 (takes the scene's light).</summary>
    public float Lit { get; init; }

    /// <summary>From 0 (covers what is behind) to 1 (only adds light).</summary>
    public float Glow { get; init; }

    public bool OnTop { get; init; }
}

/// <summary>One end of a quad: its middle, the way to its right corner, and its colour.</summary>
internal readonly record struct QuadEdge(Vector3 Middle, Vector3 ToRight, Color Color);
