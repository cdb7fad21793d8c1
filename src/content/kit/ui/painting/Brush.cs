namespace Tundrel.Content;

/// <summary>A colour for every point. A plain colour converts to one.</summary>
public sealed class Brush(Func<Vector2, Color> colorAt)
{
    public Color At(Vector2 point) => colorAt(point);

    public static Brush Vertical(float top, Color above, float bottom, Color below) =>
        new(p => above.LerpTo(below, (p.Y - top) / (bottom - top)));

    public static Brush Radial(float x, float y, float inner, Color inside, float outer, Color outside) =>
        new(p => inside.LerpTo(outside, ((p - new Vector2(x, y)).Length() - inner) / (outer - inner)));

    /// <summary>A square picture, laid so far from the top left. It is clear outside that square.</summary>
    public static Brush Of(Picture picture, float left, float top, float side)
    {
        var bitmap = picture.Bitmap;
        return new(p =>
        {
            var at = (p - new Vector2(left, top)) / side;
            return at is { X: >= 0 and < 1, Y: >= 0 and < 1 }
                ? bitmap[(int)(at.X * bitmap.Width), (int)(at.Y * bitmap.Height)]
                : Color.Clear;
        });
    }

    public static implicit operator Brush(Color color) => new(_ => color);
}
