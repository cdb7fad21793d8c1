using System.Globalization;

namespace Tundrel.Desktop;

/// <summary>A window's width and height, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Largest = 8192;

    /// <summary>None unless the text is two whole numbers from 1 to <see cref="Largest"/> around an x.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new WindowSize(across, down)
            : null;

    public WindowSize Scaled(float factor) => new((int)(Width * factor), (int)(Height * factor));

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out int side) && side is > 0 and <= Largest ? side : null;
}
