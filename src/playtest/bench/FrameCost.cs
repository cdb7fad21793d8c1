namespace Tundrel.Playtest;

/// <summary>What a frame of a running game costs through the real renderer.</summary>
public static class FrameCost
{
    private const int Frames = 90;

    /// <summary>The lines "frame_ms" and "draw_calls" under a prefix.</summary>
    public static (string Name, double Value)[] Of(Pilot pilot, string prefix)
    {
        var window = RealWindow.Open();
        Action draw = window.DrawUnseen;
        var milliseconds = Measures.Milliseconds(() => pilot.Frame(draw), Frames);
        return [($"{prefix}.frame_ms", milliseconds), ($"{prefix}.draw_calls", window.DrawCalls)];
    }
}
