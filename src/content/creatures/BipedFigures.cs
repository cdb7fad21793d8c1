/*
 * Models the two-legged creatures, each as a Figure made of two functions: one hangs shapes on a
 * tree of named joints, the other gives the animation graph from BipedClips. A joint's position is
 * relative to its parent, and Pair makes a left and a right one, such as ArmL and ArmR, on which a
 * weapon can hang. The joints must suit the attack: Throw needs the Monkey's Missile and Slash the
 * Skeleton's Sword. The helpers at the end make the bones, rocks and lava that are used more than
 * once.
 */
using static Tundrel.Content.Features;

namespace Tundrel.Content;

/// <summary>The creatures on two legs.</summary>
public static class BipedFigures
{
    private static readonly Color Fur = Color.Hex(0x8a5632);
    private static readonly Color Muzzle = Color.Hex(0xf6cf9e);
    private static readonly Color Bone = Color.Hex(0xf4eedb);
    /// <summary>
    /// Rock shades this from 0.75 to 1.6 times its brightness, so a change here shifts nearly the
    /// whole golem.
    /// </summary>
    private static readonly Color Basalt = Color.Hex(0x4b4458);
    private static readonly Color Lava = Color.Hex(0xff6a1f);

    /// <summary>
    /// The hips are 0.36 high, which is also the length of the legs, so the feet meet the ground;
    /// the same 0.36 goes to Walker for the fall. The tail is part of the Body shape, not a joint,
    /// so it moves only with the body. The nut hangs on ArmR just below and before the hand, where
    /// Throw shows it until the release. The three tufts lean by -28, 0 and 28 degrees.
    /// </summary>
    public static readonly Figure Monkey = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 0.36f, 0),
                    Egg(0.44f, 0.54f, 0.38f).At(0, 0.18f, 0).Painted(Fur)
                        + Egg(0.28f, 0.36f, 0.16f).At(0, 0.16f, 0.13f).Painted(Muzzle)
                        + Tube(
                                [
                                    new(0, 0.02f, -0.14f),
                                    new(0, 0.02f, -0.4f),
                                    new(0, 0.26f, -0.54f),
                                    new(0, 0.52f, -0.5f),
                                    new(0, 0.62f, -0.66f),
                                    new(0, 0.48f, -0.74f),
                                ],
                                _ => 0.042f
                            )
                            .Painted(Fur)
                )
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.42f, 0.02f),
                    Egg(0.58f, 0.52f, 0.5f).At(0, 0.22f, 0).Painted(Fur, Fur * 1.2f)
                        + (
                            Egg(0.24f, 0.27f, 0.16f).At(0.09f, 0.27f, 0.17f).Paired()
                            + Egg(0.36f, 0.22f, 0.24f).At(0, 0.12f, 0.18f)
                            + Egg(0.2f, 0.22f, 0.08f).At(0.33f, 0.24f, 0).Paired()
                        ).Painted(Muzzle)
                        + Box(0.17f, 0.045f, 0.04f, 0.012f).At(0, 0.07f, 0.28f).Painted(Hues.Ink)
                        + Many(3, i => Cone(0.05f, 0.18f, 4).Turned(z: i * 28 - 28))
                            .At(0, 0.44f, 0.03f)
                            .Painted(Hues.Orange)
                        + Scowl(0.062f, 0.09f, Hues.Ink).At(0, 0.3f, 0.23f)
                )
                .Joint("Eyes", "Head", new(0, 0.28f, 0.23f), Eyes(0.062f, 0.09f, 4))
                .Pair(
                    "Arm",
                    "Body",
                    new(0.2f, 0.33f, 0),
                    Rod(Vector3.Zero, new(0.12f, -0.42f, 0.04f), 0.06f).Painted(Fur)
                        + Ball(0.085f).At(0.13f, -0.45f, 0.05f).Painted(Muzzle)
                )
                .Joint("Missile", "ArmR", new(0.14f, -0.52f, 0.14f), CreatureEffects.Nut.Shape)
                .Pair("Leg", "Body", new(0.12f, 0, 0), Leg(0.07f, 0.36f, Fur, Muzzle)),
        () => BipedClips.Walker(hips: 0.36f, pace: 0.7f).Attacks(BipedClips.Throw)
    );

    /// <summary>
    /// The hand's ball and the Sword joint share the point (0.07, -0.48, 0.03), which keeps the
    /// hilt in the fist; move them together. The eyes are small glowing balls at the front of the
    /// dark sockets: a socket's centre at 0.225 plus half its depth, 0.05, gives the 0.275 of the
    /// Eyes joint. Further back they would sink into the skull. The ribs widen upwards, from 0.15
    /// to 0.2, and the two ends of the headscarf point backwards, 20 degrees to either side.
    /// </summary>
    public static readonly Figure Skeleton = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 0.62f, 0),
                    (
                        Cylinder(0.045f, 0.6f, 5).At(0, 0, -0.08f)
                        + Many(
                            3,
                            i => Ring(0.15f + 0.025f * i, 0.036f, 8).Scaled(1, 1, 0.75f).At(0, 0.24f + 0.11f * i, 0)
                        )
                    ).Painted(Bone)
                        + Lathe(8, (0.24f, -0.16f), (0.19f, 0.08f)).Jittered(0.02f).Painted(ItemShapes.Navy)
                        + Ring(0.19f, 0.045f, 8).At(0, 0.08f, 0).Painted(Hues.Red)
                )
                .Joint(
                    "Head",
                    "Body",
                    new(0, 0.56f, 0),
                    (
                        Egg(0.62f, 0.54f, 0.56f).At(0, 0.33f, 0) + Box(0.34f, 0.17f, 0.3f, 0.04f).At(0, 0.02f, 0.09f)
                    ).Painted(Bone)
                        + (
                            Egg(0.18f, 0.19f, 0.1f).Turned(y: 20).At(0.12f, 0.3f, 0.225f).Paired()
                            + Cone(0.04f, 0.07f, 3).At(0, 0.17f, 0.245f)
                            + Box(0.016f, 0.08f, 0.02f).At(0, 0.05f, 0.235f).Repeated(4, x: 0.065f)
                        ).Painted(Hues.Coal)
                        + (
                            Dome(0.315f).Scaled(1, 0.7f, 0.92f)
                            + Ring(0.3f, 0.035f, 10).Scaled(1, 1, 0.92f)
                            + Many(2, i => Leaf(0.3f, 0.15f, 0.05f, 0.22f, 3).Turned(y: 160 + 40 * i).At(0, 0, -0.28f))
                        )
                            .Turned(x: -14)
                            .At(0, 0.42f, -0.02f)
                            .Painted(Color.Hex(0x7b45b8))
                )
                .Joint(
                    "Eyes",
                    "Head",
                    new(0, 0.3f, 0.275f),
                    Ball(0.036f, 0).At(0.125f, 0, 0).Paired().Painted(Hues.Shallows).Glowing()
                )
                .Pair(
                    "Arm",
                    "Body",
                    new(0.25f, 0.47f, 0),
                    LongBone(new(0.07f, -0.46f, 0.03f)) + Ball(0.08f, 0).At(0.07f, -0.48f, 0.03f).Painted(Bone)
                )
                .Joint(
                    "Sword",
                    "ArmR",
                    new(0.07f, -0.48f, 0.03f),
                    WeaponModels.Cutlass.Shape.Scaled(0.9f).Turned(x: 70)
                )
                .Pair(
                    "Leg",
                    "Body",
                    new(0.12f, -0.05f, 0),
                    LongBone(new(0, -0.5f, 0)) + Box(0.16f, 0.1f, 0.28f, 0.04f).At(0, -0.57f, 0.05f).Painted(Bone)
                ),
        () => BipedClips.Walker(hips: 0.62f).Attacks(BipedClips.Slash)
    );

    /// <summary>
    /// Rocks with glowing shapes set between them, so that lava shows in the gaps. The leg joint is
    /// 1.05 - 0.1 = 0.95 above the ground, so Floored(-0.95) puts the sole right on it; a change to
    /// either height must be made there too. The five cones are 72 degrees apart and form a star of
    /// cracks around the chest's core. The two vents lean back and away from each other, the second
    /// at 0.75 of the size. Of the three crystals the middle one is the tallest, 0.46 against 0.34.
    /// </summary>
    public static readonly Figure Golem = new(
        body =>
            body.Joint(
                    "Body",
                    null,
                    new(0, 1.05f, 0),
                    Rock(0.95f, 2).Scaled(1.15f, 0.9f, 0.85f).At(0, 0.95f, -0.05f)
                        + Rock(0.55f, 5).At(0, 0.1f, 0)
                        + Molten(
                            Ball(0.3f, 0).At(0, 0.8f, 0.62f)
                                + Many(5, i => Cone(0.07f, 0.6f, 4).Turned(x: -14, z: i * 72 + 36).At(0, 0.8f, 0.74f))
                                + Ball(0.5f).At(0, 0.36f, 0.02f)
                        )
                        + Many(
                            2,
                            i =>
                                Vent()
                                    .Scaled(1 - 0.25f * i)
                                    .Turned(x: -22, z: 40 * i - 20)
                                    .At(0.45f - 0.9f * i, 1.45f, -0.4f)
                        )
                )
                .Joint(
                    "Head",
                    "Body",
                    new(0, 1.62f, 0.38f),
                    (
                        Box(0.78f, 0.6f, 0.66f, 0.14f).At(0, -0.05f, 0)
                        + Box(0.9f, 0.24f, 0.62f, 0.08f).At(0, -0.2f, 0.14f)
                    )
                        .Jittered(0.025f)
                        .Painted(Basalt, Hues.RockDark)
                        .Mottled()
                        + Scowl(0.16f, 0.2f, Hues.Coal).At(0, 0.29f, 0.31f)
                        + Molten(Box(0.5f, 0.07f, 0.1f).At(0, 0.03f, 0.32f))
                        + Many(
                                3,
                                i =>
                                    ItemShapes
                                        .Crystal(0.1f, 0.46f - 0.12f * (i % 2 == 0 ? 1 : 0))
                                        .Turned(z: i * 30 - 30)
                            )
                            .At(0, 0.48f, -0.05f)
                            .Painted(ItemShapes.VolcanicGlass, ItemShapes.Violet)
                )
                .Joint(
                    "Eyes",
                    "Head",
                    new(0, 0.27f, 0.33f),
                    Egg(0.22f, 0.18f, 0.2f).At(0.19f, 0, 0).Paired().Painted(Hues.Gold).Glowing()
                )
                .Pair(
                    "Arm",
                    "Body",
                    new(1.15f, 1.25f, 0),
                    Rock(0.5f, 8).At(0.08f, 0.05f, 0)
                        + Molten(Rod(new(0.1f, 0, 0), new(0.3f, -1.2f, 0.15f), 0.2f))
                        + Rock(0.34f, 9).At(0.22f, -0.66f, 0.06f)
                        + Rock(0.55f, 3).At(0.3f, -1.42f, 0.2f)
                )
                .Pair(
                    "Leg",
                    "Body",
                    new(0.46f, -0.1f, 0),
                    Rock(0.36f, 6).At(0.03f, -0.22f, 0)
                        + Rock(0.44f, 4).Scaled(1, 0.8f, 1.2f).At(0.08f, -0.68f, 0.08f).Floored(-0.95f)
                ),
        BipedClips.Boss
    );

    /// <summary>
    /// Runs from the joint to the given point, with a knob at the joint and a smaller one halfway.
    /// The far end stays bare, so callers cap it with a hand or a foot. For the arm, the middle
    /// knob lies at (0.035, -0.23, 0.015).
    /// </summary>
    private static Shape LongBone(Vector3 to) =>
        (Rod(Vector3.Zero, to, 0.04f) + Ball(0.07f, 0) + Ball(0.058f, 0).At(to / 2)).Painted(Bone);

    /// <summary>
    /// The seed picks the boulder's form, so rocks of a like size differ from each other.
    /// </summary>
    private static Shape Rock(float radius, int seed) =>
        Boulder(radius, seed).Painted(Basalt * 0.75f, Basalt * 1.6f).Mottled();

    /// <summary>
    /// Paints over whatever colours the shape had, so parts that should keep theirs must be added
    /// outside the call.
    /// </summary>
    private static Shape Molten(Shape shape) => shape.Painted(Lava, Hues.Gold).Glowing();

    /// <summary>
    /// The profile narrows from 0.42 to 0.24 and then runs level to 0.17, which makes a flat rim
    /// around a hole. The lava dome has a radius of 0.19, a little more than the hole, and starts
    /// just below the rim at 0.58, so its edge is hidden and no gap shows. Both have six sides, so
    /// their corners can line up.
    /// </summary>
    private static Shape Vent() =>
        Lathe(6, (0.42f, 0), (0.24f, 0.62f), (0.17f, 0.62f)).Painted(Basalt, Hues.RockDark)
        + Molten(Dome(0.19f, 6).At(0, 0.58f, 0));
}
