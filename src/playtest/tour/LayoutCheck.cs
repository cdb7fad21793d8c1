/*
 * Measures the live interface and returns each fault as a line of text, empty when there are none.
 * AtEverySize sets a window size, runs a frame and collects what Faults yields, then puts the
 * first size back. Faults checks labels and stray controls itself, and takes overlaps from
 * WindowsOverCounts and NoticesOverControls. All of them read the current Stage and Display.Size,
 * so a result holds only for the size and the panels of that moment.
 */
namespace Tundrel.Playtest;

/// <summary>Finds what is wrong with the interface as it is laid out now.</summary>
public static class LayoutCheck
{
    /// <summary>The least height of an em, in pixels, in a window of <see cref="ReadingSize"/>.</summary>
    private const float SmallestText = 14;

    /// <summary>
    /// Faults compares the window with this exactly, so text height is checked only while this size
    /// is among the Sizes.
    /// </summary>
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
            // AddRange runs the lazy Faults to its end here, while the window still has this size.
            // Kept unread until after the loop, it would measure the restored window instead.
            faults.AddRange(Faults().Select(fault => $"at {size.X}x{size.Y}, {fault}"));
        }
        Resize(pilot, original);
        return faults;
    }

    private static void Resize(Pilot pilot, Vector2 size)
    {
        pilot.App.DisplaySize = size;
        // The frame lets the interface lay itself out for the new size before anything is
        // measured.
        pilot.Frame();
    }

    private static IEnumerable<string> Faults()
    {
        foreach (var label in Stage.FindAll<UiText>().Where(label => label.Text.Length > 0 && Shows(label)))
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {PathOf(label.Owner)}";
            // A label of no height is passed over and one of exactly 14 pixels is accepted, while
            // 13.5 is reported. The pattern also names the measured height for the message.
            if (Display.Size == ReadingSize && PixelsHigh(label) is > 0 and < SmallestText and var pixels)
                yield return $"\"{label.Text}\" is {pixels:0.0} pixels high in {PathOf(label.Owner)}";
        }
        foreach (
            var control in Stage.FindAll<UiPointerHandler>().Where(control => Shows(control) && StraysOut(control))
        )
            yield return $"{PathOf(control.Owner)} is outside the window";
        foreach (var (window, count) in WindowsOverCounts())
            yield return $"{PathOf(window.Owner)} covers the carried count \"{count}\"";
        foreach (var (notice, control) in NoticesOverControls())
            yield return $"{PathOf(notice.Owner)} covers {PathOf(control.Owner)}";
    }

    // A notice that tells something while play goes on must leave every control, and so every count, in reach. A
    // control that covers the whole window only blocks the world behind a panel.
    private static IEnumerable<(UIPanel Notice, UiPointerHandler Control)> NoticesOverControls()
    {
        // Behind a dimmed screen the controls are blocked anyway, so nothing is reported.
        if (Stage.FindAll<UiImage>().Exists(IsDimming))
            yield break;
        UIPanel[] notices =
        [
            .. Stage.FindAll<SaveTroubleNotice>().Select(notice => notice.plate),
            .. Stage.FindAll<DamagedSaveNotice>().Select(notice => notice.card),
        ];
        // Only the filter is lazy: the handlers are found once, and their canvas and area are
        // looked at again for each notice.
        var controls = Stage
            .FindAll<UiPointerHandler>()
            .Where(control => control.Rect.Canvas is { InWorld: false } && !CoversWindow(control.Rect.ScreenArea));
        foreach (
            var notice in notices.Where(notice => notice.Owner.ActiveInScene && notice.Require<UiGroup>().Alpha > 0)
        )
        {
            var area = notice.Require<UiRect>().ScreenArea;
            // A notice's own buttons lie within it and do not count as covered.
            foreach (var control in controls.Where(control => Shows(control) && !control.Owner.IsWithin(notice.Owner)))
            {
                if (!control.Rect.ScreenArea.Intersection(area).IsEmpty)
                    yield return (notice, control);
            }
        }
    }

    // A window over a dimmed screen has the player's whole attention, and may lie over the counts.
    private static IEnumerable<(UiImage Window, string Count)> WindowsOverCounts()
    {
        if (Stage.FindAll<UiImage>().Exists(IsDimming))
            yield break;
        var windows = Stage.FindAll<UiImage>().Where(image => image.Picture == Frames.Window && Shows(image)).ToList();
        foreach (var list in Stage.FindAll<InventoryScrollView>())
        {
            var view = list.scrollView.Rect.ScreenArea;
            foreach (var cell in list.lstSlot.Select(slot => slot.Require<UiImage>()).Where(Shows))
            {
                // Only the part of a cell inside its scroll view can be covered; a cell scrolled
                // out of sight leaves an empty area and is skipped.
                var count = cell.Rect.ScreenArea.Intersection(view);
                if (count.IsEmpty)
                    continue;
                // A slot that holds nothing is still checked, and is reported with an empty count.
                foreach (var window in windows.Where(window => !WithClose(window).Intersection(count).IsEmpty))
                    yield return (window, cell.Owner.Require<ItemSlot>().value?.Text ?? "");
            }
        }
    }

    private static bool IsDimming(UiImage image)
    {
        // Both colours are made opaque first, so the match is on hue alone and a screen at any
        // stage of a fade counts, unless a group above it has an alpha of 0.
        return image.Color.WithAlpha(1) == UiColors.Dim.WithAlpha(1)
            && Shows(image)
            && CoversWindow(image.Rect.ScreenArea);
    }

    private static bool CoversWindow(Rect area)
    {
        // Shrinking the window gives a pixel of slack, so an image that misses the edge by a
        // rounding error still covers it. Testing two opposite corners is enough for upright
        // rectangles.
        var window = new Rect(Vector2.Zero, Display.Size).Grown(-1);
        return area.Contains(window.Min) && area.Contains(window.Max);
    }

    /// <summary>
    /// The close button may reach past the window's edge and hide a count by itself, so the result
    /// is the box around both. A button that is missing or not running adds nothing.
    /// </summary>
    private static Rect WithClose(UiImage window)
    {
        var area = window.Rect.ScreenArea;
        if (window.Owner.FindChild("Close")?.Require<UiRect>() is { Running: true } close)
            area = new Rect(Vector2.Min(area.Min, close.ScreenArea.Min), Vector2.Max(area.Max, close.ScreenArea.Max));
        return area;
    }

    private static bool Shows(UiElement element)
    {
        // Walks from the element up to the root, as one group with an alpha of 0 hides all below
        // it. Only exactly 0 counts: at 0.01 the element still shows.
        for (var item = element.Owner; item is not null; item = item.Parent)
        {
            if (item.Find<UiGroup>() is { Alpha: 0 })
                return false;
        }
        return element.Running;
    }

    /// <summary>
    /// Maps an upright step of one em to the screen and measures its length, so the scale of the
    /// canvas is counted: an em of 26 on a canvas drawn at half size gives 13 pixels, which is too
    /// small.
    /// </summary>
    private static float PixelsHigh(UiText label) =>
        Vector2.Distance(label.Rect.LocalToScreen(Vector2.UnitY * label.FittedFontSize), label.Rect.ScreenPoint);

    // What stands in the world, or lies in a clipped list, is meant to leave the view.
    private static bool StraysOut(UiElement control)
    {
        // The search for a scroll or clip starts at the parent, so a control that is itself a
        // scroll must still lie inside the window.
        var above = control.Owner.Parent;
        if (control.Rect.Canvas is not { InWorld: false })
            return false;
        if (above?.FindInParents<UiScroll>() is not null || above?.FindInParents<UiClip>() is not null)
            return false;
        // A control may stick out by up to a pixel, which leaves room for rounding.
        var window = new Rect(Vector2.Zero, Display.Size).Grown(1);
        var area = control.Rect.ScreenArea;
        return !window.Contains(area.Min) || !window.Contains(area.Max);
    }

    /// <summary>
    /// Calls itself up to the root, which gives a path such as "Canvas/Panel/Close".
    /// </summary>
    private static string PathOf(SceneObject item) =>
        item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;
}
