/*
 * Builds the animation graphs that turn the hero's parameters into clips. The public fields hand
 * Graph an attack clip made by Strike and a function that poses the right hand; the rest of the
 * graph is the same for them all. Graph adds and links the loops, then the fall, the attack and
 * the short gestures, with states added before the links that name them. HeroStance feeds the
 * Stance number and Pace during play. The Fallen flag, set by a hook on the fall, holds back the
 * attack and the gestures.
 */
namespace Tundrel.Content;

/// <summary>The hero's controllers. They differ in the attack and in how the right hand is carried.</summary>
public static class HeroAnimations
{
    /// <summary>The flag that keeps other motions from interrupting the fall.</summary>
    public const string Fallen = "Fallen";

    /// <summary>The name under which a vehicle looks for the fall.</summary>
    internal const string FallState = "Ngaxuong";

    /// <summary>
    /// Blow fires the chosen method at second 0, so the hit volumes are fetched before
    /// EnableCollider comes at the windup.
    /// </summary>
    private const string ToolColliders = nameof(TriggerAttackCollider.GetToolCollider);
    private const string WeaponColliders = nameof(TriggerAttackCollider.GetWeaponCollider);

    /// <summary>
    /// Motion carries no events, so this stab switches on no hit volume, and the identity function
    /// leaves the arm as the clips pose it.
    /// </summary>
    public static readonly AnimationGraph Bare = Graph(Strike.Stab.Motion(), clip => clip);
    public static readonly AnimationGraph Axe = Graph(Strike.Chop.Blow(ToolColliders), Carrying);
    public static readonly AnimationGraph Pickaxe = Graph(Strike.Mine.Blow(ToolColliders), Carrying);
    public static readonly AnimationGraph Dagger = Graph(Strike.Stab.Blow(WeaponColliders), Carrying);
    public static readonly AnimationGraph Sword = Graph(Strike.Slash.Blow(WeaponColliders), Carrying);
    public static readonly AnimationGraph Bow = Graph(Strike.Shoot.Blow(WeaponColliders), Carrying);

    private static Clip Carrying(Clip clip) => clip.Hold("ArmR", -18, 14, 6).Hold("HandR", -24, 0, 0);

    private static AnimationGraph Graph(Clip attack, Func<Clip, Clip> carry)
    {
        // Carrying touches idle and run alone, because the other loops pose both arms themselves.
        var graph = new AnimationGraph(carry(PeopleClips.Idle()))
            .State(carry(HeroMoves.Run()), speedFrom: HeroStance.Pace)
            .State(HeroMoves.Craft())
            .State(HeroMoves.Air())
            .State(HeroMoves.Swim())
            .State(HeroMoves.Climb(), speedFrom: HeroStance.Pace)
            .State(HeroMoves.Mounted())
            .State(HeroMoves.Sleep())
            .State(HeroMoves.Fish())
            .Parameter("MoveX", ParameterKind.Float)
            .Parameter("MoveZ", ParameterKind.Float);
        foreach (string unused in new[] { "Sleep", "Fish", "Ride", "Swim", "Climb" })
            graph.Parameter(unused, ParameterKind.Trigger);
        LinkLoops(graph);
        AddFall(graph);

        graph.State(attack, speedFrom: "AttackSpeed");
        // Two triggers lead to one state, so a shot and a blow share its speed, its end and its
        // cancelling.
        StartOn(graph, "Attack", "Attack", "Shoot");
        graph.Link("Attack", "Idle", When.Trigger("CancelAnimation")).Blend(0.25f);
        AddGestures(graph);
        return graph;
    }

    private static void LinkLoops(AnimationGraph graph)
    {
        // The conditions exclude one another: with Move and Craft both on, Run wins because Craft
        // demands Move off. Skip(1) drops Afoot, which the first three rows divide up. The other
        // stances become state names through ToString, so a loop's clip and its Stance member must
        // be renamed together.
        var afoot = HeroStance.Is(Stance.Afoot);
        (string State, When[] When)[] loops =
        [
            ("Idle", [afoot, When.Off("Move"), When.Off("Craft")]),
            ("Run", [afoot, When.On("Move")]),
            ("Craft", [afoot, When.Off("Move"), When.On("Craft")]),
            .. Enum.GetValues<Stance>().Skip(1).Select(stance => (stance.ToString(), new[] { HeroStance.Is(stance) })),
        ];
        foreach (var (from, _) in loops)
        foreach (var (to, when) in loops.Where(loop => loop.State != from))
            graph.Link(from, to, when);
    }

    /// <summary>
    /// Death is not held back by Fallen, and the fall has no link at its end, so the hero stays
    /// down until Revive.
    /// </summary>
    private static void AddFall(AnimationGraph graph) =>
        graph
            .State(HeroGestures.Fall())
            .Hook(FallState, new FlagWhileIn(Fallen))
            .FromAny(FallState, When.Trigger("Death"))
            .State(HeroGestures.Revive())
            .Link(FallState, "Revive", When.Trigger("Revive"))
            .AtEnd("Revive", "Idle");

    private static void AddGestures(AnimationGraph graph)
    {
        Clip[] brief =
        [
            HeroGestures.Take(),
            HeroGestures.Use(),
            HeroGestures.Build(),
            HeroGestures.Dig(),
            HeroGestures.Water(),
            HeroGestures.Damaged(),
            HeroGestures.Landing(),
            HeroGestures.Upgrade(),
        ];
        foreach (var gesture in brief)
        {
            StartOn(graph.State(gesture), gesture.Name, gesture.Name);
            // The delay is given as a share of the clip: 0.15 s of the 1.5 s Dig is 0.1. From then
            // on steering may cut the gesture short.
            graph
                .After(0.15f / gesture.Seconds, gesture.Name, "Run", When.On("Move"))
                .Link(gesture.Name, "Idle", When.Trigger("CancelAnimation"));
        }
        graph.FromAny("Dig", When.Trigger("Hoe"), When.Off(Fallen));
        StartOn(graph.State(HeroGestures.OpenChest()).Hook("OpenChest", new ReportEnd()), "OpenChest", "OpenChest");
    }

    private static void StartOn(AnimationGraph graph, string state, params string[] triggers)
    {
        foreach (string trigger in triggers)
            graph.FromAny(state, When.Trigger(trigger), When.Off(Fallen)).Blend(0.07f);
        // Idle is the way back even when the hero is not afoot: if it is swimming by then,
        // LinkLoops leads on from Idle to Swim.
        graph.AtEnd(state, "Idle");
    }

    private sealed class FlagWhileIn(string flag) : StateHook
    {
        public override void OnEntered(Animator animator, float seconds) => animator.SetBool(flag, true);

        public override void OnExited(Animator animator, float seconds) => animator.SetBool(flag, false);
    }

    // A chest holds the hero until the end is reported. An event would be lost when a hit cuts the clip short.
    private sealed class ReportEnd : StateHook
    {
        public override void OnExited(Animator animator, float seconds) =>
            animator.Find<TriggerEndBuildAnim>()?.EndAnim();
    }
}
