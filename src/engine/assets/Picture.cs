namespace Tundrel.Engine;

/// <summary>An image for the UI or a sprite, painted when it is first needed.</summary>
public class Picture(Func<Bitmap> paint)
{
    private readonly Lazy<Bitmap> bitmap = new(paint);

    public Bitmap Bitmap => bitmap.Value;
}
