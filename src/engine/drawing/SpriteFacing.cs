namespace Tundrel.Engine;

/// <summary>Which way a sprite or a particle faces.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Stands in its object's x-y plane.</summary>
    Upright,

    /// <summary>Lies in its object's x-z plane, the top of the picture forward.</summary>
    Flat,
}

internal static class SpriteFacings
{
    public static (Vector3 Right, Vector3 Up) Axes(this SpriteFacing facing, Transform transform, in Eye eye) =>
        facing switch
        {
            SpriteFacing.Camera => (eye.Right, eye.Up),
            SpriteFacing.Flat => (transform.Right, transform.Forward),
            _ => (transform.Right, transform.Up),
        };
}
