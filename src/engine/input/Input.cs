namespace Tundrel.Engine;

/// <summary>The pointer and the keys as they stand in this frame. A press or a release shows for one frame.</summary>
public static class Input
{
    private const float PinchPerNotch = 10;

    /// <summary>In drawable pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.Position;

    public static Vector2 PointerDelta => State.Delta;

    /// <summary>The left button is the only touch. It counts up to and including the frame of its release.</summary>
    public static int TouchCount => IsHeld(MouseButton.Left) || WasReleased(MouseButton.Left) ? 1 : 0;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The wheel as a pinch: the pixels by which two fingers would have moved apart.</summary>
    public static float Pinch => Wheel * PinchPerNotch;

    private static InputState State => App.Current.Input;

    public static bool IsHeld(MouseButton button) => State.IsHeld(InputState.ControlOf(button));

    public static bool WasPressed(MouseButton button) =>
        IsHeld(button) && State.HasChanged(InputState.ControlOf(button));

    public static bool WasReleased(MouseButton button) =>
        !IsHeld(button) && State.HasChanged(InputState.ControlOf(button));

    public static bool IsHeld(Key key) => State.IsHeld((int)key);

    public static bool WasPressed(Key key) => IsHeld(key) && State.HasChanged((int)key);

    public static bool WasReleased(Key key) => !IsHeld(key) && State.HasChanged((int)key);

    /// <summary>The key of a name such as "a", "7" or "left shift"; none for an unknown one.</summary>
    public static Key KeyNamed(string name) =>
        name switch
        {
            "0" => Key.Digit0,
            [>= '1' and <= '9' and var digit] => Key.Digit1 + (digit - '1'),
            [>= 'A', ..] when Enum.TryParse(name.Replace(" ", ""), ignoreCase: true, out Key key) => key,
            _ => Key.None,
        };
}
