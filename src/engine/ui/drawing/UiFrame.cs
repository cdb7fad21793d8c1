namespace Tundrel.Engine;

/// <summary>What a UI object inherits from those above it: its place in the window, its clip and its shading.</summary>
internal readonly record struct UiFrame(Matrix3x2 ToScreen, Rect Clip, Vector4 Tint, float Grey)
{
    /// <summary>Pixels by which shadows, outlines and overflowing text may reach past a rectangle.</summary>
    private const float Overhang = 200;

    /// <summary>Pixels per local unit, along the axis that has more of them.</summary>
    public float Scale =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    /// <summary>A canvas's frame, or none while it is out of view.</summary>
    public static UiFrame? Of(UiCanvas canvas)
    {
        var frame = new UiFrame(canvas.ToScreen(), Rect.At(Vector2.Zero, Display.Size), Vector4.One, 0);
        return frame.ToScreen.GetDeterminant() != 0 && frame.MayShow(canvas.Rect.LaidArea) ? frame : null;
    }

    /// <summary>A Transform's local pose as seen from the front.</summary>
    public static Matrix3x2 Flatten(Transform transform)
    {
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var extent =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * area.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * area.Height);
        return Rect.At(Vector2.Transform(area.Center, matrix) - extent / 2, extent);
    }

    /// <summary>Steps into a child, unless it is hidden, on its way out, scaled to nothing or a canvas of its own.</summary>
    public bool TryEnter(SceneObject child, out UiRect? rect, out UiFrame frame)
    {
        rect = null;
        frame = default;
        if (!child.Active || child.IsDoomed)
            return false;

        rect = child.Find<UiRect>();
        frame = this with { ToScreen = Flatten(child.Transform) * ToScreen };
        return rect is not { Elements.IsCanvas: true } && frame.ToScreen.GetDeterminant() != 0;
    }

    public bool MayShow(Rect area)
    {
        var box = Enclose(area, ToScreen);
        var gap = Vector2.Max(Clip.Min - box.Max, box.Min - Clip.Max);
        return gap.X < Overhang && gap.Y < Overhang;
    }

    public UiFrame Shaded(UiRect rect)
    {
        var frame = rect.Elements.Group is { } group ? this with { Tint = Tint * group.Alpha } : this;
        if (rect.Look is not { } look)
            return frame;

        return frame with
        {
            ToScreen = Matrix3x2.CreateScale(look.Scale, rect.LaidArea.Center) * ToScreen,
            Tint = frame.Tint * new Vector4(new Vector3(look.Brightness), 1),
            Grey = MathF.Max(Grey, look.Grey),
        };
    }

    public UiFrame ClippedBy(UiRect rect) =>
        rect.Elements.Clips ? this with { Clip = Clip.Intersection(Enclose(rect.LaidArea, ToScreen)) } : this;

    /// <summary>The premultiplied vertex colour of something drawn in a colour within this frame.</summary>
    public Vector4 Shade(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A * Tint;
}
