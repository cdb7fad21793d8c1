namespace Tundrel.Content;

/// <summary>Pieces and poses that the models of items share.</summary>
internal static class ItemShapes
{
    public static readonly Color Flint = Color.Hex(0x8794a3);
    public static readonly Color VolcanicGlass = Color.Hex(0x35264f);
    public static readonly Color Violet = Color.Hex(0xa56cf0);
    public static readonly Color Brass = Color.Hex(0xd9962b);
    public static readonly Color Paper = Color.Hex(0xf7e3b0);
    public static readonly Color Navy = Color.Hex(0x2c4a8a);

    /// <summary>Something held in the hand: grip at the origin, length along y, edge towards z. Its icon lies on the diagonal.</summary>
    public static Model Held(Func<Shape> compose) =>
        new(compose)
        {
            IconTurn =
                ModelPainter.ThreeQuarterView * Quaternion.FromEuler(0, 0, -38) * Quaternion.FromEuler(0, -68, 0),
        };

    /// <summary>Something flat and upright, whose icon shows its face.</summary>
    public static Model Upright(Func<Shape> compose) => new(compose) { IconTurn = Quaternion.FromEuler(-16, -14, 6) };

    /// <summary>An outline as seen from the side: its first coordinate runs along z.</summary>
    public static Shape Profile(float thickness, float bevel, params (float Z, float Y)[] outline) =>
        Slab(thickness, bevel, outline).Turned(y: -90);

    /// <summary>A band round the y axis.</summary>
    public static Shape Band(float radius, float from, float to, Color color, int sides = 6) =>
        Cylinder(radius, to - from, sides).At(0, from, 0).Painted(color);

    /// <summary>A round piece that faces z: a coin, a button, a seal.</summary>
    public static Shape Disc(float radius, float thickness, Color color, int sides = 10) =>
        Cylinder(radius, thickness, sides, thickness * 0.25f).Turned(x: 90).Painted(color);

    /// <summary>A cylinder that lies along z, centred on the origin.</summary>
    public static Shape Roll(float radius, float length, int sides = 8) =>
        Cylinder(radius, length, sides).At(0, -length / 2, 0).Turned(x: 90);

    /// <summary>A thin line drawn on a face that looks towards z.</summary>
    public static Shape Stroke(float x1, float y1, float x2, float y2, float z, float width, Color color) =>
        Rod(new(x1, y1, z), new(x2, y2, z), width / 2, sides: 4).Painted(color);

    public static Shape Crystal(float radius, float height) =>
        Lathe(5, (radius * 0.7f, 0), (radius, height * 0.62f), (0, height));

    /// <summary>Points along a curve that is given for the way from 0 to 1.</summary>
    public static Vector3[] Trace(int count, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(i / (count - 1f)))];
}
