/*
 * Composes item models of garments, and of a board with a wheel and a sail, from simple shapes.
 * Each field hands a lambda to Model or Upright, so the shapes are put together when that lambda
 * runs. Bodice, Sleeves and Neckline are drawn to one set of coordinates, with the shoulders near
 * y = 0.48, and the shirt, vest, coat and Skin lay their trim over them. That trim has to reach
 * further in z than the 0.17 deep torso, or the cloth would hide it.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>Clothes as they look when nobody wears them.</summary>
public static class ClothesModels
{
    /// <summary>
    /// The spots start at the pole of the dome, tilt by 32 or 62 degrees, then go round in steps of
    /// 40. They take the same 0.85 squash as the dome afterwards, which keeps them on its surface;
    /// change both together.
    /// </summary>
    public static readonly Model Bandana = new(() =>
        (
            Dome(0.3f).Scaled(1, 0.85f, 1)
            + Ring(0.29f, 0.045f, 10)
            + Ball(0.075f, 0).At(-0.33f, 0.03f, -0.04f)
            + Many(
                2,
                i => Leaf(0.3f, 0.17f, 0.1f, 0.08f + 0.22f * i, 3).Turned(y: -110 + 45 * i).At(-0.33f, 0.03f, -0.04f)
            )
        ).Painted(Hues.Blue * 0.85f, Hues.Blue * 1.2f)
        + Many(9, i => Ball(0.04f, 0).Scaled(1, 0.4f, 1).At(0, 0.292f, 0).Turned(x: 32 + i % 2 * 30, y: i * 40))
            .Scaled(1, 0.85f, 1)
            .Painted(Hues.Cloth)
    );
    /// <summary>
    /// The gold Cockade is larger but thinner than the navy one (0.07 against 0.11), so it shows
    /// only as a rim.
    /// </summary>
    public static readonly Model CaptainsHat = Upright(() =>
        Dome(0.25f).Scaled(1, 1.1f, 0.8f).At(0, 0, -0.12f).Painted(Navy * 0.8f)
        + Cockade(0.07f, 1.08f).Painted(Hues.Gold)
        + Cockade(0.11f, 1).Painted(Navy * 0.8f, Navy * 1.2f)
        + Ring(0.06f, 0.022f, 8).Turned(x: 90).At(0, 0.17f, 0.06f).Painted(Hues.Gold)
        + Tube(
                [
                    new(-0.16f, 0.2f, -0.06f),
                    new(-0.26f, 0.42f, -0.06f),
                    new(-0.4f, 0.48f, -0.06f),
                    new(-0.5f, 0.4f, -0.06f),
                ],
                way => 0.02f + 0.06f * MathF.Sin(MathF.PI * way)
            )
            .Painted(Hues.Red)
    );
    /// <summary>
    /// The stripes are 0.185 deep, as is the neckline. The top one ends at y = 0.315, below the
    /// neckline's tip at 0.37, so the two never share a surface.
    /// </summary>
    public static readonly Model LinenShirt = Upright(() =>
        (Bodice(0) + Sleeves(0.24f)).Painted(Hues.Cloth * 0.92f, Color.White)
        + Many(3, i => Box(0.44f, 0.045f, 0.185f).At(0, 0.05f + 0.11f * i, 0)).Painted(Hues.Blue)
        + Neckline(Hues.Sand * 0.7f)
    );
    public static readonly Model LeatherVest = Upright(() =>
        Bodice(0).Painted(Hues.Leather, Hues.Wood)
        + Box(0.14f, 0.07f, 0.22f, 0.025f).Turned(z: -18).At(0.21f, 0.47f, 0).Paired().Painted(Hues.WoodDark)
        + Neckline(Hues.Ink)
        + Many(3, i => Stroke(-0.06f, 0.14f + 0.08f * i, 0.06f, 0.19f + 0.08f * i, 0.095f, 0.025f, Hues.Rope)).Paired()
        + Box(0.46f, 0.07f, 0.2f, 0.015f).At(0, 0.02f, 0).Painted(Hues.Ink)
        + Box(0.1f, 0.09f, 0.22f, 0.015f).At(0, 0.01f, 0).Painted(Hues.Gold)
    );
    /// <summary>
    /// The gold hem is 0.6 wide because Bodice(0.24f) flares to about 0.299 on either side. A new
    /// skirt length needs a new width and height here.
    /// </summary>
    public static readonly Model CaptainsCoat = Upright(() =>
        (Bodice(0.24f) + Sleeves(0.44f)).Painted(Hues.Red * 0.75f, Hues.Red)
        + Neckline(Hues.Cloth)
        + (
            Box(0.035f, 0.6f, 0.19f).At(0, -0.24f, 0)
            + Many(3, i => Ball(0.03f, 0).At(0.08f, 0.06f + 0.11f * i, 0.09f)).Paired()
            + Box(0.17f, 0.06f, 0.22f, 0.025f).Turned(z: -18).At(0.22f, 0.48f, 0).Paired()
            + Box(0.6f, 0.04f, 0.19f).At(0, -0.25f, 0)
        ).Painted(Hues.Gold)
    );
    /// <summary>
    /// Each strap is a half circle whose ends, at y = 0.04, sink into the 0.05 thick sole. Turning
    /// comes before moving, so a sandal turns about its own middle.
    /// </summary>
    public static readonly Model Sandals = new(() =>
        (
            Cylinder(0.13f, 0.05f, 8).Scaled(1, 1, 2.2f).Painted(Hues.Wood, Hues.Thatch)
            + Many(
                    2,
                    i =>
                        Tube(
                            Trace(
                                5,
                                way =>
                                    new(
                                        0.11f * MathF.Cos(way * MathF.PI),
                                        0.04f + 0.11f * MathF.Sin(way * MathF.PI),
                                        0.12f - 0.19f * i
                                    )
                            ),
                            _ => 0.028f,
                            4
                        )
                )
                .Painted(Hues.Leather)
        )
            .Turned(y: 8)
            .At(0.16f, 0, 0)
            .Paired()
    )
    {
        IconTurn = Quaternion.FromEuler(18, 0, 8),
    };
    public static readonly Model Boots = new(() =>
        (
            (Cylinder(0.105f, 0.42f).Tapered(1.15f) + Box(0.21f, 0.17f, 0.38f, 0.06f).At(0, 0, 0.08f)).Painted(
                Hues.WoodDark * 0.8f,
                Hues.Leather
            )
            + Lathe(8, (0.125f, 0.33f), (0.15f, 0.48f), (0.11f, 0.48f), (0.1f, 0.43f)).Painted(Hues.WoodLight)
            + Box(0.22f, 0.04f, 0.39f, 0.015f).At(0, -0.02f, 0.08f).Painted(Hues.Ink)
            + Box(0.1f, 0.08f, 0.04f, 0.012f).At(0, 0.17f, 0.11f).Painted(Hues.Gold)
        )
            .Turned(y: 10)
            .At(0.16f, 0, 0)
            .Paired()
    );
    /// <summary>
    /// The wheel's radius of 0.2 and its thickness of 0.05 add up to the 0.25 it is raised by, so
    /// it rests on y = 0. The sail narrows to a point at v = 1, where 1 - v * v is zero. Its
    /// stripes are one row of faces high: 0.72 / 5 = 0.144, so rows 1 and 3 turn red. Change the
    /// height, the row count and the divisor together.
    /// </summary>
    public static readonly Model Vehicle = new(() =>
        (Ring(0.2f, 0.05f).Painted(Hues.Iron) + Box(0.03f, 0.03f, 0.38f).At(0, -0.015f, 0).Around(3).Painted(Hues.Gold))
            .Turned(z: 90)
            .At(0, 0.25f, 0)
        + Box(0.34f, 0.06f, 1, 0.025f).At(0, 0.36f, 0).Painted(Hues.Wood, Hues.WoodLight)
        + Rod(new(0, 0.4f, 0.36f), new(0, 1.3f, 0.3f), 0.03f).Painted(Hues.WoodDark)
        + Sheet(
                3,
                5,
                (u, v) =>
                    new(0.12f * MathF.Sin(u * MathF.PI) * (1 - v), 0.56f + 0.72f * v, 0.33f - 0.74f * u * (1 - v * v))
            )
            .Painted(Hues.Cloth)
            .PaintedWhere(face => (int)((face.Center.Y - 0.56f) / 0.144f) % 2 == 1, Hues.Red)
    )
    {
        IconTurn = Quaternion.FromEuler(0, 35, 0),
    };
    /// <summary>
    /// The sash is centred on the origin before it is tilted, so it turns about its middle. It is
    /// 0.2 deep to pass over the neckline.
    /// </summary>
    public static readonly Model Skin = Upright(() =>
        (Bodice(0.12f) + Sleeves(0.44f)).Painted(Navy, Hues.Blue)
        + Neckline(Hues.Cloth)
        + Box(0.09f, 0.6f, 0.2f).At(0, -0.3f, 0).Turned(z: 36).At(0, 0.24f, 0).Painted(Hues.Cloth)
        + Box(0.17f, 0.06f, 0.22f, 0.025f).Turned(z: -18).At(0.22f, 0.48f, 0).Paired().Painted(Hues.Gold)
        + Disc(0.055f, 0.04f, Hues.Gold, 6).At(0.13f, 0.34f, 0.08f)
    );

    /// <summary>
    /// Scales about y = 0.1 instead of the origin, and by the square in height, so that a larger
    /// copy shows a rim above as well as at the sides. At 1.08 the peak goes from 0.37 to about
    /// 0.415, and the tips from 0.46 to about 0.497.
    /// </summary>
    private static Shape Cockade(float thickness, float scale) =>
        Slab(
                thickness,
                0.02f,
                (-0.46f, 0),
                (0, -0.03f),
                (0.46f, 0),
                (0.42f, 0.12f),
                (0.27f, 0.17f),
                (0.15f, 0.33f),
                (0, 0.37f),
                (-0.15f, 0.33f),
                (-0.27f, 0.17f),
                (-0.42f, 0.12f)
            )
            .At(0, -0.1f, 0)
            .Scaled(scale, scale * scale, 1)
            .At(0, 0.1f, 0);

    /// <summary>A torso whose skirts hang and flare by <paramref name="skirt"/>.</summary>
    private static Shape Bodice(float skirt)
    {
        // Longer skirts flare wider: 0 gives a half width of 0.22, and 0.24 gives about 0.299.
        var hem = 0.22f + skirt * 0.33f;
        return Slab(
            0.17f,
            0.03f,
            (-hem, -skirt),
            (hem, -skirt),
            (0.21f, 0.2f),
            (0.25f, 0.48f),
            (0.1f, 0.54f),
            (-0.1f, 0.54f),
            (-0.25f, 0.48f),
            (-0.21f, 0.2f)
        );
    }

    /// <summary>
    /// The box is first hung with its top at the origin, so the turn swings it from the shoulder
    /// and a longer sleeve grows only at the cuff.
    /// </summary>
    private static Shape Sleeves(float length) =>
        Box(0.17f, length, 0.14f, 0.035f).At(0, -length, 0).Turned(z: 34).At(0.2f, 0.46f, 0).Paired();

    /// <summary>
    /// Slightly deeper and higher than the Bodice, so the colour shows in front and along the top
    /// edge.
    /// </summary>
    private static Shape Neckline(Color color) =>
        Slab(0.185f, 0, (-0.1f, 0.545f), (0, 0.37f), (0.1f, 0.545f)).Painted(color);
}
