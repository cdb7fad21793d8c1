namespace Tundrel.Content;

/// <summary>What the animations of all creatures share: their states, their timing and their events.</summary>
internal static class CreatureClips
{
    /// <summary>Seconds from the start of an ordinary attack to its blow, in which the hero can step away.</summary>
    public const float Windup = 0.55f;
    public const float AttackSeconds = 1.05f;
    public const float DeathSeconds = 1.4f;

    /// <summary>When the wind-up is at its fullest.</summary>
    public const float Poised = Windup - 0.12f;

    private const float BlowSeconds = 0.15f;

    public static AnimationGraph Graph(Clip idle, Clip walk, Clip run, Clip death) =>
        new AnimationGraph(idle)
            .While("Move", walk)
            .State(run)
            .Link(walk.Name, run.Name, When.On("Run"))
            .Link(run.Name, walk.Name, When.Off("Run"))
            .State(death)
            .FromAny(death.Name, When.Trigger("Death"))
            .Once("Damaged", Flinch());

    /// <summary>A death, which ends with the body shrinking away.</summary>
    public static Clip Death(float seconds = DeathSeconds) =>
        new Clip("Death", seconds).EyesShut().Scale("Body", (seconds - 0.3f, 1), (seconds - 0.2f, 1.1f), (seconds, 0));

    /// <summary>A hop and a roll onto the back, which lowers the body by <paramref name="drop"/>.</summary>
    public static Clip Keel(float drop) =>
        Death()
            .Turn("Body", (0, 0, 0, 0), (0.4f, 0, 0, 185), (0.55f, 0, 0, 165), (0.7f, 0, 0, 172))
            .Move("Body", (0, 0, 0, 0), (0.2f, 0, 0.55f, -0.15f), (0.42f, 0, -drop, -0.3f))
            .Stride("Fore", 18, cycles: 4)
            .Stride("Hind", -18, cycles: 4);

    /// <summary>An attack that starts with the creature's cry.</summary>
    public static Clip Attack(string name = "Attack", float seconds = AttackSeconds) =>
        new Clip(name, seconds).Event(0.05f, nameof(TriggerEffect.TriggerSound), 0);

    /// <summary>Switches the hit volume on for the moment of the blow.</summary>
    public static Clip Blow(this Clip clip, float at = Windup) =>
        clip.Event(at, nameof(SpawnEffect.activeEffect)).Event(at + BlowSeconds, nameof(SpawnEffect.deactiveEffect));

    /// <summary>The body draws back, and then throws itself forward.</summary>
    public static Clip Lunge(this Clip clip, float distance) =>
        clip.Move(
            "Body",
            (0, 0, 0, 0),
            (Poised, 0, 0, -distance / 2),
            (Windup, 0, 0.05f, distance),
            (Windup + BlowSeconds, 0, 0, distance),
            (AttackSeconds, 0, 0, 0)
        );

    /// <summary>A joint turns to one pose in the wind-up, snaps to another, and comes back to rest.</summary>
    public static Clip Snap(this Clip clip, string joint, Vector3 poised, Vector3 struck, float at = Windup) =>
        clip.Turn(
            joint,
            (0, Vector3.Zero),
            (at * 0.6f, poised),
            (at - 0.12f, poised * 1.08f),
            (at, struck),
            (at + BlowSeconds, struck),
            (clip.Seconds, Vector3.Zero)
        );

    public static AnimationGraph Attacks(this AnimationGraph graph, Clip attack) => graph.Once("Attack", attack);

    private static Clip Flinch() =>
        new Clip("Damaged", 0.32f)
            .EyesShut()
            .Squash("Body", (0, 0), (0.07f, 0.18f), (0.18f, -0.07f), (0.32f, 0))
            .Turn("Body", (0, 0, 0, 0), (0.07f, -14, 0, 6), (0.32f, 0, 0, 0))
            .Move("Body", (0, 0, 0, 0), (0.07f, 0, 0, -0.18f), (0.32f, 0, 0, 0));
}
