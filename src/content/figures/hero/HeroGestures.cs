/*
 * Makes the clips that play once and then give way to another state. Keys begin with a time in
 * seconds, followed by angles, offsets or a squash, and a lone 0 means the rest pose.
 * HeroAnimations turns the clips into states, and for the short gestures and the chest the clip's
 * name is also its trigger. Fall and Revive belong together: Revive holds its first keys until 0.4
 * s at the pose in which Fall ends, with the root at -84 degrees and offset by 0.24 and 0.4, so a
 * change to one needs the same change in the other.
 */
namespace Tundrel.Content;

/// <summary>What the hero does once: reach, dig, flinch, fall, get up and cheer.</summary>
internal static class HeroGestures
{
    /// <summary>
    /// The torso stays bent from 0.2 to 0.3 s while the left arm is already on its way back, which
    /// gives the grab a moment's weight. The right arm is left out, so it has no part in the reach.
    /// </summary>
    public static Clip Take() =>
        new Clip("Take", 0.55f)
            .Turn("Torso", (0, 0), (0.2f, 42, 10, 0), (0.3f, 42, 10, 0), (0.55f, 0))
            .Turn("ArmL", (0, 0), (0.2f, -80, 0, 0), (0.55f, 0))
            .Move("Hips", (0, 0), (0.2f, 0, -0.08f, -0.08f), (0.55f, 0));

    /// <summary>
    /// The keys bring both arms forward and the stride moves them in turn on top of that pose, with
    /// two cycles of 0.35 s each.
    /// </summary>
    public static Clip Use() =>
        new Clip("Use", 0.7f)
            .Both("Arm", (0, 0), (0.18f, -78, -12, 0), (0.52f, -70, -12, 0), (0.7f, 0))
            .Stride("Arm", 14, cycles: 2)
            .Turn("Torso", (0, 0), (0.2f, 14, 0, 0), (0.7f, 0));

    /// <summary>Dusts off the hands and admires the work.</summary>
    public static Clip Build() =>
        new Clip("Build", 1)
            .Both("Arm", (0, 0), (0.15f, -62, -34, 0), (0.55f, -62, -34, 0), (0.75f, 10, 0, 36), (1, 0))
            .Stride("Arm", 14, cycles: 4)
            .Turn("Head", (0, 0), (0.3f, 8, 0, 0), (0.75f, -16, 0, 0), (1, 0));

    /// <summary>
    /// Two scoops: the torso bends at 0.25 and 0.95 s and swings aside at 0.6 and 1.3 s. The leg
    /// and arm cycles are also set to 2, so a change in the number of scoops has to reach the keys
    /// and both counts.
    /// </summary>
    public static Clip Dig() =>
        new Clip("Dig", 1.5f)
            .Both("Arm", (0, 0), (0.15f, -55, -20, 0), (1.35f, -55, -20, 0), (1.5f, 0))
            .Stride("Leg", 8, cycles: 2)
            .Swing("ArmR", new(30, 0, 0), cycles: 2)
            .Turn("HandR", (0, 0), (0.2f, 70, 0, 0), (1.3f, 70, 0, 0), (1.5f, 0))
            .Turn(
                "Torso",
                (0, 0),
                (0.25f, 32, -8, 0),
                (0.6f, -8, 30, 0),
                (0.95f, 32, -8, 0),
                (1.3f, -8, 30, 0),
                (1.5f, 0)
            );

    /// <summary>
    /// The arm holds still from 0.2 to 0.8 s while the hand tips on from 35 to 45 degrees, so the
    /// pouring comes from the wrist.
    /// </summary>
    public static Clip Water() =>
        new Clip("Water", 1)
            .Turn("ArmR", (0, 0), (0.2f, -75, 0, 0), (0.8f, -75, 0, 0), (1, 0))
            .Turn("HandR", (0, 0), (0.35f, 35, 0, 0), (0.75f, 45, 0, 0), (1, 0))
            .Swing("Torso", new(0, 10, 0), cycles: 2);

    /// <summary>
    /// The peaks follow one another, with the torso at 0.07 s, the root at 0.08, the arms at 0.09
    /// and the head at 0.1, so the jolt seems to travel through the body.
    /// </summary>
    public static Clip Damaged() =>
        new Clip("Damaged", 0.4f)
            .Turn("Torso", (0, 0), (0.07f, -24, 0, 6), (0.4f, 0))
            .Turn("Head", (0, 0), (0.1f, -18, 0, 10), (0.4f, 0))
            .Both("Arm", (0, 0), (0.09f, -45, 0, 50), (0.4f, 0))
            .Move("Root", (0, 0), (0.08f, 0, 0.06f, -0.2f), (0.4f, 0))
            .EyesShut();

    /// <summary>
    /// The arms start spread at 60 degrees, not at rest, because the Air loop holds them out at
    /// 105. At 0.28 s long, it may give way to Run after about 54% of its length.
    /// </summary>
    public static Clip Landing() =>
        new Clip("Landing", 0.28f)
            .Squash("Root", (0, 0), (0.07f, 0.2f), (0.2f, -0.04f), (0.28f, 0))
            .Both("Arm", (0, 0, 0, 60), (0.28f, 0, 0, 8));

    /// <summary>Reels, topples backwards and bounces once.</summary>
    public static Clip Fall() =>
        new Clip(HeroAnimations.FallState, 1.2f)
            .Turn("Root", (0, 0), (0.35f, -12, 20, 0), (0.7f, -86, 0, 0), (0.84f, -74, 0, 0), (1, -84, 0, 0))
            .Move("Root", (0, 0), (0.35f, 0, 0.15f, 0), (0.7f, 0, 0.24f, 0.4f))
            .Both("Arm", (0, 0), (0.35f, -90, 0, 40), (0.8f, -20, 0, 85), (1.2f, 6, 0, 75))
            .Both("Leg", (0.4f, 0), (0.8f, -55, 0, 12), (1.15f, 0, 0, 16))
            .Turn("Head", (0.7f, 0), (1.2f, 0, 24, 0))
            .EyesShut();

    /// <summary>Sits up, shakes the head clear and springs to the feet.</summary>
    public static Clip Revive() =>
        new Clip("Revive", 2.9f)
            .Turn("Root", (0.4f, -84, 0, 0), (1, 0))
            .Move(
                "Root",
                (0.4f, 0, 0.24f, 0.4f),
                (1, 0, -0.4f, 0),
                (1.95f, 0, -0.4f, 0),
                (2.25f, 0, 0.45f, 0),
                (2.5f, 0)
            )
            .Both("Leg", (0.4f, 0, 0, 16), (1, -86, 14, 0), (1.95f, -86, 14, 0), (2.3f, 0))
            .Both("Arm", (0.4f, 6, 0, 75), (1, 35, 0, 20), (1.95f, 35, 0, 20), (2.25f, 0, 0, 130), (2.9f, 0, 0, 8))
            .Turn("Head", (1, 0), (1.15f, 0, 30, 0), (1.3f, 0, -30, 0), (1.45f, 0, 24, 0), (1.6f, 0, -16, 0), (1.8f, 0))
            .Scale("Eyes", (1.6f, 1.1f, 0.16f, 1), (1.75f, 1))
            .Squash("Root", (2.45f, 0), (2.56f, 0.16f), (2.8f, 0));

    /// <summary>
    /// The last keys come at 0.62 s with the arms still thrown up at -135 degrees. The clip does
    /// not return to rest; that is left to the state that follows.
    /// </summary>
    public static Clip OpenChest() =>
        new Clip("OpenChest", 0.7f)
            .Turn("Torso", (0, 0), (0.25f, 36, 0, 0), (0.4f, 36, 0, 0), (0.62f, -12, 0, 0))
            .Both("Arm", (0, 0), (0.25f, -62, 0, 0), (0.4f, -62, 0, 0), (0.62f, -135, 0, 30))
            .Move("Hips", (0, 0), (0.3f, 0, -0.1f, -0.06f), (0.62f, 0));

    /// <summary>Leaps, spins and holds the new tool aloft.</summary>
    public static Clip Upgrade() =>
        new Clip("Upgrade", 1.5f)
            .Squash("Root", (0, 0), (0.18f, 0.2f), (0.35f, -0.12f), (0.7f, 0), (0.8f, 0.16f), (1, 0))
            .Move("Root", (0.2f, 0), (0.48f, 0, 0.8f, 0), (0.75f, 0))
            .Turn("Root", (0.2f, 0), (0.75f, 0, 360, 0))
            .Turn("ArmR", (0.15f, 0), (0.45f, -130, 0, 50), (1.25f, -130, 0, 50), (1.5f, 0))
            .Turn("HandR", (0.15f, 0), (0.45f, 45, 0, 0), (1.25f, 45, 0, 0), (1.5f, 0))
            .Turn("Head", (0.6f, 0), (0.9f, -18, 20, 0), (1.5f, 0))
            .Event(0.45f, nameof(WeaponFX.UpgradeEffect));
}
