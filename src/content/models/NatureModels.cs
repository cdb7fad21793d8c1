/*
 * Builds plants, stones, shore finds and falling water as small models that other scenery can
 * place, scale and combine. Where kinds differ just in seed, size or colour they come as arrays,
 * filled through Outcrop, Litter and Flower. Many models repeat one piece with an index that
 * varies its size and bearing; the piece is tilted and moved outwards first and turned about the
 * axis last, so the copies fan out. DryTuft and RedShrub take another model's Shape and paint it
 * anew.
 */
namespace Tundrel.Content;

/// <summary>What grows and lies about on the islands.</summary>
public static class NatureModels
{
    /// <summary>
    /// Two sizes of one palm; the second is the whole tree at 0.8.
    /// </summary>
    public static readonly Model[] Palms =
    [
        new(() => ResourceModels.Palm.Whole.Shape),
        new(() => ResourceModels.Palm.Whole.Shape.Scaled(0.8f)),
    ];
    /// <summary>
    /// Outcrop uses three seeds from the given one, 3 to 5 and 8 to 10, so the two groups share no
    /// stone.
    /// </summary>
    public static readonly Model[] Boulders = [new(() => Outcrop(3)), new(() => Outcrop(8))];
    /// <summary>
    /// The masses shrink from 0.52 to 0.43 and 0.34. Their centres are at 0.26, so they reach below
    /// the ground until Floored deals with that part.
    /// </summary>
    public static readonly Model Shrub = new(() =>
        Many(3, i => Foliage(0.52f - 0.09f * i, i).At(Circle(0.34f, 3)[i] with { Y = 0.26f }))
            .Floored()
            .Painted(Hues.LeafDark, Hues.LeafLight)
            .Mottled()
            .Swaying(0.03f)
    );
    /// <summary>
    /// Seven steps of 52 degrees make 364, so the fronds go round almost evenly. The rise
    /// alternates between 1 and 1.3 to break the regularity.
    /// </summary>
    public static readonly Model Fern = new(() =>
        Many(7, i => Leaf(0.8f, 0.3f, rise: 1 + 0.3f * (i % 2), droop: 0.8f, 3).Turned(y: i * 52))
            .Painted(Hues.LeafDark, Hues.LeafLight)
            .Swaying(0.05f)
    );
    /// <summary>
    /// Steps of 97 degrees put the four blades at 0, 97, 194 and 291, close to a cross but not
    /// quite, and their heights grow from 0.24 to 0.39.
    /// </summary>
    public static readonly Model Tuft = new(() =>
        Many(4, i => Cone(0.055f, 0.24f + 0.05f * i, 3).Turned(x: 24).At(0, 0, 0.04f).Turned(y: i * 97))
            .Painted(Hues.Grass * 0.9f, Color.Hex(0xb4e468))
            .Swaying(0.06f)
    );
    /// <summary>
    /// Takes its form from Tuft, so a change there alters both.
    /// </summary>
    public static readonly Model DryTuft = new(() => Tuft.Shape.Painted(Color.Hex(0xa39a3c), Color.Hex(0xf5dc7a)));
    /// <summary>
    /// The new paint goes over the green and its mottling, so Mottled is applied once more.
    /// </summary>
    public static readonly Model RedShrub = new(() => Shrub.Shape.Painted(Color.Hex(0x9c2f35), Hues.Orange).Mottled());
    public static readonly Model[] FallenLeaves = [Litter(Hues.Orange), Litter(Color.Hex(0xd24a30)), Litter(Hues.Gold)];
    /// <summary>
    /// The flower bed picks from these with i % 3: with fewer than three its index would run out of
    /// range, and a fourth would not appear there.
    /// </summary>
    public static readonly Model[] Flowers = [Flower(Hues.Cloth), Flower(Hues.Gold), Flower(Hues.Pink)];
    /// <summary>
    /// Jittered comes before Scaled, so the bumps are flattened along with the stone.
    /// </summary>
    public static readonly Model Pebble = new(() =>
        Ball(0.15f, 0).Jittered(0.03f).Scaled(1.2f, 0.6f, 1).Painted(Hues.Rock, Hues.RockLight)
    );
    /// <summary>
    /// The noise varies from corner to corner and makes the outline uneven, while Flat removes its
    /// vertical part and keeps the top level.
    /// </summary>
    public static readonly Model Flagstone = new(() =>
        Lathe(6, (0.27f, 0), (0.22f, 0.04f))
            .Warped(point => point + Noise.VectorAt(point).Flat * 0.05f)
            .Painted(Hues.Dirt * 0.85f, Hues.Sand * 0.95f)
    );
    /// <summary>
    /// One cone is laid along z and copied every 72 degrees. Raised by just 0.03 with a flattened
    /// radius of 0.049, the arms sink a little into the sand.
    /// </summary>
    public static readonly Model Starfish = new(() =>
        Cone(0.07f, 0.22f, 4).Turned(x: 90).Around(5).Scaled(1, 0.7f, 1).At(0, 0.03f, 0).Painted(Color.Hex(0xff7f5c))
    );
    /// <summary>
    /// Five ribs share one point at z = -0.1 and spread at -52, -26, 0, 26 and 52 degrees,
    /// thickening from 0.015 to 0.045 so that they close up into a fan.
    /// </summary>
    public static readonly Model Shell = new(() =>
        Many(
                5,
                i =>
                    Rod(
                        new(0, 0.02f, -0.1f),
                        Quaternion.FromEuler(0, i * 26 - 52, 0) * new Vector3(0, 0.03f, 0.14f),
                        0.015f,
                        0.045f,
                        4
                    )
            )
            .Painted(Hues.Pink, Hues.Cloth)
    );
    /// <summary>
    /// The cap starts at 0.14 and the stem ends at 0.16, so they overlap and no gap shows.
    /// </summary>
    public static readonly Model Mushroom = new(() =>
        Cylinder(0.05f, 0.16f, 5).Painted(Hues.Cloth)
        + Dome(0.15f, 7).Scaled(1, 0.75f, 1).At(0, 0.14f, 0).Painted(Hues.Red)
    );

    /// <summary>Toadstools that shine in the dark.</summary>
    public static readonly Model Glowcaps = new(() =>
        Many(
                3,
                i =>
                    (
                        Cylinder(0.06f, 0.4f, 3).Painted(Hues.Cloth)
                        + Cone(0.2f, 0.18f, 6).At(0, 0.38f, 0).Painted(Hues.DeepSea, Hues.Shallows)
                    )
                        .Scaled(1.1f - 0.25f * i)
                        .At(Circle(0.28f, 3)[i])
            )
            .Glowing(0.8f)
    );
    /// <summary>
    /// The first spike is upright in the middle; each later one leans 8 degrees more and stands
    /// 0.03 further out. Steps of 137 degrees, near the golden angle, keep them from lining up in
    /// rows.
    /// </summary>
    public static readonly Model Heather = new(() =>
        Many(6, i => Cone(0.12f, 0.36f + 0.04f * i, 3).Turned(x: 8 * i).At(0, 0, 0.03f * i).Turned(y: i * 137))
            .Painted(Color.Hex(0x7a4fa8), Color.Hex(0xf5a3e6))
            .Swaying(0.04f)
    );

    /// <summary>
    /// The second pad's centre is 0.56 away and the radii add up to 0.5, so the pads lie close
    /// without touching.
    /// </summary>
    public static readonly Model LilyPad = new(() =>
        Cylinder(0.3f, 0.02f, 7).Painted(Hues.Grass)
        + Cylinder(0.2f, 0.02f, 7).At(0.5f, 0, 0.25f).Painted(Hues.LeafLight)
        + Cone(0.07f, 0.18f, 3).Turned(x: 40).Around(5).Painted(Hues.Pink, Hues.Cloth)
    );
    /// <summary>
    /// Stem and head both rise by 0.1 per index. The head spans 0.7 to 0.96 where the stem ends at
    /// 0.8, so it hides the tip.
    /// </summary>
    public static readonly Model Reeds = new(() =>
        Many(
                5,
                i =>
                    (
                        Cylinder(0.025f, 0.8f + 0.1f * i, 3).Painted(Hues.Leaf)
                        + Cylinder(0.06f, 0.26f, 5).At(0, 0.7f + 0.1f * i, 0).Painted(Hues.WoodDark)
                    )
                        .Turned(x: 10)
                        .At(0, 0, 0.12f)
                        .Turned(y: i * 72)
            )
            .Swaying(0.08f)
    );
    /// <summary>
    /// Models the two wings of one side, at 60 and 130 degrees, and Paired mirrors them to the
    /// other.
    /// </summary>
    public static readonly Model Butterfly = new(() =>
        (Leaf(0.2f, 0.2f, 0.1f, 0, 2).Turned(y: 60) + Leaf(0.14f, 0.14f, 0.07f, 0, 2).Turned(y: 130))
            .Paired()
            .Glowing(0.7f)
    );

    /// <summary>Water that pours along z over a brink at the origin.</summary>
    public static readonly Model Cascade = new(() =>
        Sheet(
                5,
                6,
                (u, v) =>
                    new Vector3(
                        (u - 0.5f) * (1 + 0.35f * v),
                        0.05f - 2.3f * v * v,
                        v * 1.45f + 0.05f * MathF.Sin(u * 16)
                    )
            )
            .Painted(Color.White, Color.Hex(0x5fd4e0))
            .Mottled(0.05f)
            .Glowing(0.7f)
            .Swaying(point => -0.03f * point.Y)
    );

    /// <summary>One rounded mass of leaves.</summary>
    public static Shape Foliage(float radius, int seed) =>
        Ball(radius).Jittered(radius * 0.09f, seed).Scaled(1, 0.84f, 1);

    /// <summary>
    /// The stones are cut off at -0.3 and not at the ground, so the group stays rooted when it
    /// stands on a slope.
    /// </summary>
    private static Shape Outcrop(int seed) =>
        (
            Boulder(1, seed).At(0, 0.45f, 0)
            + Boulder(0.55f, seed + 1).At(0.95f, 0.2f, -0.4f)
            + Boulder(0.34f, seed + 2).At(-0.7f, 0.1f, -0.75f)
        )
            .Floored(-0.3f)
            .Painted(Hues.RockDark, Hues.RockLight)
            .Mottled(0.03f);

    /// <summary>
    /// The leaf is raised by 0.03 so that it does not lie in the plane of the ground.
    /// </summary>
    private static Model Litter(Color color) =>
        new(() => Leaf(0.3f, 0.22f, 0.04f, 0.02f, 2).At(0, 0.03f, 0).Painted(color));

    /// <summary>
    /// The blossom sits at 0.24, just under the stem's tip at 0.26. Sway is applied to stem and
    /// blossom together, or they would come apart as they move.
    /// </summary>
    private static Model Flower(Color petals) =>
        new(() =>
            (
                Cone(0.02f, 0.26f, 3).Painted(Hues.Leaf)
                + (
                    Leaf(0.13f, 0.12f, 0.04f, 0, 2).Around(5).Painted(petals).Glowing(0.4f)
                    + Cone(0.04f, 0.05f, 4).Painted(Hues.Orange)
                ).At(0, 0.24f, 0)
            ).Swaying(0.04f)
        );
}
