/*
 * Builds what the hero wears, and a land sail to ride. The clothing methods return pairs of a
 * joint name and a shape, modelled about that joint. WornAs wraps them in a template for an item,
 * and Dress makes one child for each pair, named after the joint. Skin takes the same path through
 * Dress but is tied to a slot instead of an item. Ridden goes its own way through BuildLandSail,
 * which also supplies the clips for the rider.
 */
namespace Tundrel.Content;

/// <summary>Clothes as they look on the hero: rigid pieces, each of which follows the joint that it is named after.</summary>
public static class Outfits
{
    internal const EquipSlot SkinSlot = EquipSlot.Slot10;

    /// <summary><see cref="Clothes.Skin"/> as it is worn, over all else: a sash, epaulettes, a cape and a parrot.</summary>
    public static readonly Template Skin = new(
        "Worn dress uniform",
        root => Dress(root, [("Torso", Finery())]).Add(new BaseClotheEquipment { equipSlot = SkinSlot })
    );

    /// <summary>
    /// Finery reads this for Skin, which is declared above. Static fields are set in the order of
    /// the text, so Skin must call Finery from inside its builder; a direct call would find the
    /// colour not yet set.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x27406e);

    /// <summary>
    /// The nine dots stand 40 degrees apart, which closes the circle, and tip alternately by 28 and
    /// 60 degrees to form two rows. Each is first raised to the crown and then turned about the
    /// centre, so that it lands on the cloth. The last turn, by -22, tilts cloth, knot and dots
    /// together.
    /// </summary>
    internal static (string, Shape)[] Bandana() =>
        [
            (
                "Head",
                Person.OnHead(
                    (
                        (
                            Lathe(10, (0.46f, 0.08f), (0.455f, 0.18f), (0.36f, 0.35f), (0.19f, 0.45f), (0, 0.48f))
                                .Scaled(1.06f, 1, 1)
                            + Ball(0.1f, 0).At(0, 0.14f, -0.5f)
                            + Leaf(0.34f, 0.2f, 0, 0.6f, 3).Turned(y: 155).At(0, 0.14f, -0.5f).Paired()
                        ).Painted(Hues.Blue * 0.85f, Hues.Blue * 1.2f)
                        + Many(
                                9,
                                i =>
                                    Ball(0.055f, 0)
                                        .Scaled(1, 0.4f, 1)
                                        .At(0, 0.485f, 0)
                                        .Turned(x: 28 + i % 2 * 32, y: i * 40)
                            )
                            .Painted(Hues.Cloth)
                    ).Turned(x: -22)
                )
            ),
        ];

    internal static (string, Shape)[] CaptainsHat() => [("Head", Person.OnHead(Attire.Tricorne(Navy, Hues.Red)))];

    /// <summary>
    /// Painted binds more tightly than the plus sign, so the blue goes to the collar alone and
    /// leaves the shirt white.
    /// </summary>
    internal static (string, Shape)[] LinenShirt() =>
        [
            (
                "Torso",
                Person.Torso(Color.White, 0.025f)
                    + Person.Band(-0.06f, 0.15f, Hues.Blue, 0.325f)
                    + Box(0.44f, 0.05f, 0.26f, 0.015f).Turned(x: -35).At(0, 0.39f, -0.17f).Painted(Hues.Blue)
            ),
            .. Pair("Arm", Person.Sleeve(Color.White, 0.95f, 0.018f)),
        ];

    /// <summary>
    /// The shoulder cap is modelled for the right arm, with a lean of -25 degrees; Pair mirrors it
    /// for the left.
    /// </summary>
    internal static (string, Shape)[] LeatherVest() =>
        [
            (
                "Torso",
                Person.Torso(Hues.Leather * 1.15f, 0.03f)
                    + Person.Band(-0.03f, 0.1f, Hues.Ink, 0.325f)
                    + Box(0.14f, 0.025f, 0.03f).At(0, 0.22f, 0.25f).Repeated(3, y: 0.07f).Painted(Hues.Rope)
            ),
            .. Pair("Arm", Dome(0.15f, 6).Turned(z: -25).Painted(Hues.WoodDark)),
        ];

    internal static (string, Shape)[] CaptainsCoat() =>
        [
            ("Torso", Attire.Coat(Hues.Red)),
            .. Pair(
                "Arm",
                Person.Sleeve(Hues.Red, 0.9f, 0.018f)
                    + Cylinder(0.125f, 0.07f, 6).At(0.065f, -0.33f, 0).Painted(Hues.Gold)
            ),
        ];

    internal static (string, Shape)[] Sandals() =>
        Pair(
            "Foot",
            Box(0.22f, 0.05f, 0.35f, 0.02f).At(0, -0.135f, 0.05f).Painted(Hues.Thatch)
                + Box(0.195f, 0.13f, 0.05f, 0.02f).At(0, -0.11f, 0.07f).Repeated(2, z: 0.11f).Painted(Hues.Leather)
        );

    /// <summary>
    /// Pieces are rigid, so a boot is split at the ankle: the shoe follows the foot and the shaft
    /// follows the leg. With the two sides that makes four pieces.
    /// </summary>
    internal static (string, Shape)[] Boots() =>
        [
            .. Pair("Foot", Person.Shoe(Hues.WoodDark, 0.02f)),
            .. Pair(
                "Leg",
                Cylinder(0.11f, 0.18f).At(0, -0.42f, 0).Painted(Hues.WoodDark)
                    + Lathe(8, (0.125f, -0.28f), (0.15f, -0.17f)).Painted(Hues.WoodLight)
            ),
        ];

    /// <summary>
    /// The pieces come as a function, so the shapes are made when the template is built and not
    /// when the item is defined. The title, in contrast, is read as the template is created, so it
    /// must be set by then.
    /// </summary>
    internal static ItemData WornAs(this ItemData item, Func<(string Joint, Shape Shape)[]> pieces) =>
        item.Also(_ =>
            item.equipped_prefab = new Template(
                $"Worn {item.title}",
                root => Dress(root, pieces()).Add(new ClotheEquipment { itemData = item, needHidePlayerMesh = true })
            )
        );

    /// <summary>Makes the item a land sail that unfolds under the hero's feet.</summary>
    internal static ItemData Ridden(this ItemData item) =>
        item.Also(_ => item.equipped_prefab = new Template($"Ridden {item.title}", root => BuildLandSail(root, item)));

    private static void BuildLandSail(SceneObject root, ItemData item)
    {
        // The sail narrows from 1.4 wide at the foot to 0.3 at the top. Its height of 1.45 over 5
        // rows gives the 0.29 in the paint rule: a face in the second row has its centre near 1.5
        // rows up, which truncates to 1 and turns red, as does the fourth row. Height, row count
        // and 0.29 must change together.
        var frame =
            Box(0.56f, 0.07f, 1.5f, 0.03f).At(0, 0.35f, 0).Painted(Hues.Wood, Hues.WoodLight)
            + Rod(new(0, 0.4f, 0.45f), new(0, 2.3f, 0.45f), 0.04f).Painted(Hues.WoodDark)
            + Rod(new(-0.5f, 1.38f, 0.28f), new(0.5f, 1.38f, 0.28f), 0.03f).Painted(Hues.WoodDark)
            + Sheet(
                    4,
                    5,
                    (u, v) =>
                        new(
                            (u - 0.5f) * (1.4f - 1.1f * v * v),
                            0.8f + 1.45f * v,
                            0.45f + 0.4f * MathF.Sin(MathF.PI * u) * MathF.Sin(0.5f + 2.5f * v)
                        )
                )
                .Painted(Hues.Cloth)
                .PaintedWhere(face => (int)((face.Center.Y - 0.8f) / 0.29f) % 2 == 1, Hues.Red);
        // Three bars run right across the hub, so they look like six spokes. The wheel is modelled
        // lying flat.
        var wheel =
            Ring(0.22f, 0.14f, 8).Painted(Hues.Iron)
            + Box(0.05f, 0.05f, 0.4f).At(0, -0.025f, 0).Around(3).Painted(Hues.Gold);
        // Starts at scale zero, so nothing shows until the sail is scaled up.
        root.OnLayer(Layer.Player).Scaled(0).Add(new MeshView { Mesh = frame.ToMesh() });
        // The quarter turn stands the wheel up with its axle along X, the axis about which Roll
        // spins it. The child's name must match the one in that clip.
        root.Child("Wheel").At(0, 0.28f, 0.15f).Add(new MeshView { Mesh = wheel.Turned(z: 90).ToMesh() });
        root.With(
            new Animator { Controller = new(new Clip("Roll", 0.3f, loops: true).Spin("Wheel", new(360, 0, 0))) },
            new VehicleEquipment
            {
                itemData = item,
                animationClip = HeroMoves.Sailing(),
                fallClip = HeroGestures.Fall(),
            }
        );
    }

    /// <summary>
    /// Takes the shape for the right side and mirrors it in X for the left: a cuff at 0.065 ends up
    /// at -0.065. The suffixes R and L complete the joint names that the clips use too.
    /// </summary>
    private static (string, Shape)[] Pair(string joint, Shape right) =>
        [($"{joint}R", right), ($"{joint}L", right.Scaled(-1, 1, 1))];

    /// <summary>
    /// Returns the root so that the caller can add the equipment component, which differs between
    /// an item and the skin.
    /// </summary>
    private static SceneObject Dress(SceneObject root, (string Joint, Shape Shape)[] pieces)
    {
        root.OnLayer(Layer.Player).Add<WornMesh>();
        foreach (var (joint, shape) in pieces)
            root.Child(joint).Add(new MeshView { Mesh = shape.ToMesh() });
        return root;
    }

    /// <summary>
    /// The cape hangs from 0.47 down to -0.28 and widens from 0.5 to 0.85. Its sway grows with the
    /// distance below 0.47, from nothing at the shoulders to 0.06 at the hem, so it seems pinned at
    /// the top. If the upper edge moves, both uses of 0.47 have to follow.
    /// </summary>
    private static Shape Finery() =>
        Ring(0.34f, 0.09f, 10).Scaled(1.1f, 1.3f, 0.82f).Turned(z: 38).At(0, 0.24f, 0).Painted(Hues.Cloth)
        + Dome(0.15f, 6).Scaled(1.1f, 0.6f, 1).Turned(z: -16).At(0.31f, 0.49f, 0).Paired().Painted(Hues.Gold)
        + Sheet(
                4,
                3,
                (across, down) =>
                    new(
                        (across - 0.5f) * (0.5f + 0.35f * down),
                        0.47f - 0.75f * down,
                        -0.22f - 0.2f * MathF.Sqrt(down) - 0.06f * MathF.Sin(MathF.PI * across)
                    )
            )
            .Painted(Navy, Hues.Blue)
            .Swaying(point => 0.08f * (0.47f - point.Y))
        + Parrot().Turned(y: -25).At(-0.5f, 0.47f, -0.03f);

    /// <summary>
    /// Modelled upright about its own origin, near the feet, so that Finery can turn it and set it
    /// on the shoulder as one piece.
    /// </summary>
    private static Shape Parrot() =>
        Globe(0.09f, 6).Scaled(1, 1.4f, 1).Turned(x: 15).At(0, 0.12f, 0).Painted(Hues.Leaf, Hues.LeafLight)
        + Globe(0.075f, 6).At(0, 0.27f, 0.04f).Painted(Hues.Red)
        + Cone(0.035f, 0.09f, 4).Turned(x: 110).At(0, 0.27f, 0.1f).Painted(Hues.Gold)
        + Ball(0.015f, 0).At(0.055f, 0.295f, 0.08f).Paired().Painted(Hues.Coal)
        + Cone(0.05f, 0.26f, 4).Turned(x: -145).At(0, 0.06f, -0.04f).Painted(Hues.Blue);
}
