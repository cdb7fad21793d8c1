namespace Tundrel.Playtest;

public sealed partial class Pilot
{
    private const float DragSeconds = 0.3f;

    /// <summary>Where a point of the world shows in the window.</summary>
    public static Vector2 OnScreen(Vector3 world) =>
        Camera.Top?.ToScreen(world).XY ?? throw new PilotException("There is no camera.");

    /// <summary>The middle of a UI element, or of an object's collider, in the window.</summary>
    public static Vector2 OnScreen(SceneObject target) =>
        target.Find<UiRect>()?.ScreenArea.Center
        ?? OnScreen(target.Find<Collider>()?.Bounds.Center ?? target.Transform.Position);

    public static bool IsInWindow(Vector2 point) => new Rect(Vector2.Zero, Display.Size).Contains(point);

    /// <summary>Whether a press in the middle of a UI element would land on it.</summary>
    public static bool CanPress(SceneObject control) =>
        control.ActiveInScene
        && IsInWindow(OnScreen(control))
        && Ui.TopHitAt(OnScreen(control))?.IsWithin(control) == true;

    /// <summary>The button with a caption that the pointer can reach now, if there is one.</summary>
    public static UiButton? ButtonSaying(string caption) =>
        Stage
            .FindAll<UiButton>()
            .Find(button =>
                button.FindAllInChildren<UiText>().Exists(label => label.Text == caption) && CanPress(button.Owner)
            );

    public Pilot PointAt(Vector2 point)
    {
        App.Input.MovePointer(point);
        return Frame();
    }

    public Pilot PressAt(Vector2 point, MouseButton button = MouseButton.Left)
    {
        if (!IsInWindow(point))
            throw new PilotException($"{point} is outside the window.");
        PointAt(point).App.Input.SetButton(button, down: true);
        return Frame();
    }

    public Pilot Release(MouseButton button = MouseButton.Left)
    {
        App.Input.SetButton(button, down: false);
        return Frame();
    }

    public Pilot ClickAt(Vector2 point, MouseButton button = MouseButton.Left) =>
        PressAt(point, button).Frame().Release(button);

    public Pilot Click(Vector3 world) => ClickAt(OnScreen(world));

    /// <summary>Clicks an object in the world, or a UI element once nothing covers it.</summary>
    public Pilot Click(SceneObject target, MouseButton button = MouseButton.Left)
    {
        if (target.Find<UiRect>() is not null)
            WaitUntil(() => CanPress(target), 5, $"{target} to come within the pointer's reach");
        return ClickAt(OnScreen(target), button);
    }

    /// <inheritdoc cref="Click(SceneObject, MouseButton)"/>
    public Pilot Click(Component target, MouseButton button = MouseButton.Left) => Click(target.Owner, button);

    /// <summary>Clicks the button with a caption, once it shows.</summary>
    public Pilot Click(string caption) =>
        WaitUntil(() => ButtonSaying(caption) is not null, 10, $"a button \"{caption}\"").Click(ButtonSaying(caption)!);

    /// <summary>Moves the pointer in a straight line, at a hand's pace.</summary>
    public Pilot Glide(Vector2 to)
    {
        var from = Input.PointerPosition;
        for (var time = FrameSeconds; time < DragSeconds; time += FrameSeconds)
            PointAt(from.LerpTo(to, time / DragSeconds));
        return PointAt(to);
    }

    public Pilot Drag(Vector2 from, Vector2 to) => PressAt(from).Glide(to).Release();

    public Pilot TurnWheel(float notches)
    {
        App.Input.TurnWheel(notches);
        return Frame();
    }

    public Pilot Press(Key key) => Hold(key, 2 * FrameSeconds);

    public Pilot Hold(Key key, float seconds)
    {
        App.Input.SetKey(key, down: true);
        Wait(seconds).App.Input.SetKey(key, down: false);
        return Frame();
    }
}
