namespace Tundrel.Engine;

/// <summary>The root of a tree of UI: it covers the window, or stands in the world and faces the camera.</summary>
public sealed class UiCanvas : UiElement
{
    private int sceneDepth;

    /// <summary>Stands at its Transform, whose scale is the length in the world of one canvas unit.</summary>
    public bool InWorld { get; set; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>The window size at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Scales with the window's width at 0 and its height at 1; unset, the reference size always fits.</summary>
    public float? MatchHeight { get; set; }

    /// <summary>Pixels per canvas unit on a canvas that covers the window.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(Display.Size, Vector2.One) / ReferenceSize;
            return MatchHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        sceneDepth = Owner.Scene?.Depth ?? 0;
        Ui.System.Canvases.Add(this);
        FitToView();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ui.System.Canvases.Remove(this);
    }

    internal void FitToView()
    {
        if (!InWorld)
            Rect.Size = Display.Size / Scale;
    }

    internal Matrix3x2 ToScreen() =>
        InWorld ? default : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Display.Size / 2);

    internal bool IsDrawnAfter(UiCanvas other) =>
        sceneDepth != other.sceneDepth ? sceneDepth > other.sceneDepth : Order > other.Order;
}
