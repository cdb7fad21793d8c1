namespace Harthcore;

/// <summary>Scales a background, once, so that it covers a canvas of another shape than it was drawn for.</summary>
public sealed class ScaleBackground : Component
{
    public UiRect background = null!;
    public UiCanvas canvas = null!;

    // The canvas size that the background was drawn for.
    public float _widthDefault = 1080f;
    public float _heightDefault = 1920f;

    protected override void OnFirstFrame()
    {
        Ui.LayOutNow();
        var ratio = new Vector2(canvas.Rect.Width / _widthDefault, canvas.Rect.Height / _heightDefault);
        if (ratio != Vector2.One)
            background.Transform.LocalScale = new Vector3(Math.Max(ratio.X, ratio.Y));
    }
}
