using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>What the sea gave back of the captain's ship, in the colours that it wore in the storm.</summary>
public static class WreckModels
{
    private const int Strakes = 6;
    private const float BowLength = 6.4f;

    // Where each strake breaks off, as a share of the way from the break to the stem.
    private static readonly float[] Broken = [0, 0.1f, 0.04f, 0.24f, 0.15f, 0.36f];

    private static Galleon Lost => ShipModels.FineLines;

    /// <summary>The fore part, heeled over, with its ribs bare where it broke.</summary>
    public static readonly Model Bow = new(() =>
        (
            (Many(Strakes, Strake) + Wale(Strakes - 1) + Wale(Strakes)).Paired()
            + Many(5, i => Rib(0.02f + 0.11f * i)).Paired()
            + Foredeck()
            + Stem()
        )
            .At(0, 0, -BowLength / 2)
            .Turned(x: -4, z: 17)
            .At(0, 0.08f, 0)
    );

    /// <summary>A leaning mast whose torn sail still stirs.</summary>
    public static readonly Model Mast = new(() =>
        (
            Post(0.17f, 4.6f)
            + Lashing(0.2f).Repeated(2, y: 2.6f).At(0, 2.3f, 0)
            + Timber(0.09f, 3.2f).At(0, 3.7f, -0.2f)
            + (
                Sheet(7, 4, SailPoint)
                    .Painted(Lost.Cloth)
                    .PaintedWhere(face => (int)((face.Center.X + 1.4f) / 0.4f) % 2 == 1, Lost.Stripe)
                + Lost.Emblem!.Scaled(0.6f, 0.6f, 0.5f).At(-0.2f, 3, 0).Warped(OnSail)
            ).Swaying(point => (3.7f - point.Y) * 0.09f)
            + Sheet(
                    4,
                    1,
                    (u, v) =>
                        new Vector3(0.15f + u * 1.1f, 4.35f + (v - 0.5f) * 0.45f * (1 - u), 0.1f * MathF.Sin(u * 6))
                )
                .Painted(Lost.Pennant)
                .Swaying(point => point.X * 0.2f)
        )
            .Turned(x: 12, z: -16)
            .At(0, -0.3f, 0)
    );

    public static readonly Model Wheel = new(() =>
        (
            Ring(0.5f, 0.13f).Painted(Hues.WoodDark)
            + Rod(default, new(0, 0, 0.78f), 0.04f, 0.06f, 5).Around(8).Painted(Hues.Wood)
            + Cylinder(0.14f, 0.12f).Painted(Hues.Gold)
        )
            .Turned(x: -50)
            .At(0, 0.25f, 0)
    );

    /// <summary>A point of the starboard side: along from the break to the stem, and up from the keel to the rail.</summary>
    private static Vector3 Side(float along, float up)
    {
        var beam = 1.75f * MathF.Sqrt(MathF.Max(0.002f, 1 - MathF.Pow(along, 3.2f)));
        var height = 2 * up * (0.3f + 0.7f * up) * (1 + 0.25f * along * along);
        return new Vector3(beam * MathF.Sin(0.1f + up * 1.5f), height, along * BowLength * (0.84f + 0.16f * up));
    }

    /// <summary>The two top strakes take the paint, as the band and the bulwark of the whole ship did.</summary>
    private static Shape Strake(int row)
    {
        var paint = row switch
        {
            Strakes - 1 => Lost.Paint,
            Strakes - 2 => Lost.Paint * 0.85f,
            _ => row % 2 == 0 ? Hues.WoodDark * 1.15f : Hues.Wood,
        };
        return Loft([.. Enumerable.Range(0, 9).Select(i => Section(Maths.Lerp(Broken[row], 1, i / 8f)))])
            .Painted(paint)
            .Mottled(0.03f);

        Vector3[] Section(float along)
        {
            var (low, high) = (Side(along, (float)row / Strakes), Side(along, (row + 1f) / Strakes));
            var inward = new Vector3(-0.13f, 0.05f, 0);
            return [low - inward * 0.4f, high, high + inward, low + inward];
        }
    }

    /// <summary>The trim along the top of a strake, from where that strake broke off.</summary>
    private static Shape Wale(int below) =>
        Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => Side(Maths.Lerp(Broken[below - 1], 1, i / 8f), (float)below / Strakes)),
                ],
                _ => 0.08f,
                5
            )
            .Painted(Lost.Trim);

    private static Shape Rib(float along) =>
        Tube(
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => Side(along, i / 5f * (0.85f + along * 0.3f)) + new Vector3(-0.15f, 0.08f, 0)),
                ],
                _ => 0.1f,
                4
            )
            .Painted(Hues.WoodDark, Hues.WoodLight);

    private static Shape Foredeck() =>
        Many(
            8,
            i =>
            {
                var edge = Side(0.5f + 0.06f * i, 0.88f);
                return Board(edge.X * 2 - 0.25f, 0.09f, 0.35f, i).Turned(y: i == 0 ? 9 : 0).At(0, edge.Y, edge.Z);
            }
        );

    private static Shape Stem() =>
        Tube([.. Enumerable.Range(0, 6).Select(i => Side(1, i / 4.6f) with { X = 0 })], _ => 0.17f, 5)
            .Painted(Hues.WoodDark)
        + Rod(new(0, 2.1f, BowLength - 1), new(0, 3, BowLength + 1.4f), 0.13f, 0.07f).Painted(Hues.WoodLight)
        + Ball(0.24f, 0).At(Side(1, 1.1f) with { X = 0 }).Painted(Hues.Gold);

    // The sail's belly depends on the height alone, so a mark laid flat is bent to it by height.
    private static Vector3 OnSail(Vector3 point) =>
        point with
        {
            Z = point.Z - 0.25f - 0.4f * MathF.Sin(3.65f - point.Y),
        };

    private static Vector3 SailPoint(float across, float down)
    {
        var left = 1.7f + 0.55f * MathF.Sin(across * 19) - 0.6f * across;
        return new Vector3((across - 0.5f) * 2.8f, 3.65f - down * left, -0.25f - 0.4f * MathF.Sin(down * left));
    }
}
