namespace Tundrel.Engine;

/// <summary>The root of a tree of UI: it covers the window, or stands in the world and faces the camera.</summary>
public sealed class UiCanvas : UiElement
{
    private int sceneDepth;

    /// <summary>How far before the camera the world positions of a canvas that covers the window lie.</summary>
    public float DistanceFromCamera { get; set; } = 1;

    /// <summary>Stands at its Transform, whose scale is the length in the world of one canvas unit.</summary>
    public bool InWorld { get; set; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>Lies over the canvases of every scene, added ones too, and also covers <see cref="Ui.BottomInset"/>.</summary>
    public bool AboveScenes { get; set; }

    /// <summary>The window size at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Scales with the window's width at 0 and its height at 1; unset, the reference size always fits.</summary>
    public float? MatchHeight { get; set; }

    /// <summary>Pixels per canvas unit on a canvas that covers the window.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(Covered.Size, Vector2.One) / ReferenceSize;
            return MatchHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The pixels that a canvas which is not in the world is spread over.</summary>
    private (Vector2 Size, Vector2 Center) Covered
    {
        get
        {
            var inset = new Vector2(0, AboveScenes ? 0 : Ui.BottomInset);
            return (Display.Size - inset, (Display.Size + inset) / 2);
        }
    }

    /// <summary>The camera that it belongs to. A world canvas has none while an added scene's camera covers its own.</summary>
    private Camera? View
    {
        get
        {
            var top = Camera.Top;
            if (!InWorld || top?.Owner.Scene is not { Depth: > 0 } added)
                return Camera.Main;
            return added.Depth == sceneDepth ? top : null;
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

    /// <summary>Takes the window's size and turns to the camera, so that elements have true world positions.</summary>
    internal void FitToView()
    {
        var camera = View;
        if (InWorld)
        {
            if (camera.IsLive)
                Transform.Rotation = camera.Transform.Rotation;
            return;
        }

        Rect.Size = Covered.Size / Scale;
        if (!camera.IsLive)
        {
            Pose(new Vector3(Covered.Center, 0), Quaternion.Identity, Scale);
            return;
        }

        var center = camera.Transform.Position + camera.Transform.Forward * DistanceFromCamera;
        var pixelsPerUnit = PixelsPerWorldUnit(camera, center);
        center += camera.Transform.Up * (Covered.Center.Y - Display.Size.Y / 2) / pixelsPerUnit;
        Pose(center, camera.Transform.Rotation, Scale / pixelsPerUnit);
    }

    internal Matrix3x2 ToScreen()
    {
        if (!InWorld)
            return Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Covered.Center);

        var camera = View;
        var position = Transform.Position;
        if (!camera.IsLive || DepthFrom(camera) <= 0)
            return default;

        var pixel = camera.ToScreen(position);
        return Matrix3x2.CreateScale(Transform.WorldScale.AsVector2() * PixelsPerWorldUnit(camera, position))
            * Matrix3x2.CreateTranslation(pixel.X, pixel.Y);
    }

    /// <summary>World canvases go under screen ones, added scenes over earlier ones, the near over the far.</summary>
    internal bool IsDrawnAfter(UiCanvas other)
    {
        if (InWorld != other.InWorld)
            return other.InWorld;
        if (AboveScenes != other.AboveScenes)
            return AboveScenes;
        if (!AboveScenes && sceneDepth != other.sceneDepth)
            return sceneDepth > other.sceneDepth;
        if (Order != other.Order)
            return Order > other.Order;
        return InWorld && View is { } camera && DepthFrom(camera) < other.DepthFrom(camera);
    }

    private float DepthFrom(Camera camera) =>
        Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);

    private static float PixelsPerWorldUnit(Camera camera, Vector3 at) =>
        MathF.Max(camera.ToScreen(at + camera.Transform.Up).Y - camera.ToScreen(at).Y, float.Epsilon);

    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(scale);
    }
}
