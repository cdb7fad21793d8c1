/*
 * Builds the shapes of fires, workshop furniture, a chest, defences, a trap with its bait and a
 * bed out of primitives and the parts in Carpentry. Each model wraps a lambda that adds painted
 * pieces together; a call such as Painted or Swaying binds tighter than +, so it touches its own
 * piece unless brackets enclose more. Openable things exist both as separate parts and as a closed
 * whole that reads the parts' Shape, so their offsets have to agree. The private methods at the
 * end supply pieces that several models share.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>What the player builds in the wilds.</summary>
public static class BuildingModels
{
    /// <summary>The side of a cell of the building grid.</summary>
    public const float WallLength = 1;

    private static readonly Color Clay = Color.Hex(0xc9764a);

    /// <summary>
    /// The low coal cone has radius 0.55 and so ends under the stones, whose centres lie at 0.62.
    /// </summary>
    public static readonly Model FireRing = new(() =>
        StoneRing(0.62f, 0.19f, 9) + Cone(0.55f, 0.1f, 9).Painted(Hues.Coal, Hues.RockDark)
    );
    /// <summary>
    /// One log leans from 0.42 out at the foot to 0.05 from the axis at the top, and Around(5)
    /// makes the stack from it. Glow and sway belong to the flame cone alone; the logs stay still.
    /// </summary>
    public static readonly Model Firewood = new(() =>
        Rod(new(0, 0.05f, 0.42f), new(0, 0.55f, 0.05f), 0.09f, 0.07f, 5).Around(5).Painted(Hues.Wood, Hues.Coal)
        + Cone(0.28f, 0.8f, 5).Jittered(0.03f).Painted(Hues.Gold, Hues.Orange).Glowing().Swaying(0.12f)
    );
    /// <summary>
    /// Reads both parts instead of repeating them, so a change to the ring or the wood shows here
    /// too.
    /// </summary>
    public static readonly Model Campfire = new(() => FireRing.Shape + Firewood.Shape);
    /// <summary>
    /// The profile lists radius and height from the bottom up. Its last step goes back down from 2
    /// to 1.8 at radius 0.2, which gives the chimney an inner wall. The clay starts at 0.25, just
    /// below the top of the single 0.3 course of blocks, so no gap shows.
    /// </summary>
    public static readonly Model Kiln = new(() =>
        Masonry(0.72f, 1, 8)
        + Lathe(
                9,
                (0.8f, 0.25f),
                (0.78f, 0.7f),
                (0.55f, 1.25f),
                (0.3f, 1.5f),
                (0.27f, 1.9f),
                (0.34f, 2),
                (0.2f, 2),
                (0.2f, 1.8f)
            )
            .Jittered(0.02f)
            .Painted(Clay * 0.8f, Clay * 1.15f)
            .Mottled()
        + Ring(0.34f, 0.17f, 8).Turned(x: 82).At(0, 0.62f, 0.78f).Painted(Hues.RockLight)
        + KilnMouth(0.02f).Painted(Hues.Coal)
    );
    /// <summary>
    /// Shares the kiln's origin and mouth but is 0.06 deep where the kiln's coal disc is 0.02, so
    /// the glow lies in front of the coal. With equal depths the two faces would coincide and
    /// flicker.
    /// </summary>
    public static readonly Model KilnGlow = new(() => KilnMouth(0.06f).Painted(Hues.Gold, Hues.Orange).Glowing());
    /// <summary>
    /// The profile turns in at the rim and ends inside at height 0.8. The glowing disc spans 0.82
    /// to 0.87 with radius 0.41, about that of the inner wall there, so it closes the pot below the
    /// rim at 0.95.
    /// </summary>
    public static readonly Model Pot = new(() =>
        Lathe(
                10,
                (0.25f, 0.2f),
                (0.52f, 0.42f),
                (0.54f, 0.7f),
                (0.44f, 0.88f),
                (0.52f, 0.95f),
                (0.42f, 0.95f),
                (0.4f, 0.8f)
            )
            .Painted(Hues.Coal, Hues.Iron * 1.3f)
        + Cylinder(0.41f, 0.05f, 10).At(0, 0.82f, 0).Painted(Hues.Orange).Glowing(0.3f)
        + Rod(new(0.1f, 0.8f, 0), new(0.45f, 1.35f, 0.1f), 0.04f).Painted(Hues.WoodLight)
        + Ring(0.12f, 0.05f, 6).At(0.6f, 0.75f, 0).Paired().Painted(Hues.Iron)
        + StoneRing(0.42f, 0.18f, 6)
    );
    /// <summary>
    /// The top lies at 0.78 + 0.14 = 0.92, and the blue sheet and the tool are placed by that
    /// height. The two Repeated calls multiply, making four legs from one post.
    /// </summary>
    public static readonly Model Bench = new(() =>
        Decking(3, 0.95f, 1.8f, 0.14f).Turned(y: 90).At(0, 0.78f, 0)
        + Post(0.11f, 0.8f).Repeated(2, x: 1.4f).Repeated(2, z: 0.6f)
        + Timber(0.07f, 1.4f).At(0, 0.3f, 0)
        + (Timber(0.04f, 0.55f) + Box(0.16f, 0.14f, 0.3f, 0.03f).At(0.25f, -0.05f, 0).Painted(Hues.Iron))
            .Turned(y: 30)
            .At(0.35f, 0.98f, 0.1f)
        + Box(0.55f, 0.02f, 0.42f).Turned(y: -12).At(-0.42f, 0.92f, 0).Painted(Hues.Blue)
    );
    /// <summary>
    /// The bands are 0.05 deeper than the box and so stand out at front and back. The ink slab lies
    /// 0.02 above the wood and passes for a dark inside once the lid is up.
    /// </summary>
    public static readonly Model ChestBody = new(() =>
        Box(1.1f, 0.5f, 0.75f, 0.04f).Painted(Hues.WoodDark, Hues.Wood)
        + Box(0.13f, 0.5f, 0.8f).Repeated(2, x: 0.7f).Painted(Hues.Iron)
        + Box(0.95f, 0.02f, 0.6f).At(0, 0.5f, 0).Painted(Hues.Ink)
    );

    /// <summary>Its hinge lies on the origin.</summary>
    public static readonly Model ChestLid = new(() =>
        (
            Vault(0.38f, 1.1f).Painted(Hues.Wood, Hues.WoodLight)
            + Vault(0.41f, 0.13f).Repeated(2, x: 0.7f).Painted(Hues.Iron)
            + Box(0.18f, 0.22f, 0.07f, 0.02f).At(0, -0.1f, 0.39f).Painted(Hues.Gold)
        ).At(0, 0, 0.375f)
    );
    /// <summary>
    /// Puts the hinge on the body's upper back edge: 0.5 is its height and 0.375 half its depth.
    /// The lid is built 0.375 in front of its hinge, so the two offsets cancel and it lies centred.
    /// </summary>
    public static readonly Model Chest = new(() => ChestBody.Shape + ChestLid.Shape.At(0, 0.5f, -0.375f));

    /// <summary>A clump of stakes that fills a cell, so that walls join in any direction.</summary>
    public static readonly Model Wall = new(() =>
        Many(4, i => Stake(0.25f, 1.55f + 0.12f * (i * 3 % 4)).At(Circle(0.345f, 4, 45)[i]))
        + Box(0.96f, 0.1f, 0.96f, 0.04f).Repeated(2, y: 0.45f).At(0, 0.6f, 0).Painted(Hues.Rope)
    );
    /// <summary>
    /// The posts stand at x = -1.25 and 1.25 with radius 0.22, which leaves an opening from -1.03
    /// to 1.03 for the leaf.
    /// </summary>
    public static readonly Model Doorway = new(() =>
        Stake(0.22f, 2.6f).Repeated(2, x: 2.5f)
        + Timber(0.13f, 3).At(0, 2.15f, 0)
        + Lashing(0.25f).Repeated(2, x: 2.5f).At(0, 1.9f, 0)
    );

    /// <summary>Its hinge lies on the origin.</summary>
    public static readonly Model DoorLeaf = new(() =>
        (
            Many(6, i => Board(0.31f, 1.4f + 0.25f * MathF.Sin(i * 0.63f), 0.1f, i).At((i - 2.5f) * 0.34f, 0.1f, 0))
            + Box(2, 0.16f, 0.18f).Repeated(2, y: 0.75f).At(0, 0.7f, 0).Painted(Hues.WoodDark)
            + Box(0.12f, 0.26f, 0.28f, 0.03f).At(0.75f, 0.66f, 0).Painted(Hues.Gold)
        ).At(1.03f, 0, 0)
    );
    /// <summary>
    /// The hinge goes to the inner face of the left post, 1.25 - 0.22 = 1.03 from the middle. The
    /// leaf is built 1.03 to the right of its hinge and so ends up centred.
    /// </summary>
    public static readonly Model Gate = new(() => Doorway.Shape + DoorLeaf.Shape.At(-1.03f, 0, 0));
    /// <summary>
    /// The first bracket holds one leg, one brace and one side's stakes, and Around(4) completes
    /// the square. The bow's tips at (0.7, 2.96, 0.05) are also where the string's rods start, so
    /// move both together.
    /// </summary>
    public static readonly Model Tower = new(() =>
        (
            Rod(new(0.62f, 0, 0.62f), new(0.45f, 2.3f, 0.45f), 0.11f).Painted(Hues.WoodDark, Hues.Wood)
            + Rod(new(-0.58f, 0.4f, 0.6f), new(0.5f, 1.8f, 0.5f), 0.055f).Painted(Hues.Wood)
            + Stake(0.1f, 0.55f).Repeated(5, x: 0.28f).At(0, 2.25f, 0.68f)
        ).Around(4)
        + Decking(5, 1.5f, 1.45f).At(0, 2.2f, 0)
        + Post(0.1f, 0.6f).At(0, 2.3f, 0)
        + Box(0.14f, 0.12f, 1.1f).At(0, 2.9f, 0).Painted(Hues.WoodDark)
        + Tube(Curves.Through([new(-0.7f, 2.96f, 0.05f), new(0, 2.96f, 0.42f), new(0.7f, 2.96f, 0.05f)], 3), _ => 0.06f)
            .Painted(Hues.Red)
        + Rod(new(0.7f, 2.96f, 0.05f), new(0, 3, -0.3f), 0.02f).Paired().Painted(Hues.Cloth)
    );
    /// <summary>
    /// Zero degrees leaves the jaws lying open, while 76 below stops them 14 degrees short of
    /// upright.
    /// </summary>
    public static readonly Model TrapSet = new(() => Trap(0));
    public static readonly Model TrapSprung = new(() => Trap(76));
    /// <summary>
    /// The pennant narrows to a point as u reaches 1. Its sway is measured from the pole at x =
    /// 0.4, so the cloth stays attached there and its tip moves most, by 0.52 * 0.3 = 0.156.
    /// </summary>
    public static readonly Model Bait = new(() =>
        Lathe(8, (0.25f, 0), (0.42f, 0.22f), (0.35f, 0.22f), (0.25f, 0.1f)).Painted(Hues.Thatch).Mottled()
        + ResourceModels.Berry.At(0, 0.24f, 0.16f).Around(5)
        + Post(0.04f, 1.1f).At(0.4f, 0, 0.1f)
        + Sheet(2, 1, (u, v) => new Vector3(0.42f + u * 0.5f, 0.92f + (v - 0.5f) * 0.32f * (1 - u), 0.1f))
            .Painted(Hues.Red)
            .Swaying(point => (point.X - 0.4f) * 0.3f)
    );
    /// <summary>
    /// The layers overlap in height, straw from 0.12 to 0.32 and blanket from 0.25 to 0.39, so no
    /// gaps show. The blanket ends at z = -0.3 and leaves the head end to the pillow.
    /// </summary>
    public static readonly Model Bed = new(() =>
        Timber(0.12f, 2.2f).Turned(y: 90).At(0.5f, 0.12f, 0).Paired()
        + Box(0.95f, 0.2f, 2, 0.07f).At(0, 0.12f, 0).Painted(Hues.Thatch)
        + Box(1, 0.14f, 1.3f, 0.05f).At(0, 0.25f, 0.35f).Painted(Hues.Red)
        + Box(0.65f, 0.17f, 0.4f, 0.07f).At(0, 0.3f, -0.68f).Painted(Hues.Cloth)
    );

    /// <summary>
    /// One placement serves the kiln's dark mouth and its glow, which keeps them aligned.
    /// </summary>
    private static Shape KilnMouth(float depth) => Cylinder(0.3f, depth, 8).Turned(x: 82).At(0, 0.62f, 0.79f);

    /// <summary>
    /// Centres the cylinder on its length before laying it along x. Floored has to follow the turn,
    /// since before it height would run along the barrel and not across it.
    /// </summary>
    private static Shape Vault(float radius, float length) =>
        Cylinder(radius, length, 10).At(0, -length / 2, 0).Turned(z: 90).Floored().Scaled(1, 0.8f, 1);

    /// <summary>
    /// Takes the angle in degrees by which each jaw is raised from the ground.
    /// </summary>
    private static Shape Trap(float shut)
    {
        // Twelve points lie 30 degrees apart, so the first seven span 180 degrees, half a ring.
        var arc = Circle(0.55f, 12)[..7];
        // Leaves out both ends of the arc, where the jaws are hinged, which gives five teeth.
        var jaw =
            Tube(arc, _ => 0.05f, 4).Painted(Hues.Iron)
            + Many(arc[1..^1].Select(point => Cone(0.08f, 0.24f, 4).At(point))).Painted(Hues.Steel);
        // The jaw is turned before it is paired, so that its mirror image swings the opposite way
        // and the two close on each other. Raising it after the turn keeps the hinge at 0.07,
        // above the base plate.
        var frame = jaw.Turned(z: shut).At(0, 0.07f, 0).Paired() + Box(0.14f, 0.05f, 1.4f).Painted(Hues.Iron);

        // Turned so that the shut jaws show the camera their teeth and not their edge.
        return frame.Turned(y: 90) + Cylinder(0.2f, 0.08f).Painted(Hues.Red);
    }
}
