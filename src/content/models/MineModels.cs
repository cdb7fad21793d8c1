/*
 * Builds a mine entrance in a knoll, with a track and a cart, and two extras that fit over it: the
 * cart's load and boards across the way in. Mine joins four private methods, moving the portal
 * back by 1.15 while the others are already placed about the cart. Load and Boards use the same
 * origin as Mine, so their numbers depend on where the cart and the portal stand.
 */
using static Tundrel.Content.Carpentry;

namespace Tundrel.Content;

/// <summary>An old mine, whose cart stands on the origin.</summary>
public static class MineModels
{
    /// <summary>How far behind the cart the middle of the knoll lies.</summary>
    public const float KnollDepth = 2.3f;

    /// <summary>
    /// The portal's shift is written here and again, added in, in the positions of the lamp's light
    /// and the boards; change them together.
    /// </summary>
    public static readonly Model Mine = new(() => Knoll() + Portal().At(0, 0, -1.15f) + Track() + Cart());

    /// <summary>
    /// Logs of radius 0.13 at a spacing of 0.26 touch, and the fourth lies in the groove between
    /// two of them. The last ball is no cargo: at (0.72, 1.42, -0.92) it shines just under the
    /// portal's iron cap, which is at z = 0.23 - 1.15.
    /// </summary>
    public static readonly Model Load = new(() =>
        Timber(0.13f, 1.05f).Turned(y: 90).Repeated(3, x: 0.26f).At(0, 0.9f, 0)
        + Timber(0.13f, 0.95f).Turned(y: 84).At(-0.13f, 1.11f, 0)
        + Boulder(0.19f, 2).Painted(Hues.RockLight).At(0.18f, 1.12f, -0.2f)
        + Boulder(0.16f, 5).Painted(Hues.Gold).Glowing(0.4f).At(0.17f, 1.1f, 0.22f)
        + Ball(0.11f).Painted(Hues.Gold).Glowing().At(0.72f, 1.42f, -0.92f)
    );

    /// <summary>Boards across the way in, while there is nothing to fetch.</summary>
    public static readonly Model Boards = new(() =>
        Board(1.7f, 0.2f, 0.06f, 1).Turned(z: 14).At(0, 1.25f, -0.98f)
        + Board(1.7f, 0.2f, 0.06f, 2).Turned(z: -18).At(0, 0.85f, -0.94f)
    );

    /// <summary>
    /// KnollDepth moves just the largest boulder; the other three have fixed places. Grass is
    /// painted over the rock where a face points up and lies above 1.1, so the low stones stay
    /// bare.
    /// </summary>
    private static Shape Knoll() =>
        (
            Boulder(1.5f, 3).Scaled(1.15f, 1.1f, 0.8f).At(0, 0.8f, -KnollDepth)
            + Boulder(0.95f, 6).At(-1.5f, 0.4f, -1.8f)
            + Boulder(0.8f, 8).At(1.55f, 0.3f, -1.75f)
            + Boulder(0.3f, 1).At(-1.5f, 0.1f, -0.7f)
        )
            .Floored()
            .Painted(Hues.RockDark, Hues.RockLight)
            .PaintedWhere(face => face.Normal.Y > 0.75f && face.Center.Y > 1.1f, Hues.Grass)
            .Mottled();

    /// <summary>
    /// The dark box stands for the tunnel, its front face at z = 0.05 between the posts. The iron
    /// cap is not paired, as there is one lamp.
    /// </summary>
    private static Shape Portal() =>
        Box(1.4f, 1.7f, 0.9f).At(0, 0, -0.4f).Painted(Color.Hex(0x211c26))
        + Post(0.13f, 1.8f).At(0.74f, 0, 0.05f).Paired()
        + Timber(0.15f, 2.1f).At(0, 1.82f, 0.05f)
        + Decking(5, 1.8f, 0.9f).At(0, 1.74f, -0.45f)
        + Cone(0.15f, 0.12f, 6).At(0.72f, 1.5f, 0.23f).Painted(Hues.Iron);

    /// <summary>
    /// Sleepers lie from z = 0.95 back to -0.97. The rails rest on them at 0.06, so their tops are
    /// at 0.13.
    /// </summary>
    private static Shape Track() =>
        Many(5, i => Board(1.15f, 0.06f, 0.2f, i).At(0, 0, 0.95f - 0.48f * i))
        + Box(0.07f, 0.07f, 2.3f).At(0.4f, 0.06f, 0).Paired().Painted(Hues.Iron);

    /// <summary>
    /// Wheels of radius 0.17 about a height of 0.29 reach down to 0.12, just onto the rails. The
    /// body widens upwards by 1.25 to 0.9, within the 0.98 of the iron rim, and the coal's top at
    /// 0.84 shows barely above that rim at 0.83.
    /// </summary>
    private static Shape Cart() =>
        Box(0.72f, 0.55f, 0.95f, 0.03f).Tapered(1.25f).At(0, 0.28f, 0).Painted(Hues.Red * 0.75f, Hues.Red)
        + Box(0.98f, 0.07f, 1.26f, 0.02f).At(0, 0.76f, 0).Painted(Hues.Iron)
        + Box(0.8f, 0.02f, 1.08f).At(0, 0.82f, 0).Painted(Hues.Coal)
        + Cylinder(0.17f, 0.08f).Turned(z: 90).Repeated(2, z: 0.56f).At(0.45f, 0.29f, 0).Paired().Painted(Hues.Steel);
}
