namespace Velm.ShipBattle;

/// <summary>An arrow that glides along the window's border and points at a target out of sight.</summary>
public sealed class EnemyIndicator : Component
{
    private const float ArrowArtDegrees = 270; // The arrow's picture points down.

    private static EnemyIndicator? panelView;

    public UiRect indicator = null!;
    public UiRect arrow = null!;
    public UiImage? iconTarget;

    /// <summary>The rectangle to keep to, when there is no canvas.</summary>
    public UiRect? uiRect;
    public UiCanvas? canvas;

    /// <summary>The distance kept from the edges, in canvas units.</summary>
    public float borderOffset = 100;

    /// <summary>The share of the remaining way that is covered in each frame.</summary>
    public float damping = 0.1f;
    public bool show_indicator = true;
    public SceneObject? target;

    public static EnemyIndicator? Get() => panelView.IfLive;

    protected override void OnCreated() => panelView = this;

    protected override void OnLateFrame()
    {
        if (!show_indicator || !target.IsLive || Camera.Main is not { } camera)
            return;

        var seen = camera.ToScreen(target.Transform.Position);
        var inWindow = Vector2.Clamp(seen.XY, Vector2.Zero, Display.Size);
        indicator.Owner.Active = inWindow != seen.XY || seen.Z < 0;
        if (indicator.Owner.Active && (canvas?.Rect ?? uiRect) is { } frame)
            PointAt(frame.ScreenToLocal(inWindow) - frame.Area.Center, frame.Area.Size);
    }

    public void SetIndicatior(SceneObject? target, Picture? icon)
    {
        iconTarget?.Picture = icon;
        this.target = target;
        show_indicator = true;
    }

    public void HideIndicator()
    {
        show_indicator = false;
        indicator.Owner.Active = false;
    }

    private void PointAt(Vector2 fromMiddle, Vector2 size)
    {
        var limit = size / 2 - new Vector2(borderOffset);
        var place = Vector2.Min(Vector2.Max(fromMiddle, -limit), limit);
        if (MathF.Abs(fromMiddle.X) <= MathF.Abs(fromMiddle.Y))
            place.Y = fromMiddle.Y > 0 ? limit.Y : -limit.Y;
        else
            place.X = fromMiddle.X > 0 ? limit.X : -limit.X;
        indicator.Transform.LocalPosition = new Vector3(indicator.Transform.LocalPosition.XY.LerpTo(place, damping), 0);

        float degrees = MathF.Atan2(fromMiddle.Y, fromMiddle.X) * Maths.RadiansToDegrees - ArrowArtDegrees;
        arrow.Transform.LocalRotation = Quaternion.Lerp(
            arrow.Transform.LocalRotation,
            Quaternion.FromEuler(0, 0, degrees),
            Maths.Clamp01(damping)
        );
    }
}
