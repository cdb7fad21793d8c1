/*
 * Cuts tilings of the plan's area along its regions and lifts the pieces to the plan's heights.
 * Chunks makes the drawn ground with bulging cliffs, Solid a coarser one with upright walls, while
 * WadingLimit and Brinks keep only the rims of their cuts. Both meshes take the terraces from last
 * to first and hand on the tiles that are left, so the later terrace wins where two overlap, as in
 * the plan's own HeightAt. The methods share nothing but the plan and constants, so they need no
 * order of calls.
 */
namespace Tundrel.Content;

/// <summary>Turns a ground plan into what is seen and what is walked on.</summary>
internal sealed class GroundMeshes(GroundPlan plan)
{
    private const float SolidTileSize = 1.4f;
    private const float ChunkSize = 12; // Chunks are culled one by one.
    /// <summary>
    /// How far the ground goes on past the waterline. With the default water level it ends 1.4
    /// below zero there: (1 + 2.6 / 2.6) squared, times -0.35.
    /// </summary>
    private const float SeabedWidth = 2.6f;
    private const float BorderWidth = 0.2f;
    /// <summary>
    /// Negative, so the limit lies 0.35 inside the waterline, where the default beach is about 0.26
    /// below zero.
    /// </summary>
    private const float WadingDistance = -0.35f;
    private const float FootingWidth = 2;
    /// <summary>
    /// Rims no higher than this above the terrace's base, as at the foot of a ramp, are left out of
    /// Brinks and stay open.
    /// </summary>
    private const float HighestStep = 0.3f;

    /// <summary>
    /// Fractions of the way from foot to top. CliffEdge adds the rim itself as a fifth point, and
    /// Cliff needs at least three levels here to blend its colours.
    /// </summary>
    private static readonly float[] CliffLevels = [0, 0.3f, 0.62f, 0.86f];

    public Mesh[] Chunks()
    {
        var tiles = Tiles.Cut(Tiles.Cover(plan.Area, plan.TileSize), plan.Land.Grown(SeabedWidth)).Inside;
        List<Face> faces = [];
        foreach (var terrace in plan.Terraces.Reverse())
        {
            var (top, rest, rim) = Tiles.Cut(tiles, terrace.Extent);
            // A ramp starts 0.05 below the base at its foot; the maximum keeps the top from
            // sinking under it.
            faces.AddRange(Surface(top, place => MathF.Max(terrace.HeightAt(place), terrace.Base)));
            faces.AddRange(Footing(terrace, top));
            faces.AddRange(rim.SelectMany(edge => Cliff(terrace, edge.From, edge.To)));
            tiles = rest;
        }
        faces.AddRange(Surface(tiles, plan.BaseHeightAt));
        return
        [
            .. faces
                .GroupBy(face => Vector2.Round(face.Center.XZ / ChunkSize) + Vector2.Zero)
                .AsParallel()
                .AsOrdered()
                .Select(chunk => new Shape(chunk).ToMesh()),
        ];
    }

    /// <summary>The walkable ground, with upright walls for its cliffs.</summary>
    public Mesh Solid()
    {
        var tiles = Tiles.Cut(Tiles.Cover(plan.Area, SolidTileSize), plan.Land.Grown(SeabedWidth)).Inside;
        List<Face> faces = [];
        foreach (var terrace in plan.Terraces.Reverse())
        {
            var (top, rest, rim) = Tiles.Cut(tiles, terrace.Extent);
            faces.AddRange(Plain(top, Top));
            // The walls start from the base ground and leave out the terrace's own base, so they
            // also run down behind a lower terrace.
            faces.AddRange(
                rim.SelectMany(edge =>
                    Lofts.Quad(
                        edge.From.AtHeight(plan.BaseHeightAt(edge.From)),
                        edge.To.AtHeight(plan.BaseHeightAt(edge.To)),
                        edge.To.AtHeight(Top(edge.To)),
                        edge.From.AtHeight(Top(edge.From))
                    )
                )
            );
            tiles = rest;

            float Top(Vector2 place) => MathF.Max(terrace.HeightAt(place), terrace.Base);
        }
        return new Shape([.. faces, .. Plain(tiles, plan.BaseHeightAt)]).ToMesh();
    }

    /// <summary>The line along the coast that walkers may not cross, in short straight pieces.</summary>
    public List<(Vector2 From, Vector2 To)> WadingLimit() =>
        Tiles.Cut(Tiles.Cover(plan.Area, 2.2f), plan.Land.Grown(WadingDistance)).Rim;

    /// <summary>The edges of the cliffs, which can be neither jumped up nor fallen down, in short straight pieces.</summary>
    public List<(Vector2 From, Vector2 To)> Brinks() =>
        [
            .. plan.Terraces.SelectMany(terrace =>
                Tiles
                    .Cut(Tiles.Cover(plan.Area, SolidTileSize), terrace.Extent)
                    .Rim.Where(edge => terrace.HeightAt((edge.From + edge.To) / 2) > terrace.Base + HighestStep)
            ),
        ];

    private static IEnumerable<Face> Plain(List<Vector2[]> tiles, Func<Vector2, float> height) =>
        tiles.SelectMany(tile => Tiles.Faces(tile, place => new Corner(place.AtHeight(height(place)), Color.White)));

    private static Color ToneAt(Cover cover, Vector2 place) =>
        cover.Tone.LerpTo(
            cover.OtherTone,
            0.5f + 0.5f * Noise.Rolling(place / 4.5f, 3) + 0.18f * Noise.Rolling(place / 1.6f, 4)
        );

    /// <summary>
    /// Lays the last cover first and gives each earlier one only the tiles that remain, so later
    /// covers lie on top without overlapping faces. What no cover claims becomes sand.
    /// </summary>
    private List<Face> Surface(List<Vector2[]> tiles, Func<Vector2, float> height)
    {
        // Neighbouring tiles share corners, so each height is worked out once. It holds for this
        // call only, as another terrace has other heights at the same place.
        Dictionary<Vector2, float> heights = [];
        List<Face> faces = [];
        foreach (var cover in plan.Covers.Reverse())
        {
            (var covered, tiles, _) = Tiles.Cut(tiles, cover.Region);
            if (cover.Border is { } border)
            {
                (covered, var band, _) = Tiles.Cut(covered, cover.Region.Grown(-BorderWidth));
                Lay(band, _ => border);
            }
            Lay(covered, place => ToneAt(cover, place));
        }
        Lay(tiles, SandAt);
        return faces;

        void Lay(List<Vector2[]> pieces, Func<Vector2, Color> color)
        {
            foreach (var tile in pieces)
            {
                // One shade for the whole tile, so that facets stand out. Three corners are
                // certain: Cover makes triangles and Cut drops smaller pieces.
                var facet = 1 + 0.012f * Noise.At((tile[0] + tile[1] + tile[2]).AtHeight(0));
                faces.AddRange(
                    Tiles.Faces(tile, place => new Corner(place.AtHeight(Height(place)), color(place) * facet))
                );
            }
        }

        float Height(Vector2 place) =>
            heights.TryGetValue(place, out var known) ? known : heights[place] = height(place);
    }

    /// <summary>
    /// Dry up to 1.5 inside the waterline and fully wet from 0.2 inside it outwards; at 0.85
    /// inside, the blend is half and half.
    /// </summary>
    private Color SandAt(Vector2 place) =>
        plan.Sand.LerpTo(plan.WetSand, Maths.SmoothStep(-1.5f, -0.2f, plan.Land.DistanceTo(place)))
        * (1 + 0.02f * Noise.Rolling(place / 2.5f));

    /// <summary>The rock under a terrace's rim, which shows when the cliff is seen through.</summary>
    private IEnumerable<Face> Footing(Terrace terrace, List<Vector2[]> top) =>
        Tiles
            .Cut(top, terrace.Extent.Grown(-FootingWidth))
            .Outside.SelectMany(tile =>
                Tiles.Faces(
                    tile,
                    place => new Corner(place.AtHeight(terrace.Base + plan.BaseHeightAt(place) - 0.1f), plan.CliffFoot)
                )
            );

    /// <summary>Bulging courses of rock under a lip of whatever covers the top.</summary>
    private IEnumerable<Face> Cliff(Terrace terrace, Vector2 from, Vector2 to)
    {
        // An edge depends only on the terrace and the place, so rim pieces that share an end point
        // meet without a gap.
        var (left, right) = (CliffEdge(terrace, from), CliffEdge(terrace, to));
        // Asked at one end only, so a piece of cliff has a single lip colour. The last cover
        // counts, as it lies on top.
        var lip = plan.Covers.LastOrDefault(cover => cover.Region.Contains(from)) is { } cover
            ? cover.Border ?? cover.Tone * 0.9f
            : plan.CliffTop;
        for (var course = 1; course < left.Length; course++)
        {
            foreach (var face in Lofts.Quad(left[course - 1], right[course - 1], right[course], left[course]))
            {
                // With five points the three rock courses blend at 0, 0.5 and 1; the fourth course
                // takes the lip's colour instead.
                var rock =
                    plan.CliffFoot.LerpTo(plan.CliffTop, (course - 1f) / (left.Length - 3))
                    * (1 + 0.05f * Noise.At(face.Center));
                var color = course == left.Length - 1 ? lip : rock;
                yield return face.With(corner => corner with { Color = color });
            }
        }
    }

    private Vector3[] CliffEdge(Terrace terrace, Vector2 place)
    {
        const float Probe = 0.3f;
        var extent = terrace.Extent;
        // Distance grows outwards, so its differences along both axes point away from the terrace.
        // Only their ratio matters, as the result is normalized.
        var outward = new Vector2(Slope(Vector2.UnitX), Slope(Vector2.UnitY)).Normalized;
        // The foot is sunk 0.15, a little deeper than the 0.1 of Footing, and the top is the
        // height that Chunks gives the surface.
        var (foot, top) = (
            terrace.Base + plan.BaseHeightAt(place) - 0.15f,
            MathF.Max(terrace.HeightAt(place), terrace.Base)
        );
        // Cliffs less than 1 high bulge less: a height of 0.5 gives 0.15 instead of 0.3.
        var bulge = 0.3f * MathF.Min(1, top - foot);
        // Before noise, the push outwards shrinks from the full bulge at the foot to 0.48 of it at
        // level 0.86. The last point is not moved, so the lip joins the edge of the top.
        return
        [
            .. CliffLevels.Select(
                (level, course) =>
                    (
                        place + outward * bulge * (1 - 0.6f * level + 0.7f * Noise.Rolling(place * 1.1f, course))
                    ).AtHeight(Maths.Lerp(foot, top, level + level * 0.1f * Noise.Rolling(place * 0.9f, 9 + course)))
            ),
            place.AtHeight(top),
        ];

        float Slope(Vector2 axis) => extent.DistanceTo(place + axis * Probe) - extent.DistanceTo(place - axis * Probe);
    }
}
