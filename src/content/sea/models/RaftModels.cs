/*
 * Builds the raft from primitive shapes, all sized from one width, length and deck height. The
 * private methods return their parts already placed in raft space, so the public models are plain
 * sums: logs, then the hull on top of them, then the sail, then the whole. Assembly takes the same
 * parts one at a time and hangs each on its own joint at the origin, numbered from Piece0 for the
 * first log to Piece12 for the sail. Deck repeats the deck's corners and fixed points as data, so
 * a change to the shapes may need a change there too.
 */
using static Tundrel.Content.Rigging;

namespace Tundrel.Content;

/// <summary>The raft. All its parts are modelled in the raft's own space, with the waterline at height 0.</summary>
public static class RaftModels
{
    /// <summary>Of the deck.</summary>
    public const float Height = 0.45f;

    /// <summary>
    /// Runs along x and is shared out among the logs, so with 8 logs each has 0.8 of it.
    /// </summary>
    private const float Width = 6.4f;
    private const float Length = 8.4f;
    private const int LogCount = 8;

    /// <summary>
    /// The corners are (±3.2, ±4.2) at deck height, listed in order round the edge from front right
    /// to front left. The second number of each Vector2 becomes z, which is why it is multiplied by
    /// Length.
    /// </summary>
    public static DeckPlan Deck { get; } =
        new(
            [
                .. new Vector2[] { new(1, 1), new(1, -1), new(-1, -1), new(-1, 1) }.Select(corner =>
                    (corner * new Vector2(Width, Length) / 2).AtHeight(Height)
                ),
            ],
            Workbench: new(1.3f, Height, 1.7f),
            Ballista: new(1.3f, Height, -1.6f),
            Boarding: new(-1.8f, Height, -0.5f),
            Mast: new(0, Height, 3.6f)
        );

    /// <summary>The bare raft: lashed logs, which can be walked on.</summary>
    public static readonly Model Logs = new(() =>
        Many(LogCount, Log)
        + Box(Width + 0.1f, 0.62f, 0.16f)
            .Repeated(2, z: 0.24f)
            .Repeated(2, z: Length - 1.2f)
            .At(0, Height - 0.6f, 0)
            .Painted(Hues.Rope)
    );

    /// <summary>The logs with a deck, floats, a rail and a steering oar.</summary>
    public static readonly Model Hull = new(() => Logs.Shape + Boards() + Floats() + Rail() + Oar());

    /// <summary>
    /// The yard hangs at 2.1 + 3.2 = 5.3, just below the stays at 5.4 and well below the masthead
    /// at 6.2. Everything is built round a mast at the origin and moved to Deck.Mast last, which
    /// brings the feet of the stays to deck height.
    /// </summary>
    public static readonly Model Sail = new(() =>
        (
            Mast(6.2f, Hues.Gold)
            + SquareSail(5, 3.2f, Hues.Cloth, Hues.Red).At(0, 2.1f, 0)
            + Line(new(0, 5.4f, 0), new(Width / 2 - 0.1f, 0, -0.6f)).Paired()
        ).At(Deck.Mast)
    );

    public static readonly Model Whole = new(() => Hull.Shape + Sail.Shape);

    /// <summary>The whole raft in the pieces, and the order, in which it is put together.</summary>
    public static readonly Figure Assembly = new(
        raft =>
            Enumerable
                .Range(0, LogCount)
                .Select(Log)
                .Concat([Boards(), Floats(), Rail(), Oar(), Sail.Shape])
                .Index()
                .Aggregate(raft, (parts, piece) => parts.Joint($"Piece{piece.Index}", null, Vector3.Zero, piece.Item)),
        () => new AnimationGraph(new Clip("Still", 1, loops: true))
    );

    /// <summary>Lies along x, with its top at height 0.</summary>
    public static readonly Model Gangplank = new(() =>
        Box(1.9f, 0.08f, 0.52f, 0.02f).Repeated(4, z: 0.56f).At(0, -0.03f, 0).Painted(Hues.WoodLight).Mottled()
        + Box(0.1f, 0.05f, 2.2f).Repeated(3, x: 0.6f).At(0, 0.04f, 0).Painted(Hues.WoodDark)
    );

    private static Shape Log(int index)
    {
        // Half of a log's 0.8 share plus 0.03 gives 0.43, so neighbours overlap by 0.06 and leave
        // no gap. The logs lie on height 0, so their tops stay just under the deck height of 0.45.
        const float Radius = Width / LogCount / 2 + 0.03f;
        // Centres the row on x = 0: index 0 gives -2.8 and index 7 gives 2.8.
        var x = (index - (LogCount - 1) / 2f) * Width / LogCount;
        // The sterns end unevenly, at 4.35, 4.55 or 4.75 in turn. The fronts shorten away from the
        // middle, from about 5.35 at x = ±0.4 to 4.44 at x = ±2.8, which gives the raft a blunt
        // bow.
        var (back, front) = (Length / 2 + 0.15f + 0.2f * (index % 3), Length / 2 + 1.3f - MathF.Abs(x) * 0.38f);
        // The sawn ends are found by their normals, which point along z, and are painted after the
        // bark so that their colour wins.
        return Rod(new(x, 0, -back), new(x, 0, front), Radius, sides: 7)
            .Painted(Hues.WoodDark, Hues.Wood * (1 + 0.08f * (index % 2)))
            .PaintedWhere(face => MathF.Abs(face.Normal.Z) > 0.9f, Hues.WoodLight);
    }

    /// <summary>
    /// The 12 boards lie 0.56 apart and are 0.52 deep, which leaves narrow gaps. Widths and
    /// sideways shifts vary by index, but the furthest edge, on board 5, reaches 3.11 + 0.08 = 3.19
    /// and so stays within the half width of 3.2.
    /// </summary>
    private static Shape Boards() =>
        Many(
            12,
            i =>
                Box(Width - 0.5f + 0.16f * (i % 3), 0.1f, 0.52f)
                    .At(0.08f * (i % 2), Height - 0.08f, (i - 5.5f) * 0.56f)
                    .Painted(Salvage(i))
        )
        + DeckFittings.Mat(Hues.Blue).Turned(y: 8).At(-1.5f, Height + 0.02f, -1.9f)
        + DeckFittings.Coil.At(-2.3f, Height, 2.7f);

    // Some boards still wear the paint of the wreck that they came from.
    private static Color Salvage(int board) =>
        board switch
        {
            0 or 11 => ShipModels.FineLines.Paint,
            4 or 8 => Color.Hex(0xf2dcb0),
            _ => Hues.WoodLight * (1 - 0.045f * (board * 7 % 4)),
        };

    /// <summary>
    /// The cloth band is chosen by height while the barrel still stands upright; once it is turned
    /// to lie along z, that test would pick other faces.
    /// </summary>
    private static Shape Floats() =>
        PropModels
            .Barrel.Shape.PaintedWhere(face => face.Center.Y is > 0.3f and < 0.6f, Hues.Cloth)
            .Turned(x: 90)
            .Repeated(3, z: 2.6f)
            .At(Width / 2 + 0.3f, 0.02f, -0.5f)
            .Paired();

    private static Shape Rail()
    {
        var (x, z) = (Width / 2 - 0.15f, Length / 2 - 0.15f);
        // The order matters, because each post is roped to the next. The six posts give five
        // spans, across the front, down the side at +x and across the back, and the side at -x,
        // nearest the boarding point, stays open.
        Vector3[] posts =
        [
            new(-x, 0, z),
            new(x, 0, z),
            new(x, 0, z / 3),
            new(x, 0, -z / 3),
            new(x, 0, -z),
            new(-x, 0, -z),
        ];
        // The ropes are tied at 0.7 and their middle points hang at 0.7 of that, 0.49.
        var top = Vector3.Up * 0.7f;
        return (
            Many(
                posts.Select(post =>
                    Cylinder(0.13f, 0.95f, 5).At(post - Vector3.Up * 0.1f).Painted(Hues.WoodDark, Hues.Wood)
                )
            )
            + Many(
                    posts.Zip(
                        posts.Skip(1),
                        (from, to) => Tube([from + top, from.LerpTo(to, 0.5f) + top * 0.7f, to + top], _ => 0.055f, 4)
                    )
                )
                .Painted(Hues.Rope)
            + Lantern.Scaled(0.8f).At(x, 0.6f, -z)
        ).At(0, Height, 0);
    }

    /// <summary>
    /// Shaft and blade are tilted together about the origin, which then becomes the pivot 1.0 above
    /// the water at the stern. The tilt lowers the blade, 1.9 behind the pivot, by about 1.0, to
    /// the waterline.
    /// </summary>
    private static Shape Oar() =>
        (Rod(new(0, 0, 0.7f), new(0, 0, -1.6f), 0.08f) + Box(0.1f, 0.6f, 1.1f, 0.03f).At(0, -0.3f, -1.9f))
            .Turned(x: -32)
            .At(-1.2f, Height + 0.55f, -Length / 2)
            .Painted(Hues.Wood);
}
