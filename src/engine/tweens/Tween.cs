namespace Tundrel.Engine;

/// <summary>A change over time. It starts by itself, goes on while its object is inactive and ends silently with it.</summary>
public abstract partial class Tween
{
    /// <summary>The count for <see cref="Loops"/> that never ends.</summary>
    public const int Forever = -1;

    private readonly SceneObject owner;
    private Action? completed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private double elapsed;
    private bool over; // The last sample was at or past the end.

    private protected Tween(SceneObject owner, float seconds)
    {
        this.owner = owner;
        Seconds = MathF.Max(0, seconds);
        App.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !IsStopped && owner.IsLive;

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; private protected set; }

    internal float TotalSeconds => loops < 0 ? float.PositiveInfinity : delay + Seconds * loops;
    internal bool HasBegun { get; private set; }
    internal TweenSequence? Sequence { get; set; }
    private protected Ease Curve { get; set; } = Engine.Ease.OutQuad;
    private protected bool IsStopped { get; private set; }

    /// <summary>A newer tween has taken the value over; this one only keeps its time, for its callback's sake.</summary>
    private protected bool IsOutranked { get; private set; }

    private object? Target { get; set; }
    private string? Property { get; set; }
    private Tween Outermost => Sequence?.Outermost ?? this;

    /// <summary>Whether the tween rides on top of the value, and so leaves other tweens of it running.</summary>
    private protected virtual bool IsAdditive => false;

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes, every second one backwards when <paramref name="yoyo"/>.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        loops = count == 0 ? 1 : count;
        this.yoyo = yoyo;
        return this;
    }

    /// <summary>Adds a callback for the natural end.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Names the value that is changed, so that a newer tween of it wins and <see cref="StopAll"/> finds it.</summary>
    public Tween Drives(object target, string property)
    {
        Target = target;
        Property = property;
        return this;
    }

    /// <summary>Ends the tween where it is, without its callback.</summary>
    public virtual void Stop()
    {
        if (!IsStopped && HasBegun && !IsOutranked && owner.IsLive)
            Release();
        IsStopped = true;
    }

    /// <summary>Ends the tween and puts back the value that it started from.</summary>
    public void Rewind()
    {
        if (HasBegun && !IsOutranked && owner.IsLive)
            Apply(0);
        Stop();
    }

    /// <summary>Stops every tween, and every sequence with a tween, that drives a value of the target.</summary>
    public static void StopAll(object target) => App.Current.Tweens.StopAll(target);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Sample(elapsed);
        IsStopped |= over;
    }

    /// <summary>Shows the state at a time since the start, delay included. Sequences also sample backwards.</summary>
    internal void Sample(double time)
    {
        double played = time - delay;
        bool ended = (float)time >= TotalSeconds;
        if (!IsPlaying || (ended && over) || (played < 0 && !ended && !HasBegun))
            return;

        if (!HasBegun)
        {
            HasBegun = true;
            if (Target is not null)
                App.Current.Tweens.HandOver(this);
            Begin();
        }

        if (!IsOutranked)
            Show(played, ended);

        over = ended;
        if (!ended || !IsPlaying)
            return;
        IsStopped = Sequence is null;
        completed?.Invoke();
    }

    internal virtual bool Touches(object target) => Target == target;

    internal virtual void GiveWayTo(Tween newer)
    {
        bool sameValue = Target == newer.Target && Property == newer.Property;
        if (!sameValue || !HasBegun || IsOutranked || Outermost == newer.Outermost || (newer.IsAdditive && !IsAdditive))
            return;
        Release();
        IsOutranked = true;
        IsStopped |= loops < 0;
    }

    /// <summary>Reads the value to start from.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a share, from 0 to 1 and not yet eased, of one pass.</summary>
    private protected abstract void Apply(float share);

    /// <summary>Lets go of the value before the end.</summary>
    private protected virtual void Release() { }

    /// <summary>Told the number of the pass ahead of each <see cref="Apply"/>.</summary>
    private protected virtual void EnterPass(long pass, bool yoyo) { }

    private void Show(double played, bool ended)
    {
        double passes = Seconds > 0 ? Math.Max(0, played) / Seconds : 0;
        long pass = ended ? loops - 1 : (long)passes;
        float share = ended ? 1 : (float)(passes - pass);
        EnterPass(pass, yoyo);
        Apply(yoyo && pass % 2 == 1 ? 1 - share : share);
    }
}
