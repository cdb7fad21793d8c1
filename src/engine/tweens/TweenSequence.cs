namespace Tundrel.Engine;

/// <summary>Tweens, pauses and calls laid out on one line of time, which plays and loops as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private readonly SceneObject owner;
    private float lastStart;
    private float shown; // Seconds into the pass.
    private long shownPass;

    public TweenSequence(SceneObject owner)
        : base(owner, 0)
    {
        this.owner = owner;
        Curve = Engine.Ease.Linear;
    }

    public TweenSequence(Component owner)
        : this(owner.Owner) { }

    /// <summary>Plays the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence instead.", nameof(tween));
        tween.Sequence = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= atSeconds) + 1, (atSeconds, tween));
        Seconds = MathF.Max(Seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public TweenSequence Call(Action callback) => Append(new TweenSequence(owner).Then(callback));

    public override void Stop()
    {
        base.Stop();
        foreach (var (_, tween) in steps)
            tween.Stop();
    }

    internal override bool Touches(object target)
    {
        foreach (var (_, tween) in steps)
            if (tween.Touches(target))
                return true;
        return base.Touches(target);
    }

    internal override void GiveWayTo(Tween newer)
    {
        foreach (var (_, tween) in steps)
            tween.GiveWayTo(newer);
    }

    // A pass is played to its very end before the next begins, so that no step is skipped at the seam.
    private protected override void EnterPass(long pass, bool yoyo)
    {
        if (pass == shownPass)
            return;
        if (!yoyo || shownPass % 2 == 0)
            Apply(1);
        if (!yoyo || pass % 2 == 0)
            Seek(-1);
        shownPass = pass;
    }

    private protected override void Apply(float share) => Seek(Curve.At(share) * Seconds);

    private void Seek(float time)
    {
        bool backwards = time < shown;
        shown = time;
        for (int i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            if (time >= start + tween.TotalSeconds)
                tween.Sample(tween.TotalSeconds);
            else if (time >= start || backwards)
                tween.Sample(time - start);
        }
    }
}
