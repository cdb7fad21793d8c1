/*
 * Describes each warship as a set of lines, its hull, colours and rig, and turns those lines into
 * a model through Compose. The pirate ships build on one another: the warship copies the raider's
 * lines and the flagship the warship's, each changing only what differs. Static members are set
 * from top to bottom, so the colours must stay above the lines, and the lines above their copies
 * and the models. The powder barge is put together by hand from a hull and rigging.
 */
using static Tundrel.Content.Rigging;

namespace Tundrel.Content;

/// <summary>The warships, at the scale of people, with their waterlines at height 0.</summary>
public static class ShipModels
{
    private static readonly Color Tar = Color.Hex(0x574450);
    private static readonly Color Soot = Color.Hex(0x34313f);
    private static readonly Color Blood = Color.Hex(0xb92f35);

    public static HullForm BargeHull { get; } = new(7.5f, 4.2f, 0.9f);

    /// <summary>
    /// Its paint also colours the raft's first and last boards, so changing it here repaints those
    /// too.
    /// </summary>
    public static Galleon FineLines { get; } =
        new(new HullForm(14, 5.4f, 1.7f)) { Paint = Color.Hex(0x2f6fd0), Emblem = Sunburst };

    /// <summary>
    /// The base for the other pirates: whatever is set here reaches the warship and the flagship
    /// unless they replace it.
    /// </summary>
    public static Galleon RaiderLines { get; } =
        new(new HullForm(11.5f, 4.8f, 1.5f))
        {
            Wood = Hues.WoodDark,
            Paint = Tar,
            Trim = Blood,
            Boards = Hues.Wood,
            Cloth = Blood,
            Stripe = Blood * 0.84f,
            Pennant = Soot,
            Emblem = Skull,
            HasForemast = false,
        };

    /// <summary>
    /// Boards and the skull emblem come from the raider. The foremast has to be switched back on,
    /// because the raider turns it off.
    /// </summary>
    public static Galleon WarshipLines { get; } =
        RaiderLines with
        {
            Hull = new HullForm(14, 5.6f, 1.8f),
            Wood = Tar,
            Paint = Blood * 0.85f,
            Trim = Soot,
            Cloth = Soot,
            Stripe = Soot * 1.25f,
            Pennant = Hues.Red,
            HasForemast = true,
        };

    /// <summary>
    /// Keeps the warship's hull, so code that launches a ship with WarshipLines.Hull can carry the
    /// flagship model as well.
    /// </summary>
    public static Galleon FlagshipLines { get; } = WarshipLines with { Paint = Color.Hex(0x5b2f7a), Trim = Hues.Gold };

    /// <summary>The captain's ship, before the pirates had their way with it.</summary>
    public static readonly Model Fine = new(FineLines.Compose);
    public static readonly Model Raider = new(RaiderLines.Compose);
    public static readonly Model Warship = new(WarshipLines.Compose);

    /// <summary>Admiral Grell's own, with a toothed ram.</summary>
    public static readonly Model Flagship = new(() => FlagshipLines.Compose() + Ram(FlagshipLines.Hull));

    /// <summary>An unarmed pirate barge, stacked with powder.</summary>
    public static readonly Model PowderBarge = new(() =>
    {
        var hull = BargeHull;
        var keg = PropModels.Barrel.Shape.Scaled(1.25f);
        // Four kegs stand in a square with a fifth on top, behind the mast. The sail's yard is at
        // 1.6 + 3 = 4.6, below the masthead at 6.
        return hull.Planking(Hues.WoodDark, Tar, Blood)
            + hull.Decking(Hues.Wood)
            + hull.Bulwark(Tar, Blood)
            + (keg.Repeated(2, x: 1.25f).Repeated(2, z: 1.25f) + keg.At(0, 1.1f, 0)).At(0, hull.Deck, -1.7f)
            + (Mast(6, Soot) + SquareSail(4, 3, Hues.Cloth, Hues.Cloth * 0.9f, Bullseye()).At(0, 1.6f, 0)).At(
                0,
                hull.Deck,
                0.9f
            );
    });

    /// <summary>A gun on a pivot, pointing along z.</summary>
    public static readonly Model SwivelGun = new(() =>
        Barrel.Scaled(1.3f) + Cylinder(0.3f, 1.6f, 6).At(0, -1.8f, 0).Painted(Hues.WoodDark)
    );

    /// <summary>
    /// Radii shrink from 0.66 to 0.22 while thickness grows from 0.5 to 0.7. Each disc is centred,
    /// so every smaller one stands 0.05 proud of the last on both sides, and the rings show from
    /// front and back.
    /// </summary>
    private static Shape Bullseye() =>
        Many(
            3,
            i =>
                Cylinder(0.66f - 0.22f * i, 0.5f + 0.1f * i, 10)
                    .At(0, -0.25f - 0.05f * i, 0)
                    .Turned(x: 90)
                    .Painted(i == 1 ? Hues.Cloth : Hues.Red)
        );

    /// <summary>
    /// The spike starts 2.5 behind the bow, inside the hull, and tapers to a point 2 ahead of it.
    /// The teeth are set from 0.7 to 3.7 behind the bow, one unit apart.
    /// </summary>
    private static Shape Ram(HullForm hull) =>
        Rod(new(0, 0.7f, hull.Bow - 2.5f), new(0, 0.6f, hull.Bow + 2), 1.1f, 0.05f, 5).Painted(Hues.Iron, Hues.Steel)
        + Many(
            4,
            i => hull.Abeam(Cone(0.3f, 1.2f, 4).Turned(x: 35, z: -75).Painted(Hues.Steel), hull.Bow - 0.7f - i, -0.6f)
        );
}
