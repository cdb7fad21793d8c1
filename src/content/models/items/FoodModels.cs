/*
 * Composes the models of food, bottles and seed packets. Private methods build the forms that
 * several items share, and the fields call them with different colours or add a cork, a straw or a
 * spit. Some recipes read the Shape of another model: Stew fills Bowl, and the seed packets carry
 * a small Carrot or Berries. A change to one of those therefore shows in the models built on it
 * too.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>Food and drink, their vessels, and seeds.</summary>
public static class FoodModels
{
    private static readonly Color Berry = Color.Hex(0xe0315e);
    private static readonly Color Roast = Color.Hex(0xa2531f);

    /// <summary>
    /// The lower three lie 0.16 from the axis, so their centres are about 0.28 apart and they
    /// overlap a little. The fourth covers the gap between them.
    /// </summary>
    public static readonly Model Berries = new(() =>
        (Globe(0.16f, 8).At(0, 0.16f, 0.16f).Around(3).Turned(y: 30) + Globe(0.16f, 8).At(0, 0.36f, 0)).Painted(
            Berry * 0.75f,
            Berry * 1.25f
        )
        + Many(2, i => Leaf(0.34f, 0.2f, 0.3f, 0.18f, 3).Turned(y: 70 + i * 170))
            .At(0, 0.48f, 0)
            .Painted(Hues.LeafLight)
    );
    /// <summary>
    /// The profile runs out along the shell, over the rim and back down to the axis, which makes a
    /// hollow half. The flesh is picked by upward normals within 0.19 of the axis, leaving the rim
    /// dark. This has to happen before the half is tilted, as the test relies on its upright
    /// position.
    /// </summary>
    public static readonly Model Coconut = new(() =>
        Ball(0.25f).At(0.16f, 0.25f, -0.1f).Painted(Hues.WoodDark * 0.8f, Hues.Leather).Mottled(0.08f)
        + (
            Lathe(9, (0, -0.22f), (0.16f, -0.16f), (0.23f, 0), (0.2f, 0), (0.15f, 0.005f), (0.11f, -0.09f), (0, -0.12f))
                .Painted(Hues.WoodDark)
                .PaintedWhere(face => face.Normal.Y > 0 && face.Center.XZ.Length() < 0.19f, Hues.Cloth)
        )
            .Turned(x: 40, y: -30)
            .At(-0.17f, 0.19f, 0.13f)
    );
    public static readonly Model Mushroom = new(() => Cep() + Cep().Scaled(0.55f).Turned(z: 22).At(-0.24f, 0, 0.12f));
    /// <summary>
    /// The leaves fan out along z, at -30, 0 and 30 degrees, because Held expects the broad side to
    /// be seen along x.
    /// </summary>
    public static readonly Model Carrot = Held(() =>
        Lathe(7, (0, -0.36f), (0.07f, -0.16f), (0.125f, 0.14f), (0.09f, 0.22f), (0, 0.23f))
            .Painted(Color.Hex(0xf0651c), Hues.Orange)
            .Mottled()
        + Many(3, i => Crystal(0.06f, 0.3f).Turned(x: i * 30 - 30)).At(0, 0.2f, 0).Painted(Hues.Leaf, Hues.LeafLight)
    );
    public static readonly Model RawMeat = Held(() => Joint(Color.Hex(0xd93f4f), Color.Hex(0xff9d9d)));
    public static readonly Model CookedMeat = Held(() => Joint(Roast * 0.8f, Color.Hex(0xe39a3d)));
    public static readonly Model Fish = Held(() => Mackerel(Hues.Blue, Hues.Steel, Hues.Orange));
    /// <summary>
    /// The spit runs from -0.56 to 0.46, past the tail at -0.42 and the nose at 0.38, so both ends
    /// show.
    /// </summary>
    public static readonly Model CookedFish = Held(() =>
        Mackerel(Roast, Hues.Thatch, Hues.WoodDark)
        + Rod(new(0, -0.56f, 0), new(0, 0.46f, 0), 0.02f).Painted(Hues.WoodLight)
    );
    public static readonly Model Bowl = new(() =>
        Lathe(
                10,
                (0.15f, 0),
                (0.15f, 0.04f),
                (0.28f, 0.13f),
                (0.33f, 0.28f),
                (0.29f, 0.28f),
                (0.23f, 0.14f),
                (0, 0.09f)
            )
            .Painted(Hues.WoodDark, Hues.WoodLight)
    );
    /// <summary>
    /// The broth's radius of 0.285 ends inside the bowl's wall, which at that height reaches from
    /// about 0.28 to 0.32, so no gap shows. It has the bowl's 10 sides for the same reason. Reshape
    /// the bowl and these numbers must follow. The six lumps take three colours in turn.
    /// </summary>
    public static readonly Model Stew = new(() =>
        Bowl.Shape
        + Band(0.285f, 0.22f, 0.255f, Color.Hex(0xd9682a), 10)
        + Many(
            6,
            i =>
                Boulder(0.06f, i)
                    .At(Circle(0.15f, 6)[i] with { Y = 0.27f })
                    .Painted(
                        i % 3 == 0 ? Hues.LeafLight
                        : i % 3 == 1 ? Hues.Gold
                        : Roast
                    )
        )
        + Rod(new(0, 0.2f, 0), new(-0.3f, 0.52f, -0.16f), 0.025f, 0.035f).Painted(Hues.WoodLight)
    );
    public static readonly Model Flask = new(() => Bottle(Color.Hex(0xb9dfe0), Color.Hex(0xeafcff)));
    public static readonly Model WaterFlask = new(() => Bottle(Hues.DeepSea, Color.Hex(0x5cc7f5)) + Cork());
    public static readonly Model Juice = new(() =>
        Bottle(Berry * 0.8f, Hues.Pink)
        + Tube([new(0, 0.4f, 0), new(0, 0.68f, 0), new(-0.15f, 0.76f, 0)], _ => 0.025f).Painted(Hues.Gold)
    );
    /// <summary>
    /// The quarter turn about y brings the fan of leaves to face z, the front of the packet. Only
    /// then is the carrot tilted within the picture.
    /// </summary>
    public static readonly Model CarrotSeed = Upright(() =>
        Packet(Hues.Orange, Carrot.Shape.Turned(y: 90).Turned(z: 30).Scaled(0.42f).At(0, 0.22f, 0))
    );
    public static readonly Model BerrySeed = Upright(() => Packet(Berry, Berries.Shape.Scaled(0.48f).At(0, 0.1f, 0)));

    /// <summary>
    /// The spots are set on a round cap, then squashed and raised by the same amounts as the dome
    /// so that they stay on it.
    /// </summary>
    private static Shape Cep() =>
        Lathe(7, (0.11f, 0), (0.12f, 0.1f), (0.08f, 0.3f)).Painted(Hues.Sand, Hues.Cloth)
        + Dome(0.27f, 9).Scaled(1, 0.75f, 1).At(0, 0.28f, 0).Painted(Hues.Leather, Hues.Orange)
        + Many(5, i => Ball(0.045f, 0).Scaled(1, 0.4f, 1).At(0, 0.26f, 0).Turned(x: 30 + i % 2 * 28, y: i * 72))
            .Scaled(1, 0.75f, 1)
            .At(0, 0.28f, 0)
            .Painted(Hues.Cloth);

    private static Shape Joint(Color dark, Color light) =>
        Lathe(8, (0.06f, -0.12f), (0.13f, -0.02f), (0.21f, 0.16f), (0.19f, 0.3f), (0.1f, 0.39f), (0, 0.4f))
            .Painted(dark, light)
            .Mottled()
        + (Band(0.04f, -0.3f, 0, Color.White) + Ball(0.06f).At(0, -0.32f, 0).Repeated(2, z: 0.09f)).Painted(Hues.Cloth);

    /// <summary>
    /// The nose points up y and the back towards z, as Held expects. The whole body takes the belly
    /// colour first, then faces beyond z = -0.02 are painted over with the back. The pupils reach
    /// about 0.012 further out than the eyeballs, or they would be hidden.
    /// </summary>
    private static Shape Mackerel(Color back, Color belly, Color fins) =>
        Lathe(8, (0.04f, -0.24f), (0.15f, -0.02f), (0.17f, 0.14f), (0.11f, 0.3f), (0, 0.38f))
            .Scaled(0.55f, 1, 1)
            .Painted(belly)
            .PaintedWhere(face => face.Center.Z > -0.02f, back)
        + Profile(0.03f, 0.01f, (0, -0.18f), (0.17f, -0.42f), (0, -0.35f), (-0.17f, -0.42f)).Painted(fins)
        + Profile(0.025f, 0.01f, (0.1f, -0.08f), (0.25f, -0.05f), (0.14f, 0.18f)).Painted(fins)
        + (Ball(0.04f).At(0.055f, 0.24f, 0.02f) + Ball(0.024f, 0).At(0.083f, 0.24f, 0.02f).Painted(Hues.Coal)).Paired();

    /// <summary>
    /// The filled part and the clear neck meet at radius 0.16 and height 0.34 with 9 sides each.
    /// Keep these equal or the seam opens. The last two points fold the lip inwards, to give the
    /// mouth some thickness.
    /// </summary>
    private static Shape Bottle(Color deep, Color clear) =>
        Lathe(9, (0.13f, 0), (0.22f, 0.1f), (0.23f, 0.22f), (0.16f, 0.34f)).Painted(deep, clear).Glowing(0.2f)
        + Lathe(
                9,
                (0.16f, 0.34f),
                (0.075f, 0.41f),
                (0.075f, 0.5f),
                (0.1f, 0.52f),
                (0.1f, 0.55f),
                (0.06f, 0.55f),
                (0.05f, 0.46f)
            )
            .Painted(Color.Hex(0xd8f4f7))
        + Ring(0.085f, 0.02f, 8).At(0, 0.44f, 0).Painted(Hues.Thatch);

    /// <summary>
    /// Its radius matches the inside of the bottle's lip, and it stands 0.1 above the mouth at
    /// 0.55.
    /// </summary>
    private static Shape Cork() => Band(0.06f, 0.5f, 0.65f, Hues.Wood);

    /// <summary>
    /// The picture is flattened in z after its own turns and scaling, so it must come already posed
    /// to face z and placed by its height on the packet.
    /// </summary>
    private static Shape Packet(Color trim, Shape picture) =>
        Box(0.42f, 0.54f, 0.09f, 0.03f).Painted(Paper * 0.92f, Hues.Cloth)
        + Box(0.44f, 0.1f, 0.1f, 0.02f).At(0, 0.48f, 0).Painted(trim)
        + picture.Scaled(1, 1, 0.4f).At(0, 0, 0.06f);
}
