namespace Tundrel.Engine;

/// <summary>Draws a picture in the world, centred on its object.</summary>
public sealed class SpriteView : View
{
    public Picture? Picture;
    public Color Color = Color.White;
    public SpriteFacing Facing = SpriteFacing.Camera;

    /// <summary>Takes the scene's light and shadows, like a mesh; otherwise it is always bright.</summary>
    public bool ReceivesShadows;

    /// <summary>Shows through whatever stands before it, as markers must.</summary>
    public bool OnTop;

    /// <summary>Sprites of a higher order are drawn over those of a lower one.</summary>
    public int Order;

    /// <summary>The box, in units before scaling, into which the picture is fitted.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    } = Vector2.One;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(ScaledSize.Length()));

    private Vector2 ScaledSize => Size * new Vector2(Transform.WorldScale.X, Transform.WorldScale.Y);

    internal override void Draw(DrawList list) => list.AddSprite(this);

    internal void AddQuad(DrawList list)
    {
        if (Picture is null || Color.A <= 0)
            return;
        var pixels = new Vector2(Picture.Bitmap.Width, Picture.Bitmap.Height);
        var fitted = pixels * MathF.Min(Size.X / pixels.X, Size.Y / pixels.Y);
        var half = fitted * new Vector2(Transform.WorldScale.X, Transform.WorldScale.Y) / 2;
        var (right, up) = Facing.Axes(Transform, list.Eye);
        var style = new QuadStyle(Picture) { Lit = ReceivesShadows ? 1 : 0, OnTop = OnTop };
        list.Quads.Add(style, Transform.Position, right * half.X, up * half.Y, Color);
    }
}
