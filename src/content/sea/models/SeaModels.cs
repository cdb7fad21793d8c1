/*
 * Models the rocks, sea marks, hazards, shots and effects of the sea scenes. Nearly all are fields
 * that wrap a building function in a Model; Dashes is a method, since its size depends on the
 * caller. Larger models reuse smaller ones: the lighthouse stands on a Stack, the treasure on the
 * raft's logs, and the flotsam takes the Splinter. Most shapes are built round the origin, where
 * turning and repeating are simple, and moved into place last, so reordering the calls changes the
 * result.
 */
namespace Tundrel.Content;

/// <summary>What floats, flies and stands in the sea, at the scale of the sea scenes.</summary>
public static class SeaModels
{
    /// <summary>The radius at the waterline for which the rocks and islets are modelled.</summary>
    public const float RockRadius = 4;
    public const float ShieldRadius = 6.2f;

    private static readonly Color Lamp = Color.Hex(0xffe28a);

    /// <summary>
    /// The first number is how many slabs are piled up, the second the seed. Slabs use seed, seed +
    /// 1 and so on, so seeds 1, 5 and 9 give the three towers different main slabs. Each slab is
    /// 0.17 of RockRadius narrower than the one below, so a seventh would have a negative radius.
    /// </summary>
    public static readonly Model[] Stacks = [new(() => Stack(4, 1)), new(() => Stack(2, 5)), new(() => Stack(3, 9))];

    /// <summary>
    /// The dome is flattened before it is jittered, so the roughness keeps its full height. Its top
    /// comes to about 4.6 * 0.36 - 0.5 = 1.16, and the plants start at 0.9 so that their feet are
    /// sunk in the sand.
    /// </summary>
    public static readonly Model Islet = new(() =>
        Dome(RockRadius + 0.6f, 9).Scaled(1, 0.36f, 1).Jittered(0.2f).At(0, -0.5f, 0).Painted(Hues.WetSand, Hues.Sand)
        + NatureModels.Palms[0].Shape.At(0.6f, 0.9f, 0.3f)
        + NatureModels.Palms[1].Shape.Turned(y: 150).At(-0.9f, 0.9f, -0.4f)
        + NatureModels.Shrub.Shape.Scaled(1.4f).At(0.3f, 0.9f, -1.3f)
        + NatureModels.Boulders[0].Shape.At(2.2f, 0.3f, 1.6f)
    );

    /// <summary>
    /// Each storey starts at the radius where the last one ended, and five of 1.7 reach 8.5, where
    /// the gallery sits. The lamp follows at 8.85 and the roof at 10.3, so a change to the storeys
    /// means moving all three.
    /// </summary>
    public static readonly Model Lighthouse = new(() =>
        Stack(1, 3).Scaled(1.3f, 1, 1.3f)
        + (
            Many(
                5,
                i =>
                    Lathe(10, (2.1f - 0.15f * i, 1.7f * i), (1.95f - 0.15f * i, 1.7f * (i + 1)))
                        .Painted(i % 2 == 0 ? Hues.Cloth : Hues.Red)
            )
            + Cylinder(2, 0.35f, 10).At(0, 8.5f, 0).Painted(Hues.Iron)
            + Cylinder(1.05f, 1.5f).At(0, 8.85f, 0).Painted(Lamp).Glowing()
            + Cone(1.7f, 1.4f, 10).At(0, 10.3f, 0).Painted(Hues.Red)
        ).At(0, 2.2f, 0)
    );

    /// <summary>
    /// The three tiers end at height 3.2. The lantern's post is 0.7 * 1.9 = 1.33 long at this
    /// scale, so from 1.9 it brings the glass to 3.23, just clear of the top.
    /// </summary>
    public static readonly Model Buoy = new(() =>
        Lathe(8, (0.7f, -0.6f), (1.35f, 0.1f), (1.2f, 0.6f), (0.8f, 0.8f)).Painted(Hues.Red)
        + Many(
            3,
            i =>
                Lathe(8, (0.75f - 0.14f * i, 0.8f * (i + 1)), (0.61f - 0.14f * i, 0.8f * (i + 2)))
                    .Painted(i == 1 ? Hues.Red : Hues.Cloth)
        )
        + Rigging.Lantern.Scaled(1.9f).At(0, 1.9f, 0)
    );

    /// <summary>A spiked log and its chain, six units along z.</summary>
    public static readonly Model BoomLink = new(() =>
        Rod(new(0, 0.2f, -2.2f), new(0, 0.2f, 2.2f), 0.75f, sides: 7).Painted(Hues.WoodDark, Hues.Wood)
        + (
            Cylinder(0.82f, 0.35f, 7).Painted(Hues.Iron)
            + Cone(0.22f, 1.1f, 4).Turned(x: 90).At(0, 0.17f, 0.7f).Around(5).Painted(Hues.Steel)
        )
            .Turned(x: 90)
            .At(0, 0.2f, -0.17f)
            .Repeated(2, z: 2.6f)
        + Many(3, i => Ring(0.3f, 0.18f, 6).Scaled(1, 1, 1.4f).Turned(z: 90 * i).At(0, 0.45f, 2.45f + 0.55f * i))
            .Painted(Hues.Iron)
    );

    /// <summary>Pale, to take the colour of its material.</summary>
    public static readonly Model Bomb = new(() =>
        (
            Ball(1.35f).Painted(Hues.Coal, Hues.RockDark).Mottled(0.12f)
            + Ring(1.33f, 0.13f).At(0, 0.15f, 0).Painted(Color.White).Glowing(0.6f)
            + (Horn().Turned(x: 70).Around(6) + Horn().Turned(x: 32).Turned(y: 30).Around(3))
                .Painted(Color.White)
                .Glowing(0.6f)
        ).At(0, 0.4f, 0)
    );

    /// <summary>
    /// The lid is first pushed 1 forward, so that its back edge lies on the axis, then swung open
    /// by 105 degrees and moved to the chest's upper back edge. Turning it before the push would
    /// swing it about its middle.
    /// </summary>
    public static readonly Model Treasure = new(() =>
        RaftModels.Logs.Shape.Scaled(0.7f, 0.8f, 0.5f)
        + (
            Box(3, 1.4f, 2, 0.1f).Painted(Hues.WoodDark, Hues.Leather)
            + Box(0.35f, 1.45f, 2.1f).Repeated(3, x: 1.2f).Painted(Hues.Gold)
            + Dome(1.35f, 8)
                .Jittered(0.08f)
                .Scaled(1, 0.55f, 0.66f)
                .At(0, 1.35f, 0)
                .Painted(Hues.Gold)
                .Mottled(0.12f)
                .Glowing(0.7f)
            + (
                Box(3, 0.6f, 2, 0.25f).Painted(Hues.Leather)
                + Box(0.35f, 0.68f, 2.1f, 0.1f).Repeated(3, x: 1.2f).Painted(Hues.Gold)
            )
                .At(0, 0, 1)
                .Turned(x: -105)
                .At(0, 1.4f, -1)
        ).At(0, 0.35f, 0)
    );

    public static readonly Model Cannonball = new(() => Ball(0.42f).Painted(Hues.Coal, Hues.Iron));

    /// <summary>
    /// Points along z. The steel head begins at 0.8, inside the shaft that ends at 1, so no gap
    /// shows between them.
    /// </summary>
    public static readonly Model Harpoon = new(() =>
        Rod(new(0, 0, -1.5f), new(0, 0, 1), 0.13f).Painted(Hues.WoodLight)
        + Rod(new(0, 0, 0.8f), new(0, 0, 1.9f), 0.36f, 0.01f, 4).Painted(Hues.Steel)
        + Rod(new(0, 0, -1.6f), new(0, 0, -0.7f), 0.4f, 0.1f, 3).Painted(Hues.Red)
    );

    public static readonly Model Splinter = new(() =>
        Box(0.26f, 0.12f, 1.1f).Jittered(0.05f).Painted(Hues.Wood, Hues.WoodLight)
    );

    /// <summary>
    /// The circle gives three places 120 degrees apart, and each splinter is turned 70 degrees
    /// further than the last so that they do not look laid out.
    /// </summary>
    public static readonly Model Flotsam = new(() =>
        PropModels.Barrel.Shape.Turned(x: 75).At(0, 0.05f, 0)
        + Many(3, i => Splinter.Shape.Scaled(1.7f).Turned(y: 70 * i + 20).At(Circle(1.9f, 3, 40)[i]))
    );

    /// <summary>
    /// Faces with centres at or below -1 are dropped, which leaves the ball open underneath, below
    /// the waterline.
    /// </summary>
    public static readonly Model Shield = new(() =>
        new Shape(Ball(ShieldRadius, 2).Smooth().Faces.Where(face => face.Center.Y > -1))
    );

    public static readonly Model Lightning = new(() =>
    {
        // Twelve points 4 apart, from the ground up to 44.
        Vector3[] path = [.. Enumerable.Range(0, 12).Select(Kink)];
        // Branches off at path[5], 20 up, and falls by 3.2 a step to 10.4, while x moves out
        // unevenly: 0, 3.7, 4.4, 8.1.
        Vector3[] fork =
        [
            .. Enumerable.Range(0, 4).Select(i => path[5] + new Vector3(2.2f * i + i % 2 * 1.5f, -3.2f * i, 0)),
        ];
        // The bolt thickens from 0.2 at the ground to 0.65 at the top, and the fork thins to
        // nothing.
        return (Tube(path, along => 0.2f + 0.45f * along, 4) + Tube(fork, along => 0.25f * (1 - along), 4))
            .Painted(Color.Hex(0xf1f4ff))
            .Glowing();

        // Point 0 has no sideways shift, so the bolt strikes exactly at the model's origin. Odd
        // points are pushed out by 2.2 to make the zigzag.
        static Vector3 Kink(int i) => new(i == 0 ? 0 : Noise.At(new(i)) * 1.5f + i % 2 * 2.2f, i * 4, 0);
    });

    /// <summary>A flat, dashed circle.</summary>
    public static Shape Dashes(float radius, int count, float width) =>
        new Shape(
            Lofts.Quad(
                OnRim(radius, 0),
                OnRim(radius, 220f / count),
                OnRim(radius - width, 220f / count),
                OnRim(radius - width, 0)
            )
        ).Around(count);

    /// <summary>
    /// A circle of one point that starts at the given angle is that point. Dashes takes its corners
    /// from here: each dash spans 220 / count degrees of its 360 / count share, so 20 dashes cover
    /// 11 degrees out of every 18. The count must be at least 1.
    /// </summary>
    private static Vector3 OnRim(float radius, float degrees) => Circle(radius, 1, degrees)[0];

    /// <summary>
    /// Raised by 1.2 before the bomb tilts it, so it swings about the ball's centre with its root
    /// inside the 1.35 radius and its tip at 2.05.
    /// </summary>
    private static Shape Horn() => Cone(0.26f, 0.85f, 5).At(0, 1.2f, 0);

    /// <summary>Slabs of rock piled into a tower, with turf on what faces up.</summary>
    private static Shape Stack(int slabs, int seed) =>
        (
            Many(
                slabs,
                i => Slab(RockRadius * (1 - 0.17f * i), seed + i).At(0.35f * i, 0.9f + 2.1f * i, 0.3f * (i % 2))
            )
            + Many(
                3,
                i => Slab(1.5f - 0.25f * i, seed - i).At(Circle(RockRadius - 0.3f, 3, seed * 40)[i] + Vector3.Up * 0.2f)
            )
        )
            .Floored(-1)
            .Painted(Hues.RockDark * 0.8f, Hues.RockLight)
            .PaintedWhere(face => face.Normal.Y > 0.86f && face.Center.Y > 2.6f, Hues.Grass)
            .Mottled(0.06f);

    /// <summary>
    /// Squashed to 0.68 of its height, so that piled boulders look like layers.
    /// </summary>
    private static Shape Slab(float radius, int seed) => Boulder(radius, seed).Scaled(1.05f, 0.68f, 1.05f);
}
