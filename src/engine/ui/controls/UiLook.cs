namespace Tundrel.Engine;

/// <summary>How a control is shaded and swollen. It affects drawing only, so it never fights a tween or moves a hit.</summary>
internal readonly record struct UiLook(float Scale, float Brightness, float Grey)
{
    public static readonly UiLook Resting = new(1, 1, 0);
    public static readonly UiLook Hovered = new(1.04f, 1.07f, 0);
    public static readonly UiLook Pressed = new(0.94f, 0.9f, 0);
    public static readonly UiLook Disabled = new(1, 0.92f, 0.85f);

    private const float Seconds = 0.05f; // The time constant of a change of look.
    private const float CloseEnough = 0.002f;

    /// <summary>This look after easing towards another for a time.</summary>
    public UiLook Towards(UiLook goal, float seconds)
    {
        var from = new Vector3(Scale, Brightness, Grey);
        var to = new Vector3(goal.Scale, goal.Brightness, goal.Grey);
        var next = Vector3.Lerp(to, from, MathF.Exp(-seconds / Seconds));
        return Vector3.Distance(next, to) < CloseEnough ? goal : new UiLook(next.X, next.Y, next.Z);
    }
}
