namespace Tundrel.Content;

/// <summary>Clothes as they look on the hero: rigid pieces, each of which follows the joint that it is named after.</summary>
public static class Outfits
{
    internal const EquipSlot SkinSlot = EquipSlot.Slot10;

    /// <summary>What a captain with a crew wears over all else: a sash, a cape and a parrot.</summary>
    public static readonly Template Skin = new(
        "Captain's finery",
        root => Dress(root, [("Torso", Finery())]).Add(new BaseClotheEquipment { equipSlot = SkinSlot })
    );

    private static SceneObject Dress(SceneObject root, (string Joint, Shape Shape)[] pieces)
    {
        root.OnLayer(Layer.Player).Add<WornMesh>();
        foreach (var (joint, shape) in pieces)
            root.Child(joint).Add(new MeshView { Mesh = shape.ToMesh() });
        return root;
    }

    private static Shape Finery() =>
        Ring(0.34f, 0.09f, 10).Scaled(1.1f, 1.3f, 0.82f).Turned(z: 38).At(0, 0.24f, 0).Painted(Hues.Gold)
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
            .Painted(Hues.Red * 0.8f, Hues.Red)
            .Swaying(point => 0.08f * (0.47f - point.Y))
        + Parrot().Turned(y: -25).At(-0.5f, 0.47f, -0.03f);

    private static Shape Parrot() =>
        Globe(0.09f, 6).Scaled(1, 1.4f, 1).Turned(x: 15).At(0, 0.12f, 0).Painted(Hues.Leaf, Hues.LeafLight)
        + Globe(0.075f, 6).At(0, 0.27f, 0.04f).Painted(Hues.Red)
        + Cone(0.035f, 0.09f, 4).Turned(x: 110).At(0, 0.27f, 0.1f).Painted(Hues.Gold)
        + Ball(0.015f, 0).At(0.055f, 0.295f, 0.08f).Paired().Painted(Hues.Coal)
        + Cone(0.05f, 0.26f, 4).Turned(x: -145).At(0, 0.06f, -0.04f).Painted(Hues.Blue);
}
