namespace Tundrel.Content;

/// <summary>
/// The body that all people share, 1.9 tall. Its joints are Root, Hips, Torso, Head, Eyes, and the pairs Arm, Hand,
/// Leg and Foot.
/// </summary>
public static class Person
{
    public const float HeadRadius = 0.41f;

    // The face tips up towards the camera, which looks down on it.
    private const float FaceTilt = -9;

    private static readonly Vector3 HeadCenter = new(0, 0.36f, 0.02f);
    private static readonly Vector3 EyeLine = new(0, 0.03f, 0.365f);

    /// <summary>From the wrist to the middle of the fist.</summary>
    public static Vector3 Grip => new(0, -0.07f, 0);

    public static Skeleton Compose(Skeleton body, Looks looks)
    {
        float girth = looks.Girth;
        return body.Joint("Root", null, Vector3.Zero)
            .Joint("Hips", "Root", new(0, 0.56f, 0), Widened(Hips(looks.Trousers), girth))
            .Joint("Torso", "Hips", new(0, 0.04f, 0), Widened(Torso(looks.Shirt) + looks.OnTorso, girth))
            .Joint("Head", "Torso", new(0, 0.48f, 0), OnHead(Face(looks) + looks.OnHead))
            .Joint("Eyes", "Head", HeadCenter + Quaternion.FromEuler(FaceTilt, 0, 0) * EyeLine, Eyes())
            .Pair("Arm", "Torso", new(0.27f * girth + 0.03f, 0.4f, 0), Widened(Arm(looks), girth))
            .Pair("Hand", "Arm", new(0.07f, -0.33f, 0), Globe(0.1f * girth, 6).At(Grip).Painted(looks.Skin))
            .Joint("Held", "HandR", Grip, looks.InHand.Turned(x: 90))
            .Pair("Leg", "Hips", new(0.135f * girth, -0.06f, 0), Widened(Leg(looks), girth))
            .Pair("Foot", "Leg", new(0, -0.37f, 0), Widened(Foot(looks), girth));
    }

    /// <summary>Takes a shape from round the middle of the head to the joint "Head".</summary>
    public static Shape OnHead(Shape shape) => shape.Turned(x: FaceTilt).At(HeadCenter);

    /// <summary>A cap of hair that is tipped back off the brow and reaches down the nape.</summary>
    public static Shape Hair(Color color) =>
        Lathe(10, (0.36f, -0.12f), (0.445f, 0), (0.43f, 0.16f), (0.34f, 0.32f), (0.18f, 0.42f), (0, 0.45f))
            .Scaled(1.06f, 0.98f, 1)
            .Turned(x: -42)
            .Painted(color * 0.85f, color)
            .Mottled();

    /// <summary>A shirt, standing on the waist. A margin makes it large enough to be worn over another.</summary>
    public static Shape Torso(Color color, float margin = 0) =>
        Lathe(8, (0.27f + margin, 0), (0.29f + margin, 0.16f), (0.27f + margin, 0.38f), (0.14f + margin, 0.5f))
            .Scaled(1, 1, 0.82f)
            .Painted(color * 0.92f, color);

    /// <summary>A band round the torso: a belt, a stripe or a hem.</summary>
    public static Shape Band(float y, float height, Color color, float radius = 0.3f) =>
        Cylinder(radius, height).Scaled(1, 1, 0.83f).At(0, y, 0).Painted(color);

    /// <summary>A sleeve down a share of the right arm.</summary>
    public static Shape Sleeve(Color color, float share, float margin = 0) =>
        (
            Globe(0.105f + margin, 6)
            + Rod(Vector3.Zero, new Vector3(0.07f, -0.33f, 0) * share, 0.1f + margin, 0.098f + margin)
        ).Painted(color);

    /// <summary>A shoe round the ankle.</summary>
    public static Shape Shoe(Color color, float margin = 0) =>
        Box(0.2f + margin, 0.15f + margin / 2, 0.32f + margin, 0.045f).At(0, -0.13f, 0.05f).Painted(color);

    private static Shape Widened(Shape shape, float girth) => shape.Scaled(girth, 1, girth);

    private static Shape Hips(Color color) =>
        Lathe(8, (0.2f, -0.14f), (0.275f, -0.06f), (0.27f, 0.06f)).Scaled(1, 1, 0.82f).Painted(color);

    private static Shape Arm(Looks looks) =>
        Sleeve(looks.Sleeves ?? looks.Shirt, 0.55f)
        + Rod(Vector3.Zero, new(0.07f, -0.36f, 0), 0.07f).Painted(looks.Skin);

    private static Shape Leg(Looks looks) =>
        Rod(Vector3.Zero, new(0, -0.26f, 0), 0.125f, 0.115f).Painted(looks.Trousers)
        + Rod(new(0, -0.24f, 0), new(0, -0.4f, 0), looks.Shoes is null ? 0.075f : 0.095f)
            .Painted(looks.Shoes ?? looks.Skin);

    private static Shape Foot(Looks looks) => looks.Shoes is { } shoes ? Shoe(shoes) : Shoe(looks.Skin, -0.03f);

    private static Shape Face(Looks looks)
    {
        var flush = looks.Skin.LerpTo(Hues.Red, 0.28f);
        var smile = Enumerable.Range(-2, 5).Select(i => new Vector3(i * 0.045f, -0.2f + i * i * 0.011f, 0.357f));
        return Globe(HeadRadius, 14).Scaled(1.06f, 0.95f, 0.98f).Smooth().Painted(looks.Skin)
            + Globe(0.085f, 6).Scaled(0.7f, 1.1f, 1).At(0.43f, -0.04f, 0).Paired().Painted(looks.Skin * 0.96f)
            + Globe(0.06f * looks.NoseSize, 6).At(0, -0.075f, 0.4f).Painted(looks.Skin.LerpTo(flush, 0.6f))
            + Globe(0.065f, 6)
                .Scaled(1.1f, 0.7f, 0.35f)
                .Turned(12, 40)
                .At(0.26f, -0.12f, 0.295f)
                .Paired()
                .Painted(flush)
            + Box(0.15f, 0.042f, 0.04f)
                .Turned(-20, 24, looks.Frown)
                .At(0.16f, 0.15f, 0.342f)
                .Paired()
                .Painted(looks.Brows)
            + Tube([.. smile], _ => 0.016f, 4).Painted(Color.Hex(0x8a3b2e));
    }

    private static Shape Eyes() =>
        (
            Globe(0.06f, 8).Scaled(0.92f, 1.35f, 0.5f).Painted(Color.Hex(0x2b2230))
            + Globe(0.021f, 4).At(0.008f, 0.034f, 0.024f).Painted(Color.White).Glowing()
        )
            .Turned(y: 22)
            .At(0.155f, 0, 0)
            .Paired()
            .Turned(x: FaceTilt);
}
