namespace Tundrel.Engine;

/// <summary>A window onto a larger child, moved by dragging and by the wheel, and cut off at its edges.</summary>
public class UiScroll : UiPointerHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlideSeconds = 0.08f; // The time constant of easing to a goal.
    private const float FlingSeconds = 0.15f; // A released drag goes on as far as it would have in this time.
    private const float CloseEnough = 0.1f;

    public UiRect Content = null!;

    /// <summary>Optional: stretched over the part of its parent that stands for what is in view, and hidden when all is.</summary>
    public UiRect? Thumb;

    private Vector2? goal;
    private Vector2 velocity;
    private bool dragging;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>How far the view has moved right of and below the content's top left corner.</summary>
    public Vector2 Position
    {
        get
        {
            var corner = Content.Transform.LocalPosition.AsVector2() + TopLeft(Content.Area);
            return (TopLeft(Rect.Area) - corner) * FlipY;
        }
        set
        {
            goal = null;
            MoveTo(value);
        }
    }

    /// <summary>The furthest position.</summary>
    public Vector2 Range => Vector2.Max(Content.Area.Size - Rect.Area.Size, Vector2.Zero);

    protected internal override PointerInterest Interest => PointerInterest.Drags | PointerInterest.Wheel;

    private protected bool IsDragging => dragging;
    private static Vector2 FlipY => new(1, -1);
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToStart() => Position = Vector2.Zero;

    /// <summary>Eases to a position.</summary>
    public void GlideTo(Vector2 position) => goal = position;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        dragging = false;
    }

    protected override void OnLateFrame()
    {
        Rect.LayOut();
        var position = Position;
        if (dragging)
            velocity *= MathF.Exp(-Clock.Delta / GlideSeconds);
        else if (goal is { } wanted)
        {
            wanted = Confine(wanted);
            var arrived = Vector2.Distance(position, wanted) < CloseEnough;
            position = arrived ? wanted : Vector2.Lerp(wanted, position, MathF.Exp(-Clock.Delta / GlideSeconds));
            goal = arrived ? null : wanted;
        }
        MoveTo(position);
        ShowThumb();
    }

    protected internal override void OnDragBegan(PointerEvent pointer) =>
        (dragging, goal, velocity) = (true, null, default);

    protected internal override void OnDragged(PointerEvent pointer)
    {
        var step =
            (Rect.ScreenToLocal(pointer.Position - pointer.Delta) - Rect.ScreenToLocal(pointer.Position))
            * FlipY
            * Axes;
        MoveTo(Position + step);
        if (Clock.Delta > 0)
            velocity = Vector2.Lerp(velocity, step / Clock.Delta, 0.5f);
    }

    protected internal override void OnDragEnded(PointerEvent pointer)
    {
        dragging = false;
        Fling(Position + velocity * FlingSeconds);
    }

    protected internal override void OnWheel(PointerEvent pointer) =>
        goal = (goal ?? Position) - (Vertical ? Vector2.UnitY : Axes) * pointer.Delta.Y * UnitsPerNotch;

    private protected virtual void Fling(Vector2 destination) => GlideTo(destination);

    private protected virtual Vector2 Confine(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Range);

    private static Vector2 TopLeft(Rect area) => new(area.Min.X, area.Max.Y);

    private void MoveTo(Vector2 position)
    {
        var step = Confine(position) - Position;
        if (step.Length() > CloseEnough / 10)
            Content.Offset -= step * FlipY;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        Thumb.Owner.Active = Vertical && Range.Y > CloseEnough;
        if (!Thumb.Owner.Active)
            return;
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Position.Y / Content.Height };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Range.Y - Position.Y) / Content.Height };
    }
}
