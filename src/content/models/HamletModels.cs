/*
 * Builds cottages, street furniture, work gear and harvest for a settlement from primitives and
 * the parts in Carpentry. Models wrap lambdas that add up painted pieces, and the private methods
 * below them make what is repeated: paving stones, stone blocks, pennants, gourds and whole
 * cottages. Paving and Bunting pass running indices to their helpers, which turn them into place
 * and colour, so the counts and formulas on both sides must match. Cottage takes two colours and
 * joins walls, door, window and roof round a common origin, with the front towards z.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>The houses, tools and harvest of the second island's settlers.</summary>
public static class HamletModels
{
    /// <summary>
    /// Shared by the cottage walls and the paler paving stones.
    /// </summary>
    private static readonly Color Plaster = Color.Hex(0xf7e8cc);
    /// <summary>
    /// Colours the disc in the middle of the paving and its ring number 2.
    /// </summary>
    private static readonly Color Tile = Color.Hex(0xd9745a);
    /// <summary>
    /// Shared by the street lamp and the cottage windows, so both shine in one tone.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xffd873);

    /// <summary>From a cottage's origin to the top of its chimney.</summary>
    public static readonly Vector3 Chimney = new(-1.1f, 4.1f, -0.4f);

    /// <summary>
    /// The first colour goes to the roof tiles, the second to the door and shutters; the rest is
    /// the same for all three cottages.
    /// </summary>
    public static readonly Model RedCottage = new(() => Cottage(Color.Hex(0xd2573f), Color.Hex(0x3f8f9c)));
    public static readonly Model BlueCottage = new(() => Cottage(Color.Hex(0x4f86b8), Hues.Red));
    public static readonly Model PlumCottage = new(() => Cottage(Color.Hex(0x96589e), Hues.Gold));

    /// <summary>
    /// The arm reaches from x = -0.07 to 0.63, and the lantern hangs at 0.55. Glass from 1.35 to
    /// 1.95 and a cap from 1.94 to 2.12 overlap each other and the arm at 2.1, so nothing floats.
    /// </summary>
    public static readonly Model Lamp = new(() =>
        Post(0.08f, 2.3f)
        + Board(0.7f, 0.09f, 0.09f).At(0.28f, 2.1f, 0)
        + Lathe(6, (0.14f, 0), (0.27f, 0.2f), (0.27f, 0.42f), (0.14f, 0.6f))
            .At(0.55f, 1.35f, 0)
            .Painted(Hues.Orange, Lamplight)
            .Glowing()
        + Cone(0.17f, 0.18f, 6).At(0.55f, 1.94f, 0).Painted(Hues.Iron)
        + StoneRing(0.16f, 0.12f, 4)
    );

    /// <summary>Six units of pennants between two poles, along x.</summary>
    public static readonly Model Bunting = new(() =>
        Post(0.07f, 3).Repeated(2, x: 6) + Line(new(-3, 2.9f, 0), new(3, 2.9f, 0), 0.45f) + Many(9, Pennant)
    );

    /// <summary>Rings of flagstones round a red one, flat enough to walk on.</summary>
    public static readonly Model Paving = new(() =>
        Cylinder(0.62f, 0.04f, 8).Painted(Tile) + Many(4, ring => Many(8 + 5 * ring, stone => Paver(ring, stone)))
    );

    /// <summary>
    /// Six flowers stand on a circle and the seventh in the middle. Circle(0.45f, 6) has indices 0
    /// to 5, so the test for 6 also keeps the index in range. The pebbles at 0.78 edge the mound of
    /// radius 0.72.
    /// </summary>
    public static readonly Model FlowerBed = new(() =>
        Dome(0.72f, 8).Jittered(0.05f).Scaled(1, 0.4f, 1).Painted(Hues.LeafDark, Hues.Leaf).Mottled()
        + NatureModels.Pebble.Shape.At(0, 0.04f, 0.78f).Around(11)
        + Many(7, i => NatureModels.Flowers[i % 3].Shape.Scaled(1.7f).At(i == 6 ? Vector3.Zero : Circle(0.45f, 6)[i]))
    );

    /// <summary>
    /// The bell is 1 high and starts at 1.4, so its crown at 2.4 sits inside the beam, whose
    /// underside is at 2.33. The rope begins inside the bell and hangs out below it.
    /// </summary>
    public static readonly Model Belfry = new(() =>
        Post(0.13f, 2.5f).At(0.8f, 0, 0).Paired()
        + StoneRing(0.22f, 0.16f, 4).At(0.8f, 0, 0).Paired()
        + Timber(0.12f, 2.1f).At(0, 2.45f, 0)
        + Lathe(10, (0.5f, 0), (0.36f, 0.2f), (0.3f, 0.62f), (0.12f, 0.82f), (0.05f, 1))
            .At(0, 1.4f, 0)
            .Painted(Hues.Gold * 0.85f, Hues.Gold)
            .Glowing(0.25f)
        + Rod(new(0, 1.5f, 0), new(0, 0.7f, 0.1f), 0.04f).Painted(Hues.Rope)
    );

    /// <summary>
    /// A fish is built upright, tail down, and then copied four times. Its body reaches about 0.31
    /// up from 1.15, just into the beam's underside at 1.45, so it appears to hang.
    /// </summary>
    public static readonly Model FishRack = new(() =>
        Post(0.06f, 1.6f).Repeated(2, x: 2)
        + Timber(0.05f, 2.3f).At(0, 1.5f, 0)
        + (Globe(0.13f, 6).Scaled(1, 2.4f, 0.5f) + Cone(0.15f, 0.22f, 4).Scaled(1, 1, 0.3f).At(0, -0.46f, 0))
            .Painted(Hues.Blue, Hues.Steel)
            .Repeated(4, x: 0.42f)
            .At(0, 1.15f, 0)
    );

    /// <summary>A quarry's hoist, with a block hanging from it.</summary>
    public static readonly Model Derrick = new(() =>
        Decking(5, 1.7f, 1.7f, 0.2f)
        + Post(0.16f, 3.6f)
        + Rod(new(0, 0.9f, 0), new(2.2f, 3.4f, 0), 0.11f).Painted(Hues.Wood)
        + Rod(new(-0.75f, 0.2f, 0.7f), new(0, 2, 0), 0.07f).Around(4).Painted(Hues.WoodDark)
        + Line(new(0, 3.5f, 0), new(2.2f, 3.4f, 0), 0.1f)
        + Rod(new(2.2f, 3.4f, 0), new(2.2f, 2.1f, 0), 0.03f).Painted(Hues.Rope)
        + Block(1).At(2.2f, 1.55f, 0)
        + Ring(0.45f, 0.1f, 8).Turned(x: 90).At(0, 1, 0.3f).Painted(Hues.Red)
    );

    /// <summary>
    /// The third block rests at 0.55, the height of the two below. Different seeds keep the three
    /// from looking alike.
    /// </summary>
    public static readonly Model Blocks = new(() =>
        Block(0).At(-0.45f, 0, 0) + Block(1).Turned(y: 12).At(0.5f, 0, 0.1f) + Block(2).Turned(y: -8).At(0, 0.55f, 0)
    );

    /// <summary>
    /// The straw cones start at x = 0.92 and narrow inwards to 0.67, inside the sleeve that ends at
    /// 0.7. The eyes lie at z = 0.26 because the gourd's lobes, scaled by 0.8, reach 0.28; set
    /// further back they would sink in.
    /// </summary>
    public static readonly Model Scarecrow = new(() =>
        Post(0.06f, 1.7f)
        + Box(0.55f, 0.7f, 0.3f, 0.06f).Tapered(0.85f).At(0, 0.8f, 0).Painted(Hues.Blue)
        + Box(0.5f, 0.2f, 0.2f, 0.04f).At(0.45f, 1.27f, 0).Paired().Painted(Hues.Blue)
        + Cone(0.12f, 0.25f, 5).Turned(z: 90).At(0.92f, 1.37f, 0).Paired().Painted(Hues.Thatch)
        + Gourd.Scaled(0.8f).At(0, 1.5f, 0)
        + Box(0.07f, 0.08f, 0.05f).At(0.11f, 1.7f, 0.26f).Paired().Painted(Hues.Ink)
        + Lathe(8, (0.45f, 0), (0.2f, 0.07f), (0, 0.42f)).Turned(x: -15).At(0, 1.86f, 0).Painted(Hues.Thatch)
    );

    /// <summary>
    /// The band of radius 0.88 lies at 0.75, where the profile is about 0.85 wide, so it stays
    /// visible. The pole is 0.4 taller than the stack and sticks out at the top.
    /// </summary>
    public static readonly Model Haystack = new(() =>
        Lathe(9, (0.85f, 0), (0.95f, 0.5f), (0.7f, 1.15f), (0.25f, 1.6f), (0, 1.7f))
            .Jittered(0.05f)
            .Painted(Hues.Thatch * 0.8f, Color.Hex(0xf8d77e))
            .Mottled()
        + Ring(0.88f, 0.08f, 9).At(0, 0.75f, 0).Painted(Hues.WoodDark)
        + Post(0.05f, 2.1f)
    );

    /// <summary>
    /// Lays two leaves on opposite sides of the same gourd that serves as the scarecrow's head.
    /// </summary>
    public static readonly Model Pumpkin = new(() =>
        Gourd + Leaf(0.5f, 0.34f, 0.12f, 0.1f, 2).Turned(y: 40).Around(2).Painted(Hues.Leaf)
    );

    /// <summary>
    /// Six globes of radius 0.2 stand only 0.15 from the axis, so they merge into one ribbed body.
    /// Their half height of 0.23 at a centre of 0.22 brings them down to the ground. The shape is
    /// built anew at each read.
    /// </summary>
    private static Shape Gourd =>
        Globe(0.2f, 6).Scaled(1, 1.15f, 1).At(0, 0.22f, 0.15f).Around(6).Painted(Color.Hex(0xdd5f1c), Hues.Orange)
        + Cylinder(0.04f, 0.16f, 5).At(0, 0.38f, 0).Painted(Hues.LeafDark);

    /// <summary>
    /// Makes one flat stone, a quad between two radii and two angles. Paving asks for rings 0 to 3
    /// with 8 + 5 * ring stones in each.
    /// </summary>
    private static Shape Paver(int ring, int index)
    {
        // The divisor repeats the stone count in Paving; if they differ, the ring overlaps or
        // stays open. Ring 0 gets steps of 45 degrees, ring 2 steps of 20.
        float step = 360f / (8 + 5 * ring);
        // Rings start at 0.7, 1.32, 1.94 and 2.56. Stones are 0.55 long, which leaves 0.07 of the
        // 0.62 pitch as a joint.
        float inner = 0.7f + 0.62f * ring;
        // It is taken off both ends of a stone. At the inner edge each cut is 2.2 degrees of a
        // unit circle, 0.038, so a joint measures about 0.077.
        float gap = 2.2f / inner; // In degrees, so that the joints of all rings are equally wide.
        var (near, far) = (new Vector3(0, 0.04f, inner), new Vector3(0, 0.04f, inner + 0.55f));
        // Both edges start on the z axis and are turned into place, so the stone tapers towards
        // the centre.
        var (from, to) = (
            Quaternion.FromEuler(0, index * step + gap, 0),
            Quaternion.FromEuler(0, (index + 1) * step - gap, 0)
        );
        // The corners go round the outline in order; swapping two would cross the quad or turn its
        // face over. As 7 % 3 is 1, the shade steps through 1, 0.95 and 0.9 along the ring.
        return new Shape(Lofts.Quad(from * near, from * far, to * far, to * near)).Painted(
            (ring == 2 ? Tile : Plaster) * (1 - 0.05f * (index * 7 % 3))
        );
    }

    /// <summary>
    /// The height of 0.55 is relied on elsewhere: Blocks stacks by it, and the hoist's block at
    /// 1.55 ends at 2.1, where its rope ends.
    /// </summary>
    private static Shape Block(int seed) =>
        Box(0.85f, 0.55f, 0.65f, 0.07f).Jittered(0.02f, seed).Painted(Hues.Rock, Hues.RockLight).Mottled();

    /// <summary>
    /// Expects an index from 0 to 8, with 4 in the middle of the line.
    /// </summary>
    private static Shape Pennant(int index)
    {
        // Runs from -0.8 to 0.8 as a share of the half span of 3, so the outermost pennants hang
        // at x = -2.4 and 2.4, clear of the poles.
        float along = (index - 4) / 5f;
        // The height follows the rope's sag: 2.9 - 0.45 = 2.45 in the middle, rising with the
        // square of the distance. Sway is given before At, while the upper edge lies at y = 0, so
        // that edge stays on the rope and the tip at -0.5 moves by 0.1.
        return Slab(0.02f, 0, (-0.22f, 0), (0, -0.5f), (0.22f, 0))
            .Painted(new[] { Hues.Red, Hues.Cloth, Hues.Blue, Hues.Gold }[index % 4])
            .Glowing(0.3f)
            .Swaying(point => -0.2f * point.Y)
            .At(3 * along, 2.45f + 0.45f * along * along, 0);
    }

    /// <summary>
    /// The door, the window and the front beams are laid out for the wall at z = 1.4.
    /// </summary>
    private static Shape Cottage(Color tiles, Color paint)
    {
        // The five-cornered outline is the gable: 2.8 wide, 2.2 to the eaves, 3.25 to the ridge.
        // The turn by 90 degrees sends its width along z and the slab's 3.6 along x, under the
        // ridge.
        var walls =
            Box(3.9f, 0.4f, 3.1f, 0.08f).Painted(Hues.RockDark, Hues.Rock)
            + Slab(3.6f, 0, (-1.4f, 0), (1.4f, 0), (1.4f, 2.2f), (0, 3.25f), (-1.4f, 2.2f))
                .Turned(y: 90)
                .Painted(Plaster * 0.9f, Plaster);
        // Only the front timbers; Around(2) below gives the back its own. They stand slightly
        // proud of the plaster, or they would vanish in it.
        var beams = Box(0.2f, 2.2f, 0.2f).At(1.76f, 0, 1.36f).Paired() + Box(3.6f, 0.14f, 0.1f).At(0, 1.95f, 1.4f);
        // Planks 0.23 wide at a spacing of 0.25 let the dark panel behind show as thin seams.
        var door =
            Box(0.95f, 1.55f, 0.1f).At(0, 0.3f, 1.4f).Painted(Hues.WoodDark)
            + Box(0.23f, 1.35f, 0.08f).Repeated(3, x: 0.25f).At(0, 0.38f, 1.45f).Painted(paint)
            + Box(1.2f, 0.2f, 0.55f, 0.05f).At(0, 0, 1.75f).Painted(Hues.RockLight);
        // The layers step forward so that none hides the next: the pane ends at z = 1.44, the bars
        // at 1.46, the shutters at 1.48.
        var window =
            Box(0.7f, 0.62f, 0.06f).At(0, 1, 1.41f).Painted(Lamplight).Glowing()
            + (Box(0.06f, 0.62f, 0.1f) + Box(0.7f, 0.06f, 0.1f).At(0, 0.28f, 0)).At(0, 1, 1.41f).Painted(Hues.WoodDark)
            + Box(0.24f, 0.72f, 0.08f).At(0.48f, 0.95f, 1.44f).Paired().Painted(paint)
            + Board(0.95f, 0.2f, 0.26f).At(0, 0.72f, 1.55f)
            + Ball(0.13f, 0).Repeated(4, x: 0.22f).At(0, 0.95f, 1.56f).Painted(Hues.Leaf, Hues.Pink);
        // Door and window are built about x = 0 and moved apart here. The chimney has five courses
        // of 0.3, so starting it 1.5 below Chimney makes its top meet that point; a new number of
        // courses needs a new offset.
        return walls
            + beams.Around(2).Painted(Hues.WoodDark)
            + door.At(0.85f, 0, 0)
            + window.At(-0.7f, 0, 0)
            + TiledSlope(tiles).Around(2)
            + Timber(0.13f, 4.4f).At(0, 3.42f, 0)
            + Masonry(0.2f, 5, 4).At(Chimney + Vector3.Down * 1.5f);
    }

    /// <summary>
    /// Lays four rows of seven tiles: i % 7 is the column and i / 7 the row. Tile 9 is column 2 of
    /// row 1, at x = -0.6 + 0.07 and z = 0.78. Alternate rows shift by 0.14 in all, and tiles 0.62
    /// long at a pitch of 0.5 overlap, tilted by 7 degrees to lie over one another. The final 37
    /// degrees match the gable, which rises 1.05 over 1.4.
    /// </summary>
    private static Shape TiledSlope(Color tiles) =>
        Many(
                4 * 7,
                i =>
                    Box(0.58f, 0.09f, 0.62f, 0.03f)
                        .Painted(tiles * (0.88f + 0.05f * (i * 5 % 6)))
                        .Turned(x: -7)
                        .At((i % 7 - 3) * 0.6f + (i / 7 % 2 - 0.5f) * 0.14f, 0, 0.28f + i / 7 * 0.5f)
            )
            .Turned(x: 37)
            .At(0, 3.36f, 0);
}
