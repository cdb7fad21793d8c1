/*
 * Chains tweens so that an object shrinks to nothing before it is switched off. The jumping
 * variant hands over to the shrinking one when it lands.
 */
namespace Harthcore;

/// <summary>Tweens that make an object leave the scene gracefully.</summary>
public static class TweenHelper
{
    private const float ShrinkSeconds = 0.2f;

    public static void JumpToDisappearSlowly(
        SceneObject target,
        Vector3 position,
        float jumpPower,
        int jumps,
        float duration,
        Action? onComplete = null
    ) =>
        target
            .Transform.TweenJump(position, jumpPower, jumps, duration)
            .Then(() => DisappearSlowly(target, onComplete));

    public static void DisappearSlowly(SceneObject target, Action? onComplete = null) =>
        target
            .Transform.TweenScale(Vector3.Zero, ShrinkSeconds)
            .Then(() =>
            {
                // The object is deactivated, not destroyed, and its scale stays at zero.
                target.Active = false;
                onComplete?.Invoke();
            });
}
