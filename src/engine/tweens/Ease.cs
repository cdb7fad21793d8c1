namespace Tundrel.Engine;

/// <summary>How a motion spreads its progress over its time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f; // Ten percent past the goal.
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at a share of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.InQuad => t * t,
                Ease.OutQuad => t * (2 - t),
                Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
                Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
                Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
                Ease.InBack => Back(t),
                Ease.OutBack => 1 - Back(1 - t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(MathF.Tau * t / ElasticPeriod),
                Ease.OutBounce => Bounce(t),
                _ => t,
            },
        };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, rebound) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - rebound + (x - apex) * (x - apex);
    }
}
