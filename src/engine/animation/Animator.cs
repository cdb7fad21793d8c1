namespace Tundrel.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/> on the objects below it. Disabled, it freezes; reactivated, it starts over.</summary>
public sealed partial class Animator : Component
{
    public float Speed = 1;

    private List<RestPose> restPoses = [];

    [NotCopied]
    private Rig? rig;

    [NotCopied]
    private AnimationState? state;

    private int visit; // Counts changes of state, so that work can stop when a hook or an event has made one.
    private double played; // Seconds of the clip, not wrapped.
    private int eventsSent;
    private float blendSeconds;
    private float blended;

    /// <summary>Raised with the state's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? ClipEnded;

    /// <summary>Another controller starts in its default state, with the same values but no pending trigger.</summary>
    public AnimationGraph? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            Leave();
            ResetTriggers();
            field = value;
            rig?.ForgetBones();
        }
    }

    public string? StateName => state?.Name;

    private Rig Rig => rig ??= new Rig(Owner, restPoses);

    /// <summary>Enters a state from its start. An unknown name is harmless.</summary>
    public void Play(string stateName, float blend = 0)
    {
        if (Controller?.Find(stateName) is { } next)
            Enter(next, blend);
    }

    /// <summary>Looks the bones up again and starts over, with every parameter at its first value.</summary>
    public void Rebind()
    {
        Leave();
        values.Clear();
        rig?.ForgetBones();
    }

    /// <summary>Moves on by some seconds. The engine does so every frame; 0 shows a change at once.</summary>
    public void Advance(float seconds)
    {
        if (Controller is null)
            return;
        if (state is null)
            Enter(Controller.Start, 0);
        if (OpenTransition(played, timed: false) is { } transition)
            Take(transition);

        blended += seconds * Speed;
        PlayOn(MathF.Max(0, seconds * SpeedOf(state)));

        if (state is { Clip: var clip })
        {
            double time = clip.Loops ? played % clip.Seconds : Math.Min(played, clip.Seconds);
            Rig.Pose(clip, (float)time, blendSeconds > 0 ? Ease.InOutQuad.At(blended / blendSeconds) : 1);
        }
    }

    private protected override void OnAnimate() => Advance(Clock.Delta);

    protected override void OnDisabled()
    {
        if (!Owner.ActiveInScene)
            state = null;
    }

    private void PlayOn(float seconds)
    {
        if (state is not { Clip: var clip, Name: var name })
            return;
        int thisVisit = visit;
        double before = played;
        played += seconds;

        // A clip left by the clock alone still sends its last events; a loop sends none of the lap after.
        AnimationTransition? exit = OpenTransition(played, timed: true);
        double heardUntil = exit switch
        {
            { ExitShare: { } share } when clip.Loops => Math.Max(before, share * clip.Seconds),
            { Conditions: [] } => clip.Seconds,
            _ => played,
        };
        SendEvents(clip, heardUntil, thisVisit);

        if (thisVisit == visit && !clip.Loops && before < clip.Seconds && played >= clip.Seconds)
            ClipEnded?.Invoke(name);
        if (thisVisit == visit && exit is not null)
        {
            Rig.Pose(clip, (float)Math.Min(played, clip.Seconds), blended >= blendSeconds ? 1 : blended / blendSeconds);
            Take(exit);
        }
    }

    private void SendEvents(Clip clip, double until, int thisVisit)
    {
        int count = clip.Events.Count;
        while (thisVisit == visit && count > 0 && (clip.Loops || eventsSent < count))
        {
            ClipEvent next = clip.Events[eventsSent % count];
            if ((double)(eventsSent / count) * clip.Seconds + next.Time > until)
                return;
            eventsSent++;
            next.Send(Owner);
        }
    }

    private AnimationTransition? OpenTransition(double at, bool timed)
    {
        if (state is null || Controller is null)
            return null;
        AnimationTransition? own = null;
        foreach (AnimationTransition transition in Controller.Transitions)
        {
            if (transition.ExitShare.HasValue != timed || at < transition.ExitShare * state.Clip.Seconds)
                continue;
            if (transition.From is null && (transition.IsTriggered || transition.To != state.Name) && Holds(transition))
                return transition;
            if (own is null && transition.From == state.Name && Holds(transition))
                own = transition;
        }
        return own;
    }

    private void Take(AnimationTransition transition)
    {
        ConsumeTriggers(transition);
        Play(transition.To, transition.Blend);
    }

    private void Enter(AnimationState next, float blend)
    {
        Leave();
        state = next;
        (played, eventsSent, blended, blendSeconds) = (0, 0, 0, blend);
        Rig.BeginBlend();
        foreach (StateHook hook in next.Hooks)
            hook.OnEntered(this, LengthOf(next));
    }

    private void Leave()
    {
        visit++;
        if (state is not { } left)
            return;
        state = null;
        foreach (StateHook hook in left.Hooks)
            hook.OnExited(this, LengthOf(left));
    }

    private float SpeedOf(AnimationState? of) => Speed * (of?.SpeedFrom is { } parameter ? GetFloat(parameter) : 1);

    private float LengthOf(AnimationState of) => of.Clip.Seconds / MathF.Max(0, SpeedOf(of));
}
