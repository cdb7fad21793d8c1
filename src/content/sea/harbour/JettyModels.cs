/*
 * Describes the jetty once in constants and derives from them what is seen, what is walked on and
 * what walls it in, so that these agree when a measure changes. NorthSide traces one edge; the
 * railing sets its posts along it, and Sides mirrors it for the south. The walk is 3 wide up to
 * HeadStart and the head 6 wide from there to End. Shapes have the waterline or ground at their
 * own zero height and stand on Top where they belong on the planking. The smaller props are put
 * together from simple solids whose coordinates have to meet.
 */
using static Tundrel.Content.Rigging;

namespace Tundrel.Content;

/// <summary>The jetty and what stands round it. It runs along x from its foot, and widens into a head.</summary>
public static class JettyModels
{
    public const float Top = GroundPlan.SeaLevel + RaftModels.Height; // Level with the raft's deck.
    public const float End = 7;
    public const float HeadSide = 3;

    /// <summary>Half the width of the gap in the seaward edge, where a gangplank lies.</summary>
    public const float Gangway = 1.2f;

    /// <summary>
    /// The ramp lies at negative x, before the foot. DistanceTo does not count it as planking: at x
    /// = -1.4 on the middle line it gives 1.4.
    /// </summary>
    private const float RampLength = 1.4f;
    private const float RampDrop = 0.3f;
    private const float HeadStart = 4;
    private const float WalkSide = 1.5f;
    private const float PlankWidth = 0.5f;

    /// <summary>
    /// Runs seaward with the water on its left, so the order of the corners matters. It stops at
    /// Gangway, and with its mirror image leaves 2.4 open at the end.
    /// </summary>
    private static readonly Vector2[] NorthSide =
    [
        new(0.3f, WalkSide),
        new(HeadStart, WalkSide),
        new(HeadStart, HeadSide),
        new(End, HeadSide),
        new(End, Gangway),
    ];

    /// <summary>
    /// The railing and the long beam are made for the north and doubled; the lamp, bell, rope and
    /// life ring stand on one side only.
    /// </summary>
    public static readonly Model Jetty = new(() =>
        OnRamp(Planks(-RampLength, 0, WalkSide))
        + Planks(0, HeadStart, WalkSide)
        + Planks(HeadStart, End, HeadSide)
        + BothSides(Railing() + Box(End - 0.4f, 0.22f, 0.2f).At(End / 2, Top - 0.34f, 1.2f).Painted(Hues.WoodDark))
        + LampPost().At(End - 0.1f, Top, HeadSide - 0.1f)
        + Bell().At(HeadStart + 0.9f, Top, HeadSide)
        + Many(3, i => Ring(0.34f - 0.05f * i, 0.07f).At(4.6f, Top + 0.05f + 0.1f * i, -2.4f)).Painted(Hues.Rope)
        + LifeRing().At(5.5f, Top + 0.3f, -HeadSide - 0.12f)
    );

    /// <summary>Closes the jetty while there is nothing to board.</summary>
    public static readonly Model Barrier = new(() =>
    {
        var trestle = Rod(new(0.45f, 0, 0), new(0, 1.15f, 0), 0.08f).Paired().Painted(Hues.WoodDark);
        // Seven pieces of 0.4 meet without gaps and make a board 2.8 long, nearly the width of the
        // walk. The odd number puts red at both ends.
        var board = Many(
            7,
            i => Box(0.42f, 0.3f, 0.4f).At(0, 0.85f, (i - 3) * 0.4f).Painted(i % 2 == 0 ? Hues.Red : Hues.Cloth)
        );
        return trestle.Repeated(2, z: 2.1f) + board;
    });

    /// <summary>Marks the raft's berth on the water.</summary>
    public static readonly Model Buoys = new(() =>
    {
        // The outline is flattened and drawn in to 80 per cent about the raft's middle, and lies
        // just above the water.
        var corners = RaftModels.Deck.Outline.Select(corner => corner.Flat * 0.8f + Vector3.Up * 0.12f).ToArray();
        var buoy =
            Globe(0.34f, 8).Painted(Hues.Red).PaintedWhere(face => face.Center.Y > 0.16f, Hues.Cloth)
            + Cylinder(0.04f, 1.1f, 4).Painted(Hues.WoodDark)
            + Slab(0.04f, 0, (0, 0.7f), (0, 1.1f), (0.55f, 0.9f)).Painted(Hues.Gold);
        // The remainder leads the fourth rope back to the first buoy. Four corners are taken for
        // granted.
        return Many(4, i => buoy.At(corners[i]) + Rod(corners[i], corners[(i + 1) % 4], 0.05f).Painted(Hues.Rope));
    });

    /// <summary>The ribs of a boat on stocks, under a hoist.</summary>
    public static readonly Model Shipyard = new(() =>
    {
        var keel = Tube(
            Curves.Through([new(-1.2f, 0.9f, 0), new(-0.9f, 0.45f, 0), new(0.7f, 0.45f, 0), new(1.3f, 1.2f, 0)], 3),
            _ => 0.09f
        );
        // An upright, a boom and a brace. The brace ends on the boom at x = 0.6, and the rope
        // below hangs from it at x = 0, where it is about 2.36 high; moving the boom means moving
        // both.
        var hoist =
            Rod(new(1.3f, -0.2f, -0.6f), new(1.3f, 2.3f, -0.6f), 0.11f)
            + Rod(new(1.5f, 2.1f, -0.6f), new(-0.2f, 2.4f, -0.2f), 0.08f)
            + Rod(new(1.3f, 1.4f, -0.6f), new(0.6f, 2.24f, -0.4f), 0.06f);
        // The stocks are sunk 0.2 into the ground and so end at 0.4, just under the middle of the
        // keel at 0.45, which rests on them.
        return (keel + hoist + Box(0.26f, 0.6f, 1.2f, 0.04f).Repeated(2, x: 1.3f).At(0, -0.2f, 0)).Painted(
                Hues.WoodDark
            )
            + Many(5, Rib).Painted(Hues.Wood, Hues.WoodLight)
            + Line(new(0, 2.35f, -0.25f), new(0, 1.6f, -0.25f))
            + Box(1.3f, 0.1f, 0.26f).Turned(z: 8).At(0, 1.52f, -0.25f).Painted(Hues.WoodLight)
            + Slab(0.04f, 0, (0, 2.3f), (0, 2.7f), (-0.7f, 2.5f)).At(1.3f, 0, -0.6f).Painted(Hues.Blue);
    });

    /// <summary>Where one stands to be taken aboard or ashore: a mat, with an arrow along x.</summary>
    public static readonly Model Mat = new(() =>
        Cylinder(0.72f, 0.03f, 12).Painted(Hues.Cloth)
        + Cylinder(0.62f, 0.045f, 12).Painted(Hues.Blue)
        + Slab(0.03f, 0, (-0.3f, 0.36f), (0.42f, 0), (-0.3f, -0.36f)).Turned(x: 90).At(0, 0.06f, 0).Painted(Hues.Gold)
    );

    /// <summary>The convex pieces that are walked on.</summary>
    internal static Model[] Floors { get; } =
    [
        new(() => OnRamp(Deck(-RampLength, 0, WalkSide))),
        new(() => Deck(0, HeadStart, WalkSide)),
        new(() => Deck(HeadStart, End, HeadSide)),
    ];

    /// <summary>The edges that nobody may fall from, each with the water on its left.</summary>
    internal static Vector2[][] Sides => [NorthSide, [.. NorthSide.Reverse().Select(at => at with { Y = -at.Y })]];

    /// <summary>How far a place is from the planking; negative on it.</summary>
    public static float DistanceTo(Vector2 place) =>
        MathF.Max(MathF.Max(-place.X, place.X - End), MathF.Abs(place.Y) - (place.X < HeadStart ? WalkSide : HeadSide));

    /// <summary>
    /// Its upper face is at Top, as is that of Planks, so feet meet the surface that is seen.
    /// </summary>
    private static Shape Deck(float from, float to, float side) =>
        Box(to - from, 0.6f, 2 * side).At((from + to) / 2, Top - 0.6f, 0);

    /// <summary>
    /// Tilts a shape in proportion to x: nothing changes at 0, where the ramp joins the walk, and
    /// at -1.4 it has dropped by 0.3. Anything at positive x would be raised.
    /// </summary>
    private static Shape OnRamp(Shape level) => level.Warped(at => at + Vector3.Up * at.X * RampDrop / RampLength);

    /// <summary>
    /// Paired doubles a shape across x, so a quarter turn first brings z into its place, and
    /// another brings it back.
    /// </summary>
    private static Shape BothSides(Shape north) => north.Turned(y: 90).Paired().Turned(y: -90);

    private static Shape Planks(float from, float to, float side)
    {
        // Rounds to whole planks, then stretches them to fill the span exactly. The ramp's 1.4
        // gives 2.8, so three planks of about 0.47. A span must be long enough to round to at
        // least one.
        int count = Maths.RoundToInt((to - from) / PlankWidth);
        float width = (to - from) / count;
        // The remainders vary the planks in a fixed pattern: the first four are longer by 0, 0.24,
        // 0.12 and 0, and their shades are 1.14, 0.96, 1.02 and 1.08.
        return Many(
            count,
            i =>
                Box(width - 0.05f, 0.13f, 2 * side + 0.12f * (i * 5 % 3), 0.02f)
                    .At(from + (i + 0.5f) * width, Top - 0.13f, 0.05f * (i % 2))
                    .Painted(Hues.Wood * (1.14f - 0.06f * (i * 7 % 4)))
        );
    }

    private static Shape Railing()
    {
        // Puts an extra post halfway along the walk, at (0.3 + 4) / 2 = 2.15, where the span would
        // be too long for one rope.
        Vector2[] places = [NorthSide[0], new(2.15f, WalkSide), .. NorthSide[1..]];
        var posts = places.Select(place => place.AtHeight(Top)).ToArray();
        // Measured from the deck: the pile goes down 1.2 and stands 0.8 above it. Its ring sits at
        // 0.55, the height at which the ropes are tied.
        var pile =
            Cylinder(0.19f, 2, 7, 0.05f).At(0, -1.2f, 0).Painted(Hues.WoodDark * 0.7f, Hues.WoodDark * 1.15f)
            + Cylinder(0.15f, 0.02f, 7).At(0, 0.8f, 0).Painted(Hues.WoodLight)
            + Ring(0.2f, 0.06f, 7).At(0, 0.55f, 0).Painted(Hues.Rope);
        var high = Vector3.Up * 0.55f;
        // Pairing each post with the next gives one rope fewer than posts, so none crosses the
        // gangway. At mid-span a rope sags to 0.6 of its height, 0.33.
        return Many(posts.Select(post => pile.At(post)))
            + Many(
                    posts.Zip(
                        posts.Skip(1),
                        (from, to) => Tube([from + high, from.LerpTo(to, 0.5f) + high * 0.6f, to + high], _ => 0.05f, 4)
                    )
                )
                .Painted(Hues.Rope);
    }

    /// <summary>
    /// The arm reaches towards negative x, which hangs the lantern over the planking, as the post
    /// stands at the seaward corner.
    /// </summary>
    private static Shape LampPost() =>
        (Cylinder(0.1f, 2.6f, 6) + Rod(new(0.2f, 2.4f, 0), new(-0.7f, 2.5f, 0), 0.06f)).Painted(Hues.WoodDark)
        + Lantern.Scaled(0.7f).At(-0.6f, 1.6f, 0);

    /// <summary>
    /// The profile pairs are radius and height. The bell is 0.48 high and placed at 1.27, so its
    /// tip touches the crossbar at 1.75.
    /// </summary>
    private static Shape Bell() =>
        (Cylinder(0.07f, 1.8f, 5).Repeated(2, x: 0.8f) + Box(1.1f, 0.12f, 0.16f).At(0, 1.75f, 0)).Painted(Hues.WoodDark)
        + Lathe(8, (0.27f, 0), (0.18f, 0.14f), (0.14f, 0.38f), (0, 0.48f)).At(0, 1.27f, 0).Painted(Hues.Gold);

    /// <summary>
    /// Painted while it still lies flat, since the test picks two opposite quarters by x and z.
    /// Only then is it turned nearly upright.
    /// </summary>
    private static Shape LifeRing() =>
        Ring(0.3f, 0.11f)
            .Painted(Hues.Cloth)
            .PaintedWhere(face => face.Center.X * face.Center.Z > 0, Hues.Red)
            .Turned(x: 80);

    /// <summary>
    /// Expects an index from 0 to 4. The half width falls with the square of the distance from the
    /// middle rib: 0.62 there, 0.55 beside it and 0.34 at the ends. One step further it would be
    /// negative.
    /// </summary>
    private static Shape Rib(int index)
    {
        float side = 0.62f - 0.07f * (index - 2) * (index - 2);
        Vector3[] bend =
        [
            new(0, 1.15f, -side),
            new(0, 0.65f, -side * 0.8f),
            new(0, 0.48f, 0),
            new(0, 0.65f, side * 0.8f),
            new(0, 1.15f, side),
        ];
        return Tube(bend, _ => 0.07f, 4).At((index - 2) * 0.42f, 0, 0);
    }
}
