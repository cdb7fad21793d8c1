namespace Tundrel.Engine;

/// <summary>The window's drawable area.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => App.Current.DisplaySize;
}
