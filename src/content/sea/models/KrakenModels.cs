/*
 * Models the kraken as a head, a curled arm and a striking arm in separate joints. Every joint is
 * built upwards from its own origin, so whoever assembles the arm must set the next one
 * SegmentLength further along. Segment takes its widths from Girth, which makes neighbouring
 * joints meet at the same width.
 */
namespace Tundrel.Content;

/// <summary>Old Eight-Arms, the sea boss.</summary>
public static class KrakenModels
{
    /// <summary>
    /// Sets both the number of joints and the point where Girth reaches its least, so the arm still
    /// tapers fully if this changes.
    /// </summary>
    public const int Segments = 7;
    public const float SegmentLength = 5;

    private static readonly Color Hide = Color.Hex(0xb43d78);
    private static readonly Color Crown = Color.Hex(0xf0708a);
    private static readonly Color Pale = Color.Hex(0xffd2c2);

    /// <summary>
    /// The spots are painted after the bending and jitter, so they are chosen by where the faces
    /// end up. The five teeth lie on a shallow arc, from z 4.76 at the outer ones to 5 in the
    /// middle.
    /// </summary>
    public static readonly Model Head = new(() =>
        Lathe(
                11,
                (6.4f, -3),
                (5.4f, 0.6f),
                (4.5f, 2.6f),
                (4.9f, 4.6f),
                (5.9f, 7.2f),
                (5.7f, 9.8f),
                (4, 12),
                (1.6f, 13.1f)
            )
            .Bent(z: -3.2f)
            .Jittered(0.16f)
            .Painted(Hide * 0.75f, Crown)
            .PaintedWhere(face => face.Center.Y > 6.5f && Noise.At(face.Center) > 0.62f, Pale)
            .Mottled()
        + Eye().Turned(y: 24).At(2.3f, 4, 3.3f).Paired()
        + Many(5, i => Cone(0.36f, 1.1f, 4).Turned(x: 165).At(i * 0.75f - 1.5f, 2.1f, 5 - 0.12f * MathF.Abs(i - 2)))
            .Painted(Hues.Cloth)
        + Globe(2.2f, 8).Scaled(1, 0.5f, 0.4f).At(0, 1.4f, 4.5f).Painted(Hues.Coal)
        + PropModels.Anchor.Shape.Scaled(2.6f).Turned(x: 20, z: -35).At(2, 10, -1)
    );

    /// <summary>One of the arms that curl round the head.</summary>
    public static readonly Model Curl = new(() =>
    {
        // Lies in the plane where x is 0 and starts 4.5 out from the middle, so copies turned
        // about y form a ring.
        var path = Curves.Through(
            [
                new(0, -1, 4.5f),
                new(0, 1, 7.2f),
                new(0, 1.2f, 9.6f),
                new(0, 3.4f, 11),
                new(0, 5.2f, 10),
                new(0, 4.6f, 8.9f),
            ],
            2
        );
        return Tube(path, along => 1.5f * (1 - along) + 0.12f)
            .Painted(Hide, Crown)
            .PaintedWhere(face => face.Normal.Y < -0.3f, Pale)
            .Swaying(0.5f);
    });

    /// <summary>The joints of a striking arm, from its root to its tip. The suckers face along z.</summary>
    public static readonly Model[] Arm =
    [
        .. Enumerable.Range(0, Segments).Select(index => new Model(() => Segment(index))),
    ];

    /// <summary>
    /// The brow is tilted so that its inner end hangs lower, and Paired mirrors this for the other
    /// eye.
    /// </summary>
    private static Shape Eye() =>
        Globe(1.55f).Painted(Color.Hex(0xffe14a)).Glowing(0.8f)
        + Globe(0.9f, 8).Scaled(0.45f, 1.1f, 0.5f).At(0, 0, 1.25f).Painted(Hues.Coal)
        + Box(3.6f, 1, 2.4f, 0.4f).Turned(z: 24).At(0, 0.7f, 0.5f).Painted(Hide * 0.7f);

    private static Shape Segment(int index)
    {
        // Joint 0 narrows from 2.4 to about 2.24, and the last ends at 0.2.
        var (foot, top) = (Girth(index), Girth(index + 1));
        var suckers = Many(
            3,
            i =>
                Cylinder(Girth(index + i / 3f) * 0.36f, 0.4f, 6)
                    .Turned(x: 90)
                    .At(0, (i + 0.3f) * SegmentLength / 3, Girth(index + i / 3f) * 0.8f)
        );
        // The globe at the foot rounds off the joint, slightly slimmer than the arm so that it
        // doesn't bulge when straight.
        return (Lathe(8, (foot, 0), (top, SegmentLength)) + Globe(foot * 0.98f, 8))
                .Painted(Hide.LerpTo(Crown, (float)index / Segments))
                .Mottled()
            + (suckers.Turned(y: 26) + suckers.Turned(y: -26)).Painted(Pale)
            + Cone(top * 0.5f + 0.2f, 1.2f, 4)
                .Turned(x: -70)
                .At(0, SegmentLength / 2, -top * 0.85f)
                .Painted(Hide * 0.7f);

        // Takes joints from 0 to Segments; beyond that the root would be of a negative number. The
        // square root keeps the arm thick for long and thins it quickly near the tip.
        static float Girth(float joint) => 0.2f + 2.2f * MathF.Sqrt(1 - joint / Segments);
    }
}
