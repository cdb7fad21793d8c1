namespace Tundrel.Playtest;

/// <summary>Finds what is wrong with the interface as it is laid out now.</summary>
public static class LayoutCheck
{
    /// <summary>The least height of an em, in pixels, in a window of <see cref="ReadingSize"/>.</summary>
    private const float SmallestText = 14;

    private static readonly Vector2 ReadingSize = new(1280, 720);

    /// <summary>The last gives the narrowest canvas that any window can.</summary>
    public static IReadOnlyList<Vector2> Sizes { get; } =
    [new(960, 540), ReadingSize, new(1024, 768), new(2560, 1080), new(1081, 720)];

    /// <summary>Resizes the window to each of the <see cref="Sizes"/>, and back.</summary>
    public static List<string> AtEverySize(Pilot pilot)
    {
        var original = pilot.App.DisplaySize;
        List<string> faults = [];
        foreach (var size in Sizes)
        {
            Resize(pilot, size);
            faults.AddRange(Faults().Select(fault => $"at {size.X}x{size.Y}, {fault}"));
        }
        Resize(pilot, original);
        return faults;
    }

    private static void Resize(Pilot pilot, Vector2 size)
    {
        pilot.App.DisplaySize = size;
        pilot.Frame();
    }

    private static IEnumerable<string> Faults()
    {
        foreach (var label in Stage.FindAll<UiText>().Where(label => label.Text.Length > 0 && Shows(label)))
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {PathOf(label.Owner)}";
            if (Display.Size == ReadingSize && PixelsHigh(label) is > 0 and < SmallestText and var pixels)
                yield return $"\"{label.Text}\" is {pixels:0.0} pixels high in {PathOf(label.Owner)}";
        }
        foreach (
            var control in Stage.FindAll<UiPointerHandler>().Where(control => Shows(control) && StraysOut(control))
        )
            yield return $"{PathOf(control.Owner)} is outside the window";
    }

    private static bool Shows(UiElement element)
    {
        for (var item = element.Owner; item is not null; item = item.Parent)
        {
            if (item.Find<UiGroup>() is { Alpha: 0 })
                return false;
        }
        return element.Running;
    }

    private static float PixelsHigh(UiText label) =>
        Vector2.Distance(label.Rect.LocalToScreen(Vector2.UnitY * label.FittedFontSize), label.Rect.ScreenPoint);

    // What stands in the world, or lies in a clipped list, is meant to leave the view.
    private static bool StraysOut(UiElement control)
    {
        var above = control.Owner.Parent;
        if (control.Rect.Canvas is not { InWorld: false })
            return false;
        if (above?.FindInParents<UiScroll>() is not null || above?.FindInParents<UiClip>() is not null)
            return false;
        var window = new Rect(Vector2.Zero, Display.Size).Grown(1);
        var area = control.Rect.ScreenArea;
        return !window.Contains(area.Min) || !window.Contains(area.Max);
    }

    private static string PathOf(SceneObject item) =>
        item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;
}
