namespace Harthcore;

/// <summary>Drains the colour from the picture when the player dies.</summary>
public sealed class PostProcessController : Component
{
    private static PostProcessController? instance;

    private Tween? fading;

    public static PostProcessController? Get => instance.IfLive;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => Lighting.Grayscale = 0f;

    protected override void OnDestroyed() => Lighting.Grayscale = 0f;

    /// <summary>Fades to gray over a time, or brings the colour back at once.</summary>
    public void PlayerDeadGrayscale(bool fade, float duration)
    {
        fading?.Stop();
        if (fade)
            fading = Tween.Value(this, Lighting.Grayscale, 1f, duration, weight => Lighting.Grayscale = weight);
        else
            Lighting.Grayscale = 0f;
    }
}
