namespace Harthcore;

/// <summary>The shape of screen that a canvas is laid out for.</summary>
public enum Orientation_Type
{
    Portrait = 0,
    Landscape = 1,
}

/// <summary>Scales a canvas by the window's height or width, whichever keeps its layout on screen.</summary>
public sealed class CanvasHelpers : Component
{
    // Height over width, up to which the canvas follows the window's height.
    private const float PortraitLimit = 1.5f;
    private const float LandscapeLimit = 0.6666667f;

    public Orientation_Type orientation_Type;

    /// <summary>The canvas to scale; the one on this object when not set.</summary>
    public UiCanvas? canvasScaler;

    protected override void OnFirstFrame() => Fit();

    // The window can be given another shape at any time.
    protected override void OnFrame() => Fit();

    private void Fit()
    {
        float ratio = (float)Display.Size.Y / Display.Size.X;
        bool byHeight = orientation_Type == Orientation_Type.Portrait ? ratio <= PortraitLimit : ratio < LandscapeLimit;
        canvasScaler ??= Require<UiCanvas>();
        canvasScaler.MatchHeight = byHeight ? 1f : 0f;
    }
}
