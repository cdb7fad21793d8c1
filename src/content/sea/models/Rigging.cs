/*
 * Makes the parts that the raft, the ships and the buoy share. Fixed fittings are built once and
 * kept as properties, while masts, sails and ropes are methods because their sizes and colours
 * differ by vessel. Each comes back as a Shape round its own origin, or between the points given,
 * and the caller scales and places it. In the sails the order of steps counts: stripes and sway
 * are worked out on the flat cloth, before it is bent or turned.
 */
namespace Tundrel.Content;

/// <summary>The spars, sails and fittings that ships are put together from.</summary>
public static class Rigging
{
    /// <summary>Degrees by which the yards are swung round, so that a sail shows from every side.</summary>
    public const float Brace = 28;

    /// <summary>
    /// Used both for the columns of the sheet and for the stripes, so that the edges of the colours
    /// fall on the edges of the mesh.
    /// </summary>
    private const int Cloths = 7;

    /// <summary>
    /// Each bone is centred on the origin before it is turned by 58 degrees, so its mirrored twin
    /// crosses it in the middle. The eyes are 0.46 thick against the head's 0.4, so they show on
    /// both faces.
    /// </summary>
    public static Shape Skull { get; } =
        Disc(0.34f).At(0, 0.14f, 0)
        + Box(0.36f, 0.26f, 0.4f).At(0, -0.32f, 0)
        + (Box(0.11f, 1.3f, 0.36f).At(0, -0.65f, 0) + Box(0.24f, 0.16f, 0.36f).At(0, -0.08f, 0).Repeated(2, y: 1.3f))
            .Turned(z: 58)
            .At(0, -0.3f, 0)
            .Paired()
        + Disc(0.1f, 0.46f).At(0.135f, 0.1f, 0).Paired().Painted(Hues.Coal);

    /// <summary>
    /// Eight rays at steps of 45 degrees close the circle.
    /// </summary>
    public static Shape Sunburst { get; } =
        (
            Disc(0.3f) + Many(8, i => Slab(0.36f, 0, (-0.11f, 0.38f), (0, 0.68f), (0.11f, 0.38f)).Turned(z: i * 45))
        ).Painted(Hues.Gold);

    /// <summary>
    /// The parts stack end to end: the post stops at 0.7, where the glass begins, and the glass at
    /// 1.15, where the cap begins.
    /// </summary>
    public static Shape Lantern { get; } =
        Cylinder(0.06f, 0.7f, 4).Painted(Hues.Iron)
        + Lathe(6, (0.14f, 0.7f), (0.26f, 1.15f)).Painted(Color.Hex(0xffdc7a)).Glowing()
        + Cone(0.32f, 0.26f, 6).At(0, 1.15f, 0).Painted(Hues.Iron);

    /// <summary>A cannon's barrel, pointing along z.</summary>
    public static Shape Barrel { get; } =
        Lathe(5, (0.28f, -0.6f), (0.19f, 0.6f), (0.28f, 0.8f)).Turned(x: 90).Painted(Hues.Coal, Hues.Iron);

    /// <summary>
    /// Each rod runs right across the wheel, so three of them make six spokes, which stick out past
    /// the ring as handles.
    /// </summary>
    public static Shape Helm { get; } =
        Box(0.3f, 0.9f, 0.3f).Painted(Hues.WoodDark)
        + (Ring(0.45f, 0.12f, 6) + Rod(new(0, 0, -0.68f), new(0, 0, 0.68f), 0.06f, sides: 3).Around(3))
            .Turned(x: 90)
            .At(0, 0.9f, -0.22f)
            .Painted(Hues.Gold);

    /// <summary>A mast with a pennant, standing on the origin.</summary>
    public static Shape Mast(float height, Color pennant) =>
        Rod(Vector3.Zero, Vector3.Up * height, 0.24f, 0.11f).Painted(Hues.WoodDark, Hues.Wood)
        + Ball(0.18f, 0).At(0, height, 0).Painted(Hues.Gold)
        + Sheet(5, 1, (u, v) => new(u * 2.3f, (v - 0.5f) * 0.8f * (1 - u * 0.85f), 0.22f * MathF.Sin(u * 7)))
            .Swaying(point => point.X * 0.16f)
            .Turned(y: -50)
            .At(0, height - 0.55f, 0)
            .Painted(pennant);

    /// <summary>A bellying sail whose foot is at height 0, hung from a yard. Every second cloth takes the stripe.</summary>
    public static Shape SquareSail(float width, float height, Color cloth, Color stripe, Shape? emblem = null)
    {
        // A column's centre gives its index: with 7 cloths, columns 1, 3 and 5 take the stripe and
        // both edges stay plain. Width and height are divided by here and below, so neither may be
        // 0.
        var canvas = Sheet(Cloths, 4, (u, v) => new((u - 0.5f) * width, v * height, 0))
            .Painted(cloth)
            .PaintedWhere(face => (int)((face.Center.X / width + 0.5f) * Cloths) % 2 == 1, stripe);
        // The emblem is sized by the sail's height alone, and an absent one adds nothing.
        var mark = emblem?.Scaled(height * 0.5f, height * 0.5f, 0.7f).At(0, height * 0.56f, 0) ?? Shape.None;
        var yard = Rod(new(-width * 0.52f, height, 0.2f), new(width * 0.52f, height, 0.2f), 0.12f, sides: 5);
        // Sway is 0.12 at the foot and fades to 0 at the yard. Canvas and emblem are warped as
        // one, so the emblem follows the curve, while the yard is added afterwards and stays
        // straight.
        return (
            (canvas + mark).Swaying(point => 0.12f * (1 - point.Y / height)).Warped(Filled).Glowing(0.3f)
            + yard.Painted(Hues.WoodDark)
        ).Turned(y: Brace);

        Vector3 Filled(Vector3 point)
        {
            // Across runs from -1 to 1 between the edges, and down from 0 at the yard to 1 at the
            // foot.
            var (across, down) = (2 * point.X / width, 1 - point.Y / height);
            // Deepest about two thirds of the way down, where the sine peaks. A sail 3.2 high
            // bulges by up to 1.15 in the middle and by 45% of that at its edges.
            var belly = height * 0.36f * MathF.Sin(down * 2.3f) * (1 - 0.55f * across * across);
            // Lifts the middle of the foot into an arch, by 0.45 on a sail 3.2 high, and leaves
            // its corners where they are.
            var foot = height * 0.14f * down * down * (1 - across * across);
            return new Vector3(point.X * (0.9f + 0.14f * down), point.Y + foot, point.Z + 0.25f + belly);
        }
    }

    /// <summary>A three-cornered sail on a stay from the head to the tack.</summary>
    public static Shape Jib(Vector3 head, Vector3 tack, Vector3 clew, Color cloth) =>
        Sheet(
                3,
                3,
                (u, v) =>
                    tack.LerpTo(clew, u).LerpTo(head, v) + Vector3.Right * 0.8f * MathF.Sin(u * 2.4f) * (1 - v * v)
            )
            .Painted(cloth)
            .Glowing(0.3f) + Line(head, tack);

    /// <summary>
    /// The profile climbs the outside, turns in over the rim at 0.7 and drops to 0.3 inside, which
    /// makes a hollow cup.
    /// </summary>
    public static Shape CrowsNest(Color color) =>
        Lathe(6, (0.45f, 0.05f), (0.7f, 0.7f), (0.56f, 0.7f), (0.5f, 0.3f)).Painted(color * 0.8f, color);

    public static Shape Line(Vector3 from, Vector3 to) => Rod(from, to, 0.045f, sides: 3).Painted(Hues.Rope * 0.8f);

    /// <summary>The ropes that hold a mast from both sides of a hull.</summary>
    public static Shape Shrouds(HullForm hull, float z, float height) =>
        Many(
                2,
                i =>
                    Line(
                        new(0, hull.Deck + height, z),
                        new(hull.HalfBeamAt(z - 0.8f - i * 0.7f), hull.Deck + 0.1f, z - 0.8f - i * 0.7f)
                    )
            )
            .Paired();

    /// <summary>
    /// Lowered by half its thickness before it is turned to face along z, so that it is centred on
    /// the origin and looks the same from the front and the back.
    /// </summary>
    private static Shape Disc(float radius, float thickness = 0.4f) =>
        Cylinder(radius, thickness, 8).At(0, -thickness / 2, 0).Turned(x: 90);
}
