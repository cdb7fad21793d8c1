/*
 * Defines the clips that people share and joins them into one graph that starts in Idle. States
 * are addressed by clip name: each work clip is called "Work", so Graph can link its trigger
 * without knowing which one it was given. Names such as "Arm" drive both sides, while "ArmL" and
 * "ArmR" drive one. Keys start with a time in seconds, followed by the x, y and z values.
 */
namespace Tundrel.Content;

/// <summary>How people stand, walk, work, rest and wave.</summary>
public static class PeopleClips
{
    /// <summary>The triggers "idle", "work", "walk" and "chill" choose a state, and "wave_hand" waves meanwhile.</summary>
    public static AnimationGraph Graph(Clip work) =>
        new AnimationGraph(Idle())
            .State(work)
            .State(Walk())
            .State(Chill())
            .While("wave_hand", Wave())
            .Link("Chill", "Wave", When.On("wave_hand"))
            .FromAny("Idle", When.Trigger("idle"))
            .FromAny("Work", When.Trigger("work"))
            .FromAny("Walk", When.Trigger("walk"))
            .FromAny("Chill", When.Trigger("chill"))
            .Blend(0.3f);

    /// <summary>Breathes, blinks and now and then looks about.</summary>
    public static Clip Idle() =>
        new Clip("Idle", 7.2f, loops: true)
            .Pulse("Torso", new(0.012f, 0.025f, 0.02f), cycles: 3)
            .Swing("Hips", new(0, 0, 1.5f))
            .Both("Arm", (0, 0, 0, 8))
            .Flap("Arm", new(2, 0, 3), cycles: 3)
            .Hold("Head", -6, 0, 0)
            .Turn(
                "Head",
                (3, 0, 0, 0),
                (3.4f, -3, 28, 4),
                (4.3f, -3, 28, 4),
                (4.8f, 0, -22, -4),
                (5.7f, 0, -22, -4),
                (6.2f, 0, 0, 0)
            )
            .Blink(1.4f)
            .Blink(4.4f)
            .Blink(6.3f);

    /// <summary>
    /// The hammer rises for 0.42 s and falls in 0.13 s, which gives the blow its weight; the squash
    /// peaks just after it. First and last keys match so that the loop does not jump.
    /// </summary>
    public static Clip Hammering() =>
        new Clip("Work", 0.8f, loops: true)
            .Turn("ArmR", (0, -55, 0, 10), (0.42f, -140, 0, 28), (0.55f, -48, 0, 8), (0.8f, -55, 0, 10))
            .Turn("HandR", (0, 30, 0, 0), (0.42f, 0, 0, 0), (0.55f, 48, 0, 0), (0.8f, 30, 0, 0))
            .Turn("Torso", (0, 10, -5, 0), (0.42f, -5, 14, 0), (0.55f, 16, -10, 0), (0.8f, 10, -5, 0))
            .Hold("ArmL", -50, 15, 0)
            .Squash("Root", (0.42f, 0), (0.56f, 0.06f), (0.75f, 0));

    /// <summary>
    /// Hold sets the middle of a motion and Swing moves around it. Arm and hand swing in opposite
    /// directions by nearly the same angle, 32 and 30 degrees, so their sum stays between about 11
    /// and 15 and the saw keeps level.
    /// </summary>
    public static Clip Sawing() =>
        new Clip("Work", 0.6f, loops: true)
            .Hold("Torso", 14, 0, 0)
            .Swing("Torso", new(4, -16, 0))
            .Hold("ArmR", -45, 0, 6)
            .Swing("ArmR", new(-32, 0, 0))
            .Hold("HandR", 58, 0, 0)
            .Swing("HandR", new(30, 0, 0))
            .Hold("ArmL", -62, 18, 0)
            .Swing("Head", new(-3, 12, 0))
            .Stride("Leg", 6);

    /// <summary>
    /// The left arm's phase shift keeps the hands from moving in unison.
    /// </summary>
    public static Clip Weaving() =>
        new Clip("Work", 1.2f, loops: true)
            .Both("Arm", (0, -68, -8, 0))
            .Swing("ArmR", new(14, 26, 0))
            .Swing("ArmL", new(14, 26, 0), phase: 0.3f)
            .Swing("Torso", new(0, 9, 3))
            .Swing("Head", new(3, 0, -5), cycles: 2)
            .Blink(0.8f);

    /// <summary>
    /// The half-cycle phase swings each arm against the leg on its side.
    /// </summary>
    private static Clip Walk() =>
        new Clip("Walk", 0.66f, loops: true)
            .Stride("Leg", 34)
            .Stride("Arm", 30, phase: 0.5f)
            .Both("Arm", (0, 0, 0, 10))
            .Bounce("Hips", 0.05f)
            .Swing("Torso", new(0, -6, 3));

    /// <summary>
    /// A seat on the ground: the hips drop by 0.4 while the legs swing up to nearly level. Change
    /// the two together, or the figure floats or sinks.
    /// </summary>
    private static Clip Chill() =>
        new Clip("Chill", 4, loops: true)
            .Move("Hips", (0, 0, -0.4f, 0))
            .Both("Leg", (0, -86, 14, 0))
            .Flap("Foot", new(0, 0, 14), cycles: 3)
            .Hold("Torso", -16, 0, 0)
            .Pulse("Torso", new(0.015f, 0.03f, 0.03f))
            .Both("Arm", (0, 42, 0, 18))
            .Swing("Head", new(0, 8, 6))
            .Blink(2.5f);

    /// <summary>
    /// Three arm swings and three bounces share the 1.4 s, so the body hops in time with the hand.
    /// Graph links to this clip by its name.
    /// </summary>
    private static Clip Wave() =>
        new Clip("Wave", 1.4f, loops: true)
            .Hold("ArmL", -20, 0, -122)
            .Swing("ArmL", new(0, 0, 20), cycles: 3)
            .Hold("ArmR", 0, 0, 14)
            .Hold("Torso", 0, 0, -7)
            .Hold("Head", -10, 0, -9)
            .Bounce("Root", 0.09f, times: 3)
            .Blink(0.9f);
}
