namespace Tundrel.Engine;

/// <summary>An image for the UI or a sprite, painted when it is first needed.</summary>
public class Picture(Func<Bitmap> paint)
{
    private readonly Lazy<Bitmap> bitmap = new(paint);

    public Bitmap Bitmap => bitmap.Value;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => new Vector2(Bitmap.Width, Bitmap.Height) / Density;

    /// <summary>The canvas units along each edge that keep their shape when the UI stretches the picture.</summary>
    public float Border { get; init; }

    /// <summary>The canvas units along each edge that lie outside a stretched picture's rectangle, such as its shadow.</summary>
    public float Overhang { get; init; }

    public bool IsLiveView { get; private init; }

    /// <summary>A picture for a camera to draw into. Its bitmap only gives the size.</summary>
    public static Picture LiveView(int width, int height) => new(() => new Bitmap(width, height)) { IsLiveView = true };
}
