/*
 * Builds UI elements and feeds mouse input for the UI tests. Input goes through Pointer, which
 * sets position and button and then runs one frame; Drag is three such steps and Click a drag that
 * stays in place. Elements get their size from Element, and Control puts an image under the
 * control as well. Tests that change the layout call Frames before they read positions.
 */
namespace Tundrel.Engine.Tests;

/// <summary>An empty canvas whose units are the window's pixels, and a mouse to use on it.</summary>
public abstract class UiBench : EmptySceneTest
{
    /// <summary>
    /// Half of a window of 1280 by 720.
    /// </summary>
    protected static readonly Vector2 Middle = new(640, 360);

    protected UiBench() => Canvas = new SceneObject("Canvas").Add(new UiCanvas { ReferenceSize = Display.Size });

    protected UiCanvas Canvas { get; }

    protected static T Element<T>(
        Component parent,
        T element,
        float width = 100,
        float height = 100,
        Vector2 offset = default
    )
        where T : Component =>
        new SceneObject(typeof(T).Name, parent.Owner)
            .Add(new UiRect { Size = new(width, height), Offset = offset })
            .Owner.Add(element);

    protected static T Control<T>(Component parent, T control, float width = 100, float height = 100)
        where T : Component => Element(parent, new UiImage(), width, height).Owner.Add(control);

    protected static Picture Painted(int side, Func<int, int, Color> colorAt) =>
        new(() =>
        {
            var bitmap = new Bitmap(side, side);
            // Walks row by row: with a side of 4, i = 6 is x 2, y 1.
            for (var i = 0; i < side * side; i++)
                bitmap[i % side, i / side] = colorAt(i % side, i / side);
            return bitmap;
        });

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.2f, $"Expected {expected}, got {actual}.");

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Frame(1 / 60f, static () => Ui.Draw());
    }

    protected void Pointer(Vector2 position, bool down, MouseButton button = MouseButton.Left)
    {
        // The move comes before the button, so a press lands at the new position.
        App.Input.MovePointer(position);
        App.Input.SetButton(button, down);
        Frames();
    }

    protected void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Pointer(from, down: true, button);
        Pointer(to, down: true, button);
        Pointer(to, down: false, button);
    }

    protected void Click(Vector2 point, MouseButton button = MouseButton.Left) => Drag(point, point, button);

    /// <summary>A scroll view of 100 by 200 in the middle of the window, over a column of buttons of 100 by 100.</summary>
    protected (T Scroll, UiButton[] Entries) ScrollOf<T>(T scroll, int count)
        where T : UiScroll
    {
        var view = Element(Canvas, new UiImage(), 100, 200);
        var content = Element(view, new UiColumn()).Owner.Add(new UiFit { Height = true }).Rect;
        // Hanging from the top, the content grows downwards. With y pointing up, entry 0 fills the
        // upper half of the view, entry 1 the lower, and later ones lie below it.
        content.AnchorMin = content.AnchorMax = content.Pivot = UiAlign.Top;
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content, false, true);
        view.Owner.Add(scroll);
        UiButton[] entries = [.. Enumerable.Range(0, count).Select(_ => Control(content, new UiButton()))];
        Frames();
        return (scroll, entries);
    }
}
