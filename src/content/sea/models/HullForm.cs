namespace Tundrel.Content;

/// <summary>The lines of a planked hull, with its bow towards z and its waterline at height 0.</summary>
/// <param name="Deck">The height of the level deck.</param>
public sealed record HullForm(float Length, float Beam, float Deck)
{
    private const float RailHeight = 0.62f;
    private const float WallThickness = 0.24f;
    private const float Draught = 1.1f;

    // From the bow to the stern: the share of the length, and the share of the half beam there.
    private static readonly (float Along, float Out)[] Stations =
    [
        (0.54f, 0),
        (0.47f, 0.33f),
        (0.38f, 0.63f),
        (0.26f, 0.87f),
        (0.12f, 0.98f),
        (0, 1),
        (-0.14f, 1),
        (-0.28f, 0.96f),
        (-0.41f, 0.88f),
        (-0.5f, 0.72f),
    ];

    public float Bow => Stations[0].Along * Length;
    public float Stern => Stations[^1].Along * Length;

    public float HalfBeamAt(float z)
    {
        var after = Math.Max(1, Array.FindIndex(Stations, station => station.Along * Length <= z + 0.001f));
        var (fore, aft) = (Stations[after - 1], Stations[after]);
        return Maths.Lerp(fore.Out, aft.Out, Maths.InverseLerp(fore.Along, aft.Along, z / Length)) * Beam / 2;
    }

    /// <summary>The hull's edge at a height, clockwise from the bow. The sheer lifts its ends.</summary>
    public Vector3[] Outline(float y, float margin = 0, float sheer = 0)
    {
        var below = Maths.InverseLerp(Deck, -Draught, y);
        var (across, along) = (1 - 0.5f * below * below, 1 - 0.2f * below);
        Vector3[] starboard =
        [
            .. Stations.Select(station => new Vector3(
                station.Out * (Beam / 2 * across + margin),
                y + sheer * MathF.Pow(MathF.Abs(station.Along) * 2, 3),
                station.Along * (Length * along + 2.6f * margin)
            )),
        ];
        return [.. starboard, .. starboard.Skip(1).Reverse().Select(point => point with { X = -point.X })];
    }

    /// <summary>The sides up to the deck, in strakes of two tones under a painted band, with a proud wale on top.</summary>
    public Shape Planking(Color wood, Color band, Color wale)
    {
        const int Strakes = 4;
        return Many(
                    Strakes,
                    i =>
                        Skin(Outline(Level(i)), Outline(Level(i + 1)))
                            .Painted(i == Strakes - 1 ? band : wood * (0.76f + 0.09f * i + 0.05f * (i % 2)))
                )
                .Mottled(0.03f)
            + Skin(
                    Outline(Deck - 0.14f),
                    Outline(Deck - 0.1f, 0.12f),
                    Outline(Deck + 0.02f, 0.12f),
                    Outline(Deck + 0.03f, -0.2f)
                )
                .Painted(wale)
            + Skin(Outline(-Draught, -Beam / 4), Outline(-Draught)).Painted(wood * 0.6f);

        float Level(int strake) => Maths.Lerp(-Draught, Deck, (float)strake / Strakes);
    }

    /// <summary>Boards laid across the hull between two places, at a height.</summary>
    public Shape Boards(Color color, float y, float from, float to)
    {
        var count = Maths.RoundToInt((to - from) / 0.55f);
        return Many(
            count,
            i =>
                new Shape(Lofts.Quad(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1))).Painted(
                    color * (i % 2 == 0 ? 1 : 0.91f - 0.03f * (i % 3))
                )
        );

        Vector3 Edge(int seam, int side)
        {
            var z = Maths.Lerp(from, to, (float)seam / count);
            return new Vector3(side * HalfBeamAt(z), y, z);
        }
    }

    public Shape Decking(Color color) => Boards(color, Deck, Stern, Bow);

    /// <summary>A painted plank that runs round the deck, inside the wale.</summary>
    public Shape Margin(Color color) =>
        Skin(Outline(Deck + 0.025f, -0.15f), Outline(Deck + 0.025f, -0.5f)).Painted(color);

    /// <summary>A solid wall round the deck, which sweeps up at the ends under a cap rail.</summary>
    public Shape Bulwark(Color wall, Color cap)
    {
        const float Sheer = 0.55f;
        var top = Deck + RailHeight;
        return Skin(Outline(Deck), Outline(top, 0.05f, Sheer)).Painted(wall)
            + Skin(Outline(top, -WallThickness, Sheer), Outline(Deck, -WallThickness)).Painted(wall * 0.8f)
            + Skin(
                    Outline(top, 0.05f, Sheer),
                    Outline(top, 0.13f, Sheer),
                    Outline(top + 0.14f, 0.1f, Sheer),
                    Outline(top + 0.14f, -WallThickness - 0.04f, Sheer),
                    Outline(top, -WallThickness, Sheer)
                )
                .Painted(cap);
    }

    /// <summary>A shape at the starboard side, at a height above the deck, and its twin to port.</summary>
    public Shape Abeam(Shape shape, float z, float aboveDeck = 0) =>
        shape.At(HalfBeamAt(z), Deck + aboveDeck, z).Paired();

    private static Shape Skin(params Vector3[][] outlines) =>
        new(
            outlines
                .Zip(outlines.Skip(1))
                .SelectMany(pair =>
                    pair.First.SelectMany(
                        (_, i) =>
                        {
                            var next = (i + 1) % pair.First.Length;
                            return Lofts.Quad(pair.First[i], pair.First[next], pair.Second[next], pair.Second[i]);
                        }
                    )
                )
        );
}
