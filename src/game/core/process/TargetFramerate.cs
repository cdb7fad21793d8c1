namespace Harthcore;

/// <summary>Sets the app's frame rate.</summary>
public sealed class TargetFramerate : Component
{
    public int framerate = 60;

    protected override void OnFirstFrame() => Clock.TargetFrameRate = framerate;
}
