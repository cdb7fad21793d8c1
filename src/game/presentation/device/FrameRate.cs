namespace Harthcore;

/// <summary>Shows the smoothed frame time on its object's label.</summary>
public sealed class FrameRate : Component
{
    private const float Smoothing = 0.2f;

    private float average_delta;

    protected override void OnFrame()
    {
        average_delta += (Clock.RealDelta - average_delta) * Smoothing;
        if (average_delta > 0)
            Require<UiText>().Text = $"{average_delta * 1000:0.0} ms ({1 / average_delta:0} fps)";
    }
}
