namespace Tundrel.Engine;

/// <summary>The states, transitions and parameters of an animator. A state is named after its first clip.</summary>
/// <example><code>
/// new AnimationGraph(idle)
///     .While("Move", run)
///     .Once("Attack", chop, speedFrom: "AttackSpeed")
///     .State(death).FromAny("Death", When.Trigger("Death")).Link("Death", "Idle", When.Trigger("Revive"));
/// </code></example>
public sealed class AnimationGraph
{
    /// <summary>Seconds that a transition blends over unless it says otherwise.</summary>
    public const float DefaultBlend = 0.12f;

    private readonly OrderedDictionary<string, AnimationState> states = [];
    private readonly List<AnimationParameter> parameters = [];

    /// <param name="start">The clip of the default state.</param>
    public AnimationGraph(Clip start) => State(start);

    private AnimationGraph(AnimationGraph source)
    {
        states = new(source.states);
        parameters = [.. source.parameters];
        Transitions = [.. source.Transitions];
    }

    public IReadOnlyList<AnimationParameter> Parameters => parameters;

    /// <summary>Every state's name with the clip that it plays now.</summary>
    public IEnumerable<KeyValuePair<string, Clip>> Clips =>
        states.Values.Select(state => KeyValuePair.Create(state.Name, state.Clip));

    public IEnumerable<StateHook> Hooks => states.Values.SelectMany(state => state.Hooks);

    internal AnimationState Start => states.GetAt(0).Value;
    internal List<AnimationTransition> Transitions { get; } = [];

    /// <param name="speedFrom">A float parameter, 1 at first, that multiplies the state's speed.</param>
    public AnimationGraph State(Clip clip, string? speedFrom = null)
    {
        if (!states.TryAdd(clip.Name, new AnimationState(clip.Name, clip, speedFrom, [])))
            throw new ArgumentException($"The graph already has a state {clip.Name}.", nameof(clip));
        return speedFrom is null ? this : Parameter(speedFrom, ParameterKind.Float, 1);
    }

    public AnimationGraph Hook(string state, StateHook hook)
    {
        AnimationState known = Require(state);
        states[state] = known with { Hooks = [.. known.Hooks, hook] };
        return this;
    }

    /// <summary>Declares a parameter that no condition uses, or one with a first value.</summary>
    public AnimationGraph Parameter(string name, ParameterKind kind, float initial = 0)
    {
        if (KindOf(name) is null)
            parameters.Add(new AnimationParameter(name, kind, initial));
        return this;
    }

    /// <summary>A transition taken as soon as all conditions hold. Of several, the one added first wins.</summary>
    public AnimationGraph Link(string from, string to, params When[] conditions) => With(from, to, null, conditions);

    /// <summary>A transition out of every state, ahead of the state's own. Only a trigger restarts its own target.</summary>
    public AnimationGraph FromAny(string to, params When[] conditions) => With(null, to, null, conditions);

    /// <summary>A transition taken once the clip has played to its end and all conditions hold.</summary>
    public AnimationGraph AtEnd(string from, string to, params When[] conditions) => With(from, to, 1, conditions);

    /// <summary>A transition taken once a share of the clip has played and all conditions hold.</summary>
    public AnimationGraph After(float share, string from, string to, params When[] conditions) =>
        With(from, to, share, conditions);

    /// <summary>Sets the blend of the transition added last.</summary>
    public AnimationGraph Blend(float seconds)
    {
        Transitions[^1] = Transitions[^1] with { Blend = seconds };
        return this;
    }

    /// <summary>A state that takes the default state's place while a bool is set.</summary>
    public AnimationGraph While(string flag, Clip clip, string? speedFrom = null) =>
        State(clip, speedFrom).Link(Start.Name, clip.Name, When.On(flag)).Link(clip.Name, Start.Name, When.Off(flag));

    /// <summary>A state that a trigger starts from anywhere and that returns to the default state at its end.</summary>
    public AnimationGraph Once(string trigger, Clip clip, string? speedFrom = null) =>
        State(clip, speedFrom).AtEnd(clip.Name, Start.Name).FromAny(clip.Name, When.Trigger(trigger));

    /// <summary>A copy in which each clip replaces that of the state with the clip's name.</summary>
    public AnimationGraph WithClips(params Clip[] clips) =>
        WithClips(clips.Select(clip => KeyValuePair.Create(clip.Name, clip)));

    /// <summary>A copy in which the named states play other clips. Unknown names are passed over.</summary>
    public AnimationGraph WithClips(params (string State, Clip Clip)[] clips) =>
        WithClips(clips.Select(pair => KeyValuePair.Create(pair.State, pair.Clip)));

    public AnimationGraph WithClips(IEnumerable<KeyValuePair<string, Clip>> clips)
    {
        var copy = new AnimationGraph(this);
        foreach (var (name, clip) in clips)
            if (Find(name) is { } state)
                copy.states[name] = state with { Clip = clip };
        return copy;
    }

    public ParameterKind? KindOf(string parameter) => Declared(parameter)?.Kind;

    internal AnimationParameter? Declared(string name)
    {
        foreach (AnimationParameter parameter in parameters)
            if (parameter.Name == name)
                return parameter;
        return null;
    }

    internal AnimationState? Find(string name) => states.TryGetValue(name, out AnimationState? state) ? state : null;

    internal AnimationState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"The graph has no state {name}; add it before using it.");

    private AnimationGraph With(string? from, string to, float? exitShare, When[] conditions)
    {
        foreach (When condition in conditions)
            Parameter(condition.Parameter.Name, condition.Parameter.Kind);
        string? source = from is null ? null : Require(from).Name;
        Transitions.Add(new AnimationTransition(source, Require(to).Name, exitShare, conditions, DefaultBlend));
        return this;
    }
}
