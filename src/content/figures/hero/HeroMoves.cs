/*
 * Makes the looping clips, which layer constant poses, set by Hold or by a single key at 0, with
 * cyclic motion such as Stride and Swing. HeroAnimations makes states of them and links them by
 * name, except for Sailing. That one goes to the vehicle in Outfits and bears the name Run, like
 * the clip for running on foot.
 */
namespace Tundrel.Content;

/// <summary>The loops that the hero plays for as long as it stands, runs, swims, climbs or rides.</summary>
internal static class HeroMoves
{
    /// <summary>
    /// Also times the run's events: footsteps at 0 and 0.26 s, one for each leg, and the running
    /// sound at 0.13 s.
    /// </summary>
    private const float StrideSeconds = 0.52f;

    /// <summary>
    /// Arms lag the legs by half a cycle, so opposite limbs go forward together. The head's -13 is
    /// equal and opposite to the 6 of the hips and the 7 of the torso, which keeps the face level
    /// despite the lean.
    /// </summary>
    public static Clip Run() =>
        new Clip("Run", StrideSeconds, loops: true)
            .Stride("Leg", 58)
            .Stride("Foot", 22, phase: -0.15f)
            .Stride("Arm", 55, phase: 0.5f)
            .Both("Arm", (0, -8, 0, 16))
            .Bounce("Root", 0.12f)
            .Pulse("Root", new(-0.02f, 0.035f, -0.02f), phase: -0.25f, cycles: 2)
            .Hold("Hips", 6, 0, 0)
            .Hold("Torso", 7, 0, 0)
            .Swing("Torso", new(0, -13, 2))
            .Hold("Head", -13, 0, 0)
            .Swing("Head", new(0, 9, -2))
            .Event(0, nameof(PlayerCharacterTriggerAnim.OnFootStep))
            .Event(StrideSeconds / 4, nameof(TriggerSound.PlayRunSound))
            .Event(StrideSeconds / 2, nameof(PlayerCharacterTriggerAnim.OnFootStep));

    public static Clip Craft() =>
        new Clip("Craft", 0.5f, loops: true)
            .Move("Hips", (0, 0, -0.08f, -0.04f))
            .Both("Leg", (0, -18, 0, 10))
            .Hold("Torso", 20, 0, 0)
            .Both("Arm", (0, -72, -14, 0))
            .Stride("Arm", 26)
            .Swing("Torso", new(3, 7, 0))
            .Swing("Head", new(4, 0, 0), cycles: 2);

    /// <summary>
    /// One pose serves both for leaping and for falling, since HeroStance reports Air for a jump
    /// and for more than 0.15 s off the ground.
    /// </summary>
    public static Clip Air() =>
        new Clip("Air", 0.5f, loops: true)
            .Hold("LegR", -50, 0, 6)
            .Hold("LegL", 32, 0, -6)
            .Both("Arm", (0, -10, 0, 105))
            .Flap("Arm", new(0, 0, 14), cycles: 2)
            .Hold("Head", -10, 0, 0)
            .Squash("Root", (0, -0.07f));

    /// <summary>
    /// The arm key at 1.1 s repeats the one at 0, so the stroke closes without a jump. It must move
    /// along with the clip's length.
    /// </summary>
    public static Clip Swim() =>
        new Clip("Swim", 1.1f, loops: true)
            .Hold("Hips", 18, 0, 0)
            .Hold("Head", -24, 0, 0)
            .Both("Arm", (0, -100, -10, 0), (0.55f, -92, 80, 0), (0.85f, -50, 30, 0), (1.1f, -100, -10, 0))
            .Stride("Leg", 30, cycles: 2)
            .Move("Root", (0, 0, 0.22f, 0))
            .Bob("Root", new(0, 0.05f, 0));

    /// <summary>
    /// HeroStance sets Pace to 0 while the climber is still, so the clip freezes in mid-reach
    /// instead of going back to a resting pose.
    /// </summary>
    public static Clip Climb() =>
        new Clip("Climb", 0.55f, loops: true)
            .Both("Arm", (0, -112, 0, 14))
            .Stride("Arm", 30)
            .Both("Leg", (0, -42, 0, 0))
            .Stride("Leg", 32, phase: 0.5f)
            .Swing("Hips", new(0, 0, 5))
            .Hold("Head", -18, 0, 0);

    /// <summary>Astride an animal, seated on the figure's origin.</summary>
    public static Clip Mounted() =>
        new Clip("Mounted", 0.9f, loops: true)
            .Move("Root", (0, 0, -0.42f, 0))
            .Both("Leg", (0, -62, 32, 0))
            .Both("Arm", (0, -56, -12, 0))
            .Bounce("Hips", 0.04f)
            .Swing("Torso", new(0, 0, 4))
            .Swing("Head", new(0, 0, -4));

    /// <summary>Stands on a vehicle's board, leaning into the wind.</summary>
    public static Clip Sailing() =>
        new Clip("Run", 1.2f, loops: true)
            .Move("Root", (0, 0, 0.42f, -0.2f))
            .Hold("LegR", 18, 0, 8)
            .Hold("LegL", -20, 0, -8)
            .Hold("Torso", -6, 0, 0)
            .Both("Arm", (0, -80, -12, 0))
            .Swing("Root", new(0, 0, 4))
            .Bob("Hips", new(0, 0.02f, 0), cycles: 4);

    /// <summary>
    /// Lies at the same -84 degrees as the end of the fall. The torso swells once in 3 s, as slow
    /// breath.
    /// </summary>
    public static Clip Sleep() =>
        new Clip("Sleep", 3, loops: true)
            .Hold("Root", -84, 0, 0)
            .Move("Root", (0, 0, 0.25f, 0.6f))
            .Both("Arm", (0, -30, -30, 0))
            .Pulse("Torso", new(0.03f, 0, 0.08f))
            .EyesShut();

    /// <summary>
    /// The swing of the hand is added to its held 15 degrees, so the rod bobs about that angle once
    /// a second.
    /// </summary>
    public static Clip Fish() =>
        new Clip("Fish", 2, loops: true)
            .Both("Arm", (0, -58, -18, 0))
            .Hold("HandR", 15, 0, 0)
            .Swing("HandR", new(5, 0, 0), cycles: 2)
            .Hold("Torso", -4, 0, 0)
            .Blink(1.2f);
}
