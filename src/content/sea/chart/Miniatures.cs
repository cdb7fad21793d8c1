/*
 * Models the islands by adding up simple solids and scaled copies of the game's own plants, props
 * and wrecks, and turns such models into pictures. Land makes the flat layers and lets Coastal
 * bend their outlines, Grove scatters copies of one plant, and Peak and Volcano make the heights.
 * The layers are stacked by hand: each At height has to match the top of what lies beneath it. Of
 * paints a finished model at a chosen pitch and yaw.
 */
namespace Tundrel.Content;

/// <summary>The three islands in small, as a chartmaker would draw them.</summary>
public static class Miniatures
{
    /// <summary>
    /// The sand is 0.5 high and the grass adds 0.4, so the ground ends at 0.9. The hill starts at
    /// 0.8, sunk a little to hide the seam, and its 2.2 bring it to 3, the height at which the hut
    /// stands. Sand and grass share seed 1, so their coasts bulge in the same directions.
    /// </summary>
    public static readonly Model Cay = new(() =>
        Land(9.4f, 0.5f, Hues.WetSand, Hues.Sand, 1)
        + Land(7.2f, 0.4f, Hues.Leaf, Hues.GrassLight, 1).At(0, 0.5f, 1.1f)
        + Land(3.9f, 2.2f, Color.Hex(0xc2a67e), Hues.Grass, 5).At(2, 0.8f, 3.4f)
        + PropModels.Hut.Shape.Scaled(0.8f).Turned(y: 200).At(2.4f, 3, 3.2f)
        + Grove(ResourceModels.Tree.Whole.Shape, 1.05f, (-4.6f, 4), (-2.4f, 5.6f), (-5.8f, 1.6f))
        + Grove(NatureModels.Palms[0].Shape, 1.25f, (6.4f, -0.4f), (-2.6f, -0.6f), (4.6f, -2.6f))
        + Grove(NatureModels.Shrub.Shape, 1.3f, (0.6f, -1), (1.8f, -2.4f), (-4.6f, -2))
        + WreckModels.Bow.Shape.Scaled(0.7f).Turned(y: 70).At(-2.2f, 0.5f, -5.6f)
    );

    public static readonly Model Cinder = new(() =>
        Land(9.6f, 0.5f, Color.Hex(0xb39c84), Color.Hex(0xe3c9a0), 3)
        + Land(7.9f, 0.4f, Color.Hex(0x9c9c3e), Color.Hex(0xcdb950), 3).At(0, 0.5f, 0.6f)
        + Volcano().At(1.4f, 0.8f, 2.4f)
        + Grove(ResourceModels.AutumnTree.Whole.Shape, 0.95f, (-6, 1.6f), (-4.2f, -1), (-6.4f, -1.8f), (6.6f, -1))
        + Grove(NatureModels.Boulders[0].Shape, 0.8f, (3.8f, -3.6f), (-1.8f, -4.4f))
        + PropModels.Tent.Shape.Scaled(0.9f).Turned(y: 160).At(0.9f, 0.9f, -3.9f)
    );

    /// <summary>
    /// The two peaks overlap into one ridge. The last Land is a pond: a slab only 0.1 thick, laid
    /// at 0.9 on top of the grass.
    /// </summary>
    public static readonly Model Wilds = new(() =>
        Land(9.4f, 0.5f, Hues.WetSand, Hues.Sand, 7)
        + Land(8, 0.4f, Hues.LeafDark, Color.Hex(0x6db457), 7).At(0, 0.5f, 0.6f)
        + Peak(4, 7.6f, 2).At(-0.8f, 0.8f, 3.2f)
        + Peak(3, 5.4f, 6).At(3, 0.8f, 2.6f)
        + Grove(
            ResourceModels.Pine.Whole.Shape,
            0.85f,
            (-6, 1.8f),
            (-4.4f, -0.4f),
            (-6.2f, -1.8f),
            (6.4f, 0.8f),
            (4.8f, -1.6f),
            (2.6f, -2.4f)
        )
        + Land(2, 0.1f, Hues.DeepSea, Hues.Shallows, 2).At(-1.2f, 0.9f, -3.2f)
    );

    /// <summary>A large picture of a model, seen from above, and by default from the south.</summary>
    internal static Picture Of(Model model, float pitch = 30, float yaw = 0, int pixels = 512) =>
        new(() => ModelPainter.Paint([(model.Mesh, Matrix4x4.Identity)], pixels, Quaternion.FromEuler(pitch, yaw, 0)));

    /// <summary>
    /// The profile runs from the axis out to the radius, up and 0.4 inwards, then back to the axis,
    /// which closes the slab. The side colour goes on everything first, and the top colour then
    /// replaces it on faces that point almost straight up. On a slab 0.5 high the side's normal has
    /// a Y of about 0.62 before warping, well below 0.95.
    /// </summary>
    private static Shape Land(float radius, float height, Color side, Color top, int seed) =>
        Shapes
            .Lathe(26, (0, 0), (radius, 0), (radius - 0.4f, height), (0, height))
            .Warped(point => Coastal(point, seed))
            .Painted(side)
            .Mottled()
            .PaintedWhere(face => face.Normal.Y > 0.95f, top);

    private static Vector3 Coastal(Vector3 point, int seed)
    {
        // Depends on the direction from the centre alone, not on distance or height, so the foot
        // and the top edge of a coast move together. A noise value of 0.5 gives a reach of 1.08,
        // and x grows by 8 percent. The 0.86 then flattens the island from north to south.
        float reach = 1 + 0.16f * Noise.Rolling(point.XZ.Normalized * 1.7f, seed);
        return point * new Vector3(reach, 1, reach * 0.86f);
    }

    /// <summary>
    /// Each copy is turned 130 degrees further than the last (0, 130, 260 and so on), so that
    /// neighbours don't look alike. The height of 0.85 sinks the plants slightly into grass that
    /// ends at 0.9.
    /// </summary>
    private static Shape Grove(Shape plant, float scale, params (float X, float Z)[] places) =>
        Shapes.Many(places.Select((at, i) => plant.Scaled(scale).Turned(y: 130 * i).At(at.X, 0.85f, at.Z)));

    /// <summary>
    /// Snow starts at 64 percent of the height, just under the ring at 66 percent, so before
    /// jittering it takes in the top cone and no face below it. Move the two numbers together.
    /// </summary>
    private static Shape Peak(float radius, float height, int seed) =>
        Shapes
            .Lathe(7, (radius, 0), (radius * 0.66f, height * 0.36f), (radius * 0.34f, height * 0.66f), (0, height))
            .Jittered(0.3f, seed)
            .Painted(Hues.RockDark, Hues.RockLight)
            .PaintedWhere(face => face.Center.Y > height * 0.64f, Color.White);

    /// <summary>
    /// The profile climbs to a rim at 6.2 and then drops to 5.2 on the axis, which leaves a crater.
    /// The lava disc and the stream down the south side are painted and set glowing as a group of
    /// their own, so the rock stays dull. Three puffs of smoke grow as they drift: radii 0.7, 0.98
    /// and 1.26.
    /// </summary>
    private static Shape Volcano() =>
        Shapes
            .Lathe(11, (5.4f, 0), (3.7f, 1.8f), (2.5f, 4), (1.8f, 6.2f), (1.3f, 6.1f), (0, 5.2f))
            .Jittered(0.2f, 4)
            .Painted(Color.Hex(0x8b7c80), Color.Hex(0x574d5e))
            .Mottled()
        + (
            Shapes.Cylinder(1.35f, 0.2f).At(0, 5.9f, 0)
            + Shapes.Tube(
                [new(0, 6.15f, -1.3f), new(-0.2f, 5.6f, -2), new(0.3f, 4, -2.5f), new(-0.4f, 1.9f, -3.6f)],
                way => 0.5f - 0.25f * way
            )
        )
            .Painted(Hues.Red, Hues.Orange)
            .Glowing()
        + Shapes.Many(3, i => Shapes.Ball(0.7f + 0.28f * i).At(0.9f * i, 7.5f + 0.85f * i, 0)).Painted(Hues.Cloth);
}
