namespace Tundrel.Content;

/// <summary>The small movements that widgets share. Each moves the object that carries the animator.</summary>
public static class UiMotions
{
    public static readonly AnimationGraph Turning = new(
        new Clip("Turning", 24, loops: true).Spin(Clip.Self, new(0, 0, -360))
    );

    /// <summary>For a marker that wants to be seen.</summary>
    public static readonly AnimationGraph Throbbing = new(
        new Clip("Throbbing", 0.9f, loops: true).Pulse(Clip.Self, new(0.12f))
    );

    /// <summary>A cell's bounce when its stack changes.</summary>
    public static readonly AnimationGraph Gain = new AnimationGraph(Still).Once(
        "Gain",
        new Clip("Gain", 0.25f).Scale(Clip.Self, (0, 1), (0.08f, 1.1f), (0.25f, 1))
    );

    /// <summary>A tray that unfolds as it becomes visible.</summary>
    public static readonly AnimationGraph Unfolding = new AnimationGraph(Still)
        .State(PopIn("Open", 0.85f))
        .Link("Still", "Open", When.On("Visible"))
        .Blend(0)
        .Link("Open", "Still", When.Off("Visible"));

    /// <summary>A menu that pops open, more gently when it has one entry, and shrinks away.</summary>
    public static readonly AnimationGraph Menu = new AnimationGraph(PopIn("Open", 0.6f))
        .State(PopIn("Solo", 0.85f))
        .State(new Clip("Hide", 0.25f).Scale(Clip.Self, (0, 1), (0.25f, 0.7f)))
        .Link("Open", "Solo", When.On("Solo"))
        .Blend(0)
        .FromAny("Hide", When.Trigger("Hide"));

    private static Clip Still => new("Still", 1, loops: true);

    private static Clip PopIn(string name, float from) =>
        new Clip(name, 0.2f).Scale(Clip.Self, (0, from), (0.13f, 1.03f), (0.2f, 1));
}
