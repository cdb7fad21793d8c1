namespace Harthcore;

/// <summary>The physics layers that the world's rules rely on.</summary>
public static class WorldLayers
{
    public const int Obstacle = 0;
    public const int Water = 4;
    public const int Floor = 9;

    public const int ObstacleMask = 1 << Obstacle;
    public const int WaterMask = 1 << Water;
    public const int FloorMask = 1 << Floor;
    public const int AllMask = ~0;
}
