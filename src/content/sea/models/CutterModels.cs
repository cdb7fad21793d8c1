/*
 * Builds the cutter from one HullForm, from which the hull, rail, sails and figurehead take their
 * places, so a change to its length or beam moves much of the ship with it. The deck plan fixes
 * where the mast stands, and Rig reads it from there. Hull, rail, sail and figurehead are separate
 * models in the same space, so they fit together without being moved, as Whole does with the
 * striped sail.
 */
using static Tundrel.Content.Rigging;

namespace Tundrel.Content;

/// <summary>The larger ship. All its parts are modelled in the ship's own space, with the waterline at height 0.</summary>
public static class CutterModels
{
    private const float Height = 1.2f;
    private const float MastHeight = 9.5f;

    private static readonly HullForm Lines = new(13.5f, 6.8f, Height);
    private static readonly Color Teal = Color.Hex(0x1f9e9a);

    /// <summary>
    /// Must stay below Lines, which it reads while static fields are set in the order of the text.
    /// The outline lies 0.25 inside the hull's edge, just clear of the bulwark's inner face at
    /// 0.24. The free squares reach 1.25 each way from their middles: the workbench's spans z from
    /// -0.65 to 1.85 and the ballista's from -4.45 to -1.95, so they don't overlap.
    /// </summary>
    public static DeckPlan Deck { get; } =
        new(
            Lines.Outline(Height, -0.25f),
            Workbench: new(1.3f, Height, 0.6f),
            Ballista: new(1.2f, Height, -3.2f),
            Boarding: new(-1.8f, Height, -1),
            Mast: new(0, Height, 3.5f)
        );

    /// <summary>The planked hull with its deck, which can be walked on.</summary>
    public static readonly Model Hull = new(() =>
        Lines.Planking(Hues.Wood, Teal, Hues.Cloth)
        + Lines.Decking(Hues.WoodLight)
        + Lines.Margin(Teal)
        + Lines.Boards(Hues.Wood, Height + 0.01f, Lines.Stern, Lines.Stern + 2.2f)
        + Lines.Boards(Hues.Wood, Height + 0.01f, Lines.Bow - 2.8f, Lines.Bow)
        + DeckFittings.Rose(Teal).At(-0.5f, Height, -1.3f)
        + DeckFittings.Grating.At(-1.45f, Height, 2.2f)
        + DeckFittings.Coil.At(0.6f, Height, 5.2f)
        + DeckFittings.Coil.At(1.5f, Height, Lines.Stern + 1.1f)
        + Lines.Abeam(Bollard, 4.2f)
        + Lines.Abeam(Bollard, Lines.Stern + 1.4f)
        + Box(0.25f, 2, 1, 0.08f).At(0, -0.9f, Lines.Stern).Painted(Hues.WoodDark)
        + Helm.At(-0.9f, Height, Lines.Stern + 1.5f)
    );

    /// <summary>
    /// The shields hang at z 1.4, -0.3, -2 and -3.7, and Abeam finds the hull's width at each of
    /// these places.
    /// </summary>
    public static readonly Model Rail = new(() =>
        Lines.Bulwark(Teal, Hues.Gold)
        + Lines.Abeam(Lantern, Lines.Stern + 0.2f, 1.1f)
        + Many(4, i => Lines.Abeam(Buckler(i % 2 == 0 ? Hues.Cloth : Hues.Red), 1.4f - 1.7f * i, 0.3f))
    );

    public static readonly Model StripedSail = new(() => Rig(Hues.Cloth, Hues.Red, null));
    public static readonly Model SunSail = new(() => Rig(Hues.Gold, Hues.Gold * 0.92f, Sunburst.Painted(Hues.Red)));

    /// <summary>A gilded sea serpent.</summary>
    public static readonly Model Figurehead = new(() =>
    {
        var neck = Curves.Through(
            [new(0, -0.9f, -0.7f), new(0, 0.1f, 0.45f), new(0, 1.3f, 0.5f), new(0, 2.1f, 0.6f)],
            3
        );
        var head =
            Box(0.85f, 0.7f, 0.95f, 0.18f)
            + Box(0.6f, 0.36f, 0.9f, 0.1f).At(0, 0.14f, 0.75f)
            + Box(0.5f, 0.16f, 0.8f, 0.05f).Turned(x: 18).At(0, -0.08f, 0.6f);
        // Four spines step down the neck: from the first to the last the height falls from 2.5 to
        // 1.24 and the tilt goes from -35 to -95 degrees.
        var crest = Many(4, i => Cone(0.2f, 0.7f, 4).Turned(x: -35 - 20 * i).At(0, 2.5f - 0.42f * i, 0.5f - 0.08f * i));
        return (
            (Tube(neck, along => 0.52f - 0.16f * along) + head.At(0, 1.9f, 0.8f)).Painted(Hues.Orange, Hues.Gold)
            + crest.Painted(Hues.Red)
            + Globe(0.12f, 6).At(0.4f, 2.4f, 1.05f).Paired().Painted(Hues.Coal)
        ).At(0, Height, Lines.Bow);
    });

    public static readonly Model Whole = new(() => Hull.Shape + Rail.Shape + StripedSail.Shape + Figurehead.Shape);

    /// <summary>Leans from a jetty, on which it stands, against the port side.</summary>
    public static readonly Model Ladder = new(() =>
    {
        // The rungs sit at shares 0.18, 0.4, 0.62 and 0.84 of the line from foot to head, so they
        // follow if either end moves.
        var (foot, head) = (new Vector3(-0.15f, 0, 0), new Vector3(0.55f, 1.7f, 0));
        return Rod(foot, head, 0.07f).Repeated(2, z: 0.9f).Painted(Hues.WoodDark)
            + Many(4, i => Box(0.2f, 0.06f, 0.9f).At(foot.LerpTo(head, 0.18f + 0.22f * i))).Painted(Hues.WoodLight);
    });

    /// <summary>
    /// Shifted 0.3 inboard here, because Abeam sets a shape's origin right at the hull's side.
    /// </summary>
    private static Shape Bollard =>
        Lathe(6, (0.15f, 0), (0.12f, 0.3f), (0.2f, 0.36f), (0.16f, 0.46f)).At(-0.3f, 0, 0).Painted(Hues.Iron);

    /// <summary>
    /// Made lying flat, then tipped so that the boss points to starboard; Abeam mirrors it for
    /// port.
    /// </summary>
    private static Shape Buckler(Color color) =>
        (Cylinder(0.42f, 0.16f).Painted(color) + Dome(0.15f, 6).At(0, 0.16f, 0).Painted(Hues.Gold)).Turned(z: -90);

    /// <summary>
    /// Heights in the first group count from the foot of the mast, since the group is moved there
    /// as a whole. The jib and shrouds stay outside it because they are given in the ship's space;
    /// inside, they would be shifted twice.
    /// </summary>
    private static Shape Rig(Color cloth, Color stripe, Shape? emblem) =>
        (
            Mast(MastHeight, Hues.Gold)
            + SquareSail(7, 3.6f, cloth, stripe, emblem).At(0, 2.2f, 0)
            + CrowsNest(Teal).At(0, 5.95f, 0)
            + SquareSail(4.4f, 1.7f, cloth, stripe).At(0, 6.8f, 0)
        ).At(Deck.Mast)
        + Jib(
            Deck.Mast + new Vector3(0, 8.4f, 0.2f),
            new(0, Height + 2.4f, Lines.Bow + 0.4f),
            Deck.Mast + new Vector3(0, 2, 1.9f),
            Hues.Cloth
        )
        + Shrouds(Lines, Deck.Mast.Z, 6);
}
