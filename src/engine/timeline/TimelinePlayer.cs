namespace Tundrel.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/>, while its object is active.</summary>
[RunOrder(-1)] // Ahead of the animators, which show in the same frame what it has them play.
public sealed class TimelinePlayer : Component
{
    public Timeline? Timeline;
    public bool PlaysOnFirstFrame;

    /// <summary>At 0 the timeline stands still but counts as playing.</summary>
    public float Speed = 1;

    private int nextCue;
    private int jumps; // Counts seeks, so that a signal that seeks ends the step that fired it.
    private bool ended;

    /// <summary>Raised at the natural end only.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    private bool Moves => IsPlaying && Speed > 0;

    /// <summary>Starts, goes on after a pause, or starts over after the end.</summary>
    public void Play()
    {
        if (IsPlaying || Timeline is null)
            return;
        IsPlaying = true;
        if (ended)
            Seek(0);
        else
            Timeline.Pose(Time, Time);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes on after a pause, but never starts over.</summary>
    public void Resume()
    {
        if (!ended)
            Play();
    }

    /// <summary>Jumps to a time without firing the signals on the way.</summary>
    public void Seek(float time)
    {
        if (Timeline is null)
            return;
        jumps++;
        ended = false;
        Time = Math.Clamp(time, 0, Timeline.Seconds);
        nextCue = Timeline.Cues.Count(cue => cue.Time < Time);
        Timeline.Pose(0, Time);
    }

    private protected override void OnAnimate()
    {
        if (!Moves || Timeline is not { } timeline)
            return;
        float goal = MathF.Min(Time + Clock.Delta * Speed, timeline.Seconds);
        int jumpsBefore = jumps;
        while (nextCue < timeline.Cues.Count && timeline.Cues[nextCue] is var (time, fire) && time <= goal)
        {
            MoveTo(timeline, time);
            nextCue++;
            fire();
            if (!Moves || jumps != jumpsBefore)
                return;
        }

        MoveTo(timeline, goal);
        if (goal < timeline.Seconds)
            return;
        (IsPlaying, ended) = (false, true);
        Stopped?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        if (PlaysOnFirstFrame)
            Play();
    }

    private void MoveTo(Timeline timeline, float time)
    {
        float since = Time;
        Time = time;
        timeline.Pose(since, time);
    }
}
