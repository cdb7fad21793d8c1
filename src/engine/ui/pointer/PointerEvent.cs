namespace Tundrel.Engine;

/// <summary>Something the pointer did to the UI.</summary>
/// <param name="Position">Pixels from the window's bottom left.</param>
/// <param name="Delta">Pixels moved since the last frame.</param>
/// <param name="Button">The button concerned; the left one for movements without a press.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta = default,
    MouseButton Button = MouseButton.Left
);
