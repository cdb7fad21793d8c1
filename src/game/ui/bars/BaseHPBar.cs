namespace Harthcore;

/// <summary>A health bar in the world, with a trailing fill that catches up after damage.</summary>
public class BaseHPBar : Component
{
    public UiImage fill = null!;
    public UiImage? backFill;

    /// <summary>Seconds within which the trailing fill catches up.</summary>
    public float backFillSpeed = 2f;

    public float currentHealth;
    public float maxHealth;

    protected UiGroup? canvas_group;

    private float lerpTimer;

    protected override void OnFirstFrame()
    {
        canvas_group = FindInChildren<UiGroup>();
        fill.Fill = 1f;
        backFill?.Fill = 1f;
        SubcribeResetLerp();
    }

    protected override void OnFrame()
    {
        Transform.FaceCamera();
        fill.Fill = Fraction.Of(currentHealth, maxHealth);
        lerpTimer += Clock.Delta;
        backFill?.Fill = Maths.Lerp(backFill.Fill, fill.Fill, lerpTimer / backFillSpeed);
    }

    protected override void OnDestroyed() => UnSubcribeResetLerp();

    public void ResetLerpTimer() => lerpTimer = 0f;

    protected virtual void SubcribeResetLerp() { }

    protected virtual void UnSubcribeResetLerp() { }
}
