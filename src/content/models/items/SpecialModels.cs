/*
 * Composes papers, a key, a bell and other single items. The flat ones are built in layers towards
 * z: a sheet 2 * Face thick, then ink, seals or pictures that start at its front. Cross and
 * Writing draw the marks that several papers share. Some recipes borrow the Shape of a food or a
 * weapon and shrink it, so a change to that model alters the picture here as well.
 */
using static Tundrel.Content.ItemShapes;

namespace Tundrel.Content;

/// <summary>Papers, keys and other one-off things.</summary>
public static class SpecialModels
{
    /// <summary>
    /// Sheets are made 2 * Face thick and marks are placed at Face. Keep to both, or the marks sink
    /// into the paper or float before it.
    /// </summary>
    private const float Face = 0.02f; // How far the front of a sheet of paper lies from its middle.

    /// <summary>
    /// The sea is 0.045 deep and so lies just in front of the 0.04 sheet. The islands reach z =
    /// 0.035, and the cross, centred at 0.04, stands out above the sand.
    /// </summary>
    public static readonly Model Map = Upright(() =>
        Box(0.7f, 0.52f, 2 * Face).At(0, -0.26f, 0).Painted(Paper)
        + Box(0.56f, 0.42f, 0.045f).At(0, -0.21f, 0).Painted(Hues.Shallows)
        + Cylinder(0.06f, 0.58f).At(0.36f, -0.29f, 0.02f).Paired().Painted(Paper * 0.9f, Hues.Cloth)
        + (
            Disc(0.1f, 0.015f, Hues.Grass, 6).At(0.15f, -0.08f, Face)
            + Disc(0.12f, 0.015f, Hues.Sand, 7).At(-0.13f, 0.06f, Face)
        )
        + Cross(-0.13f, 0.06f, 0.06f)
    );
    /// <summary>
    /// The bow of the key is turned to lie in the plane of y and z, and the teeth point along z, so
    /// that the pose given by Held shows its outline.
    /// </summary>
    public static readonly Model ChestKey = Held(() =>
        (
            Ring(0.13f, 0.045f, 8).Turned(z: 90).At(0, 0.26f, 0)
            + Rod(new(0, -0.38f, 0), new(0, 0.14f, 0), 0.042f)
            + Ring(0.05f, 0.025f, 6).At(0, 0.06f, 0)
            + Box(0.05f, 0.065f, 0.16f, 0.01f).At(0, -0.31f, -0.09f).Repeated(2, y: 0.12f)
        )
            .Painted(Brass, Hues.Gold)
            .Glowing(0.2f)
    );
    /// <summary>
    /// The blade is lowered first so that the turns go round a point along its length. The 0.1 in z
    /// comes after the turns, because only then is z the depth of the page; earlier it would
    /// squeeze another side of the blade. White is painted last, over the weapon's own colours.
    /// </summary>
    public static readonly Model Blueprint = Upright(() =>
        Box(0.62f, 0.56f, 2 * Face).At(0, -0.28f, 0).Painted(Navy, Hues.Blue)
        + Cylinder(0.07f, 0.6f).At(0.33f, -0.3f, 0.03f).Painted(Hues.Blue * 1.2f)
        + WeaponModels
            .ObsidianBlade.Shape.At(0, -0.45f, 0)
            .Turned(y: 90)
            .Turned(z: 42)
            .Scaled(0.46f, 0.46f, 0.1f)
            .At(-0.03f, 0, Face)
            .Painted(Color.White)
            .Glowing(0.6f)
        + Stroke(-0.26f, -0.2f, -0.06f, -0.2f, Face, 0.018f, Color.White).Repeated(2, y: 0.05f)
    );
    /// <summary>
    /// The profile begins on the axis at 0.06, above the lip at 0, which leaves a shallow hollow
    /// below. The clapper hangs lower than the lip, so it can be seen.
    /// </summary>
    public static readonly Model ShipsBell = new(() =>
        (
            Lathe(
                10,
                (0, 0.06f),
                (0.25f, 0),
                (0.3f, 0),
                (0.29f, 0.05f),
                (0.21f, 0.17f),
                (0.18f, 0.38f),
                (0.11f, 0.48f),
                (0, 0.5f)
            ) + Ring(0.07f, 0.028f, 8).Turned(x: 90).At(0, 0.55f, 0)
        ).Painted(Brass, Hues.Gold)
        + Ring(0.215f, 0.018f, 10).At(0, 0.17f, 0).Painted(Hues.Leather)
        + Ball(0.07f).At(0, -0.06f, 0.1f).Painted(Hues.Iron)
    )
    {
        IconTurn = Quaternion.FromEuler(-14, 0, 12),
    };
    /// <summary>
    /// The dial's front is at z = 0.03, just before the case at 0.02. The rings are laid out flat
    /// and turned together, so the small one's z of -0.36 becomes a height of 0.36, above the case.
    /// The needle's halves are half a turn apart.
    /// </summary>
    public static readonly Model Compass = Upright(() =>
        Disc(0.3f, 0.1f, Brass, 12).At(0, 0, -0.08f)
        + Disc(0.24f, 0.03f, Hues.Cloth, 12)
        + (Ring(0.27f, 0.035f) + Ring(0.065f, 0.022f, 8).At(0, 0, -0.36f))
            .Turned(x: 90)
            .At(0, 0, 0.02f)
            .Painted(Hues.Gold)
        + Many(
                2,
                i =>
                    Slab(0.04f, 0.01f, (-0.06f, 0), (0.06f, 0), (0, 0.21f))
                        .Turned(z: 30 + 180 * i)
                        .Painted(i == 0 ? Hues.Red : Navy)
            )
            .At(0, 0, 0.04f)
    );
    /// <summary>
    /// The dots follow a curve towards the cross: x falls by 0.06 each time while y rises with the
    /// square of i, from (0.16, -0.19) to (-0.02, -0.055).
    /// </summary>
    public static readonly Model TreasureScrap = Upright(() =>
        Slab(
                2 * Face,
                0,
                (-0.3f, -0.26f),
                (0.28f, -0.28f),
                (0.2f, -0.12f),
                (0.31f, 0),
                (0.19f, 0.1f),
                (0.24f, 0.24f),
                (0.04f, 0.2f),
                (-0.06f, 0.3f),
                (-0.32f, 0.26f)
            )
            .Painted(Hues.Thatch, Paper)
        + Many(4, i => Disc(0.022f, 0.01f, Hues.Ink, 5).At(0.16f - 0.06f * i, -0.19f + 0.015f * i * i, Face))
        + Cross(-0.12f, 0.08f, 0.085f)
    );
    /// <summary>
    /// Four lines end at y = -0.08, clear of the seal, whose top is at -0.13. A fifth at -0.16
    /// would run across it.
    /// </summary>
    public static readonly Model Note = Upright(() =>
        Slab(2 * Face, 0, (-0.24f, -0.3f), (0.24f, -0.3f), (0.24f, 0.3f), (-0.12f, 0.3f), (-0.24f, 0.18f))
            .Painted(Paper, Hues.Cloth)
        + Writing(4)
        + Disc(0.07f, 0.03f, Hues.Red, 7).At(-0.11f, -0.2f, Face)
    );
    /// <summary>
    /// Roll lies along z, so a quarter turn about y sets the rods across the page. They are then
    /// repeated 0.58 apart, at the ends of the 0.54 high sheet. Two lines of writing leave the
    /// lower half to the flattened stew.
    /// </summary>
    public static readonly Model RecipeScroll = Upright(() =>
        Box(0.46f, 0.54f, 2 * Face).At(0, -0.27f, 0).Painted(Paper)
        + (Roll(0.06f, 0.5f).Painted(Hues.Cloth) + Roll(0.032f, 0.66f).Painted(Hues.Red))
            .Turned(y: 90)
            .At(0, 0, 0.02f)
            .Repeated(2, y: 0.58f)
        + Writing(2)
        + FoodModels.Stew.Shape.Scaled(0.4f, 0.4f, 0.1f).At(0, -0.2f, 0.04f)
    );

    /// <summary>A sloop at sunset, in a gilt frame.</summary>
    public static readonly Model Painting = Upright(() =>
        Box(0.72f, 0.56f, 0.05f, 0.02f).At(0, -0.28f, -0.02f).Painted(Brass, Hues.Gold)
        + (
            Box(0.6f, 0.3f, 0.02f).At(0, -0.08f, 0).Painted(Hues.Orange, Hues.Pink)
            + Disc(0.08f, 0.014f, Hues.Cloth).At(0.17f, -0.02f, 0)
            + Box(0.6f, 0.14f, 0.035f).At(0, -0.22f, 0).Painted(Navy, Hues.DeepSea)
            + Slab(0.045f, 0, (-0.2f, -0.06f), (-0.15f, -0.13f), (0.03f, -0.13f), (0.08f, -0.06f))
                .Painted(Hues.WoodDark)
            + Slab(0.045f, 0, (-0.18f, -0.04f), (-0.06f, -0.04f), (-0.06f, 0.18f))
            + Slab(0.045f, 0, (-0.04f, -0.04f), (0.05f, -0.04f), (-0.04f, 0.13f))
        ).Glowing(0.5f)
    );
    /// <summary>
    /// The dark plate rises only 0.005 above the box and looks like an opening. The tools start at
    /// y = 0.14, inside the box, so just their upper parts show.
    /// </summary>
    public static readonly Model RepairKit = new(() =>
        Box(0.62f, 0.26f, 0.34f, 0.025f).Painted(Hues.Red * 0.8f, Hues.Red)
        + Box(0.54f, 0.01f, 0.26f).At(0, 0.255f, 0).Painted(Hues.Ink)
        + Box(0.1f, 0.09f, 0.03f, 0.01f).At(0, 0.13f, 0.17f).Painted(Hues.Gold)
        + (Band(0.03f, 0, 0.42f, Hues.WoodLight) + Box(0.26f, 0.11f, 0.11f, 0.02f).At(0, 0.38f, 0).Painted(Hues.Steel))
            .Turned(z: 20)
            .At(-0.06f, 0.14f, 0)
        + Box(0.13f, 0.4f, 0.04f, 0.01f).Turned(z: -16).At(0.12f, 0.14f, -0.04f).Painted(Hues.WoodLight)
    );
    public static readonly Model Lure = new(() =>
        Lathe(9, (0.22f, 0), (0.32f, 0.16f), (0.28f, 0.16f), (0, 0.1f)).Painted(Hues.Wood, Hues.Thatch).Mottled(0.1f)
        + FoodModels.Berries.Shape.Scaled(0.55f).At(0.09f, 0.1f, 0.06f)
        + FoodModels.Carrot.Shape.Scaled(0.6f).Turned(z: 35).At(-0.13f, 0.27f, -0.03f)
    );
    /// <summary>
    /// The ribbons are 0.02 larger than the box in the sizes they wrap and start 0.01 below it, so
    /// they stand out by 0.01 all round.
    /// </summary>
    public static readonly Model Parcel = new(() =>
        Box(0.5f, 0.36f, 0.42f, 0.04f).Painted(Hues.Wood, Hues.WoodLight)
        + (
            Box(0.52f, 0.38f, 0.05f).At(0, -0.01f, 0)
            + Box(0.05f, 0.38f, 0.44f).At(0, -0.01f, 0)
            + Ring(0.07f, 0.022f, 6).Turned(x: 70).At(0.08f, 0.43f, 0).Paired()
        ).Painted(Hues.Red)
    );

    /// <summary>
    /// Paired mirrors the slanted stroke in x to make the other arm. That has to come before the
    /// move: afterwards the two strokes would land on opposite sides of the page.
    /// </summary>
    private static Shape Cross(float x, float y, float reach) =>
        Stroke(-reach, -reach, reach, reach, Face + 0.02f, 0.05f, Hues.Red).Paired().At(x, y, 0);

    /// <summary>
    /// Lines go down from y = 0.16 in steps of 0.08. They start at x = 0.16 and end at -0.15 or
    /// -0.08 in turn, for a ragged edge; the caller must see that the count fits its sheet.
    /// </summary>
    private static Shape Writing(int lines) =>
        Many(
            lines,
            i => Stroke(0.16f, 0.16f - 0.08f * i, -0.15f + 0.07f * (i % 2), 0.16f - 0.08f * i, Face, 0.022f, Hues.Ink)
        );
}
