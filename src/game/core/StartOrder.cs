namespace Harthcore;

/// <summary>The order of the managers that must run before everything else in a scene.</summary>
public static class StartOrder
{
    public const int Data = -300;

    /// <summary>Makes the ground before the saved objects are put on it.</summary>
    public const int WorldGenerator = -200;

    /// <summary>Precedes anything that may save: a save would overwrite the arrival index.</summary>
    public const int Game = -100;

    /// <summary>A worker stamps the time on quitting, which must come before that save.</summary>
    public const int Workers = -50;
}
