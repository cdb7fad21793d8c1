namespace Tundrel.Engine;

/// <summary>The upright capsule that paths leave room for, and the measures of the grid that follow from it.</summary>
internal readonly record struct WalkerSize(float Radius, float Height)
{
    public static WalkerSize Person { get; } = new(0.4f, 1.8f);

    public float CellSize => Radius * 0.625f;

    /// <summary>The greatest rise from one cell to the next.</summary>
    public float Step => Radius * Footing.StepShare;

    /// <summary>Room kept around a cell's centre: more than the radius, since paths cross cells off centre.</summary>
    public float Clearance => Radius + CellSize / 2;

    /// <summary>How far an end of a path may lie from walkable ground.</summary>
    public float SnapRange => Radius * 8;
}
