namespace Tundrel.Engine;

/// <summary>Shows the world on the screen, or in a picture. Of the screen's cameras the last one enabled is on top.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class Camera : Component
{
    public bool Orthographic = true;

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float Size = 7;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView = 40;

    public float Near = 0.3f;
    public float Far = 300;

    /// <summary>The layers that it sees.</summary>
    public int LayerMask = ~0;

    /// <summary>What shows where nothing is drawn, in place of the sky. It may be clear for a picture.</summary>
    public Color? Background;

    /// <summary>A <see cref="Picture.LiveView"/> to draw into in place of the screen.</summary>
    public Picture? Target;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scenery.Current.Cameras)
            {
                if (camera.Target is null)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The camera whose picture is on the screen: that of an added scene, while one lies on top.</summary>
    public static Camera? Top => Scenery.Current.Cameras.FindLast(static camera => camera.Target is null);

    public Vector2 PixelSize => Target is null ? Vector2.Max(Display.Size, Vector2.One) : Target.Size;

    public Rect PixelRect => new(Vector2.Zero, PixelSize);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Eye Eye =>
        new(
            Transform.Position,
            Transform.Rotation,
            Orthographic,
            new Vector2(Aspect, 1) * (Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView / 2))),
            Near,
            Far
        );

    /// <summary>The ray into the world through a point in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 screenPoint) => Eye.RayThrough(screenPoint / PixelSize * 2 - Vector2.One);

    /// <summary>Pixels from the bottom left in x and y; in z the depth before the camera, negative behind it.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var seen = Eye.Project(world);
        return new Vector3((new Vector2(seen.X, seen.Y) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Eye.PointAt(screenPoint / PixelSize * 2 - Vector2.One, depth);

    protected override void OnEnabled() => Scenery.Current.Cameras.Add(this);

    protected override void OnDisabled() => Scenery.Current.Cameras.Remove(this);
}
