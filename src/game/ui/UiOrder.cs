namespace Harthcore;

/// <summary>Where the interface's hooks run within a frame.</summary>
public static class UiOrder
{
    /// <summary>After the controls, the player and the world, so that the screen shows this frame's state.</summary>
    public const int AfterGameplay = 100;
}
