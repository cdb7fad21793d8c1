/*
 * Composes a warship round any HullForm, with colours, emblem and foremast set through init
 * properties. Guns and masts are placed by shares of the hull's length, so they spread with a
 * longer ship, while the castle's height is fixed. Castle is built about its own middle and then
 * moved aft; Rig works in the hull's space and uses Masted for one mast or two.
 */
using static Tundrel.Content.Rigging;

namespace Tundrel.Content;

/// <summary>A square-rigged warship with a stern castle, in the colours of its fleet.</summary>
public sealed record Galleon(HullForm Hull)
{
    private const float CastleHeight = 1.5f;

    public Color Wood { get; init; } = Hues.Wood;
    public Color Paint { get; init; } = Hues.Blue;
    public Color Trim { get; init; } = Hues.Gold;
    public Color Boards { get; init; } = Hues.WoodLight;
    public Color Cloth { get; init; } = Hues.Cloth;
    public Color Stripe { get; init; } = Hues.Cloth * 0.94f;
    public Color Pennant { get; init; } = Hues.Red;
    public Shape? Emblem { get; init; }
    public bool HasForemast { get; init; } = true;

    /// <summary>Where the master stands, behind the wheel.</summary>
    public Vector3 Quarterdeck => new(0, Hull.Deck + CastleHeight, CastleFront - 1.7f);

    private float CastleFront => Hull.Length * -0.25f;

    public Shape Compose() =>
        Hull.Planking(Wood, Paint, Trim)
        + Hull.Decking(Boards)
        + Hull.Bulwark(Paint, Trim)
        + Castle()
        + Guns()
        + Rig()
        + Box(1.5f, 0.2f, 1.3f, 0.05f).At(0, Hull.Deck, Hull.Length * 0.14f).Painted(Hues.WoodDark);

    private Shape Castle()
    {
        // The castle overhangs the stern by 0.35. With a hull 20 long it runs from z -10.35 to -5,
        // so its length is 5.35 and its middle -7.675.
        var (back, roof) = (Hull.Stern - 0.35f, Hull.Deck + CastleHeight);
        var (length, middle) = (CastleFront - back, (CastleFront + back) / 2);
        var width = Hull.HalfBeamAt(CastleFront) * 2 + 0.15f;
        // Two panes 0.1 apart straddle the plane where they are put, so one shape serves the
        // stern, the front and, turned, the sides.
        var window = Sheet(1, 1, (u, v) => new(0.5f * u - 0.25f, 0.55f * v, 0))
            .Repeated(2, z: 0.1f)
            .Painted(Color.Hex(0xffdc7a))
            .Glowing();
        // Runs along both sides and the stern only, leaving the front open towards the main deck.
        var rail =
            Box(0.22f, 0.4f, length).At(width / 2 - 0.05f, 0, 0).Paired()
            + Box(width, 0.4f, 0.22f).At(0, 0, -length / 2 + 0.05f);
        var castle =
            Box(width, CastleHeight + 0.2f, length).At(0, -0.3f - CastleHeight, 0).Painted(Paint * 0.8f, Paint)
            + Box(width + 0.2f, 0.16f, length + 0.2f).At(0, -0.2f, 0).Painted(Trim)
            + Many(
                6,
                i =>
                    Box(width - 0.2f, 0.06f, length / 6)
                        .At(0, -0.06f, (i - 2.5f) * length / 6)
                        .Painted(Boards * (1 - 0.09f * (i % 2)))
            )
            + rail.Painted(Paint)
            + rail.Scaled(1.02f, 0.25f, 1.02f).At(0, 0.4f, 0).Painted(Trim)
            + window.Repeated(4, x: width / 5).At(0, -1, -length / 2)
            + window.Repeated(2, x: width / 2).At(0, -1, length / 2)
            + window.Repeated(3, x: length / 4).Turned(y: 90).At(width / 2, -0.85f, 0).Paired()
            + Box(0.8f, 1.2f, 0.1f).At(0, -CastleHeight, length / 2).Painted(Hues.WoodDark)
            + Lantern.At(width / 2 - 0.1f, 0.4f, -length / 2 + 0.1f).Paired();
        // Narrows the castle from full width at its front to 0.8 at the stern. This has to come
        // before the move, as it reads z from the castle's own middle; the helm is added
        // afterwards and keeps its shape.
        return castle
                .Warped(point => point with { X = point.X * Maths.Lerp(0.8f, 1, point.Z / length + 0.5f) })
                .At(0, roof, middle) + Helm.At(0, roof, CastleFront - 0.6f);
    }

    private Shape Guns()
    {
        var gun =
            Barrel.Turned(y: 90).At(0.05f, 0, 0) + Box(0.16f, 0.62f, 0.74f).At(0, -0.31f, 0).Painted(Trim * 0.85f);
        // Puts pairs at 0.17, 0.02 and -0.13 of the length, all forward of the castle, which
        // starts at -0.25.
        return Many(3, i => Hull.Abeam(gun, Hull.Length * (0.17f - 0.15f * i), 0.3f));
    }

    private Shape Rig()
    {
        var main = Hull.Length * 0.72f;
        // Without a foremast these stand for the main mast, at z 0 and full height, so the jib
        // below always has a mast to hang from. With one, a hull 20 long gets a main mast of 14.4
        // and a foremast of about 10.9.
        var (foreZ, fore) = HasForemast ? (Hull.Length * 0.28f, main * 0.76f) : (0, main);
        var tip = new Vector3(0, Hull.Deck + 2.1f, Hull.Bow + 2.6f);
        return Masted(HasForemast ? Hull.Length * -0.05f : 0, main, Emblem)
            + (HasForemast ? Masted(foreZ, fore, null) : Shape.None)
            + Rod(new(0, Hull.Deck + 0.6f, Hull.Bow - 1.2f), tip, 0.22f, 0.09f).Painted(Hues.WoodDark)
            + Jib(new(0, Hull.Deck + fore * 0.86f, foreZ + 0.2f), tip, new(0, Hull.Deck + 2, Hull.Bow - 1.2f), Stripe);
    }

    /// <summary>
    /// Sails and crow's nest are shares of the mast's height, so a shorter mast keeps its
    /// proportions. Only the lower sail bears the emblem.
    /// </summary>
    private Shape Masted(float z, float height, Shape? emblem) =>
        (
            Mast(height, Pennant)
            + SquareSail(height * 0.7f, height * 0.36f, Cloth, Stripe, emblem).At(0, height * 0.2f, 0)
            + SquareSail(height * 0.48f, height * 0.2f, Cloth, Stripe).At(0, height * 0.67f, 0)
            + CrowsNest(Paint).At(0, height * 0.575f, 0)
        ).At(0, Hull.Deck, z) + Shrouds(Hull, z, height * 0.58f);
}
