/*
 * Runs the camera visits of quest guidance as timed routines. Both public entries end in
 * DelayResetCam, which aims the camera at a target, acts on it on arrival, acts again before
 * leaving if asked to, and then releases the camera. SetCamera makes the target blink between the
 * two actions, while ShowUnLockObj fades its sprite in on arrival and can report the end of the
 * visit.
 */
using Velm.Evironment;

namespace Velm.Utils;

public static partial class NavigateQuestHelper
{
    // The seconds of a camera's visit to a target.
    private const float FlightOut = 0.5f;
    private const float Stay = 2.4f;
    private const float FlightBack = 1;
    private const int RevealPulses = 3;

    /// <summary>Flies the camera to a target, which blinks, and back.</summary>
    public static void SetCamera(SceneObject? target) =>
        GameCoroutine.Get()?.GetCoroutine(DelayResetCam(target, StartHighlight, StopHighlight));

    /// <summary>Flies the camera to something just revealed, whose picture fades in three times, and back.</summary>
    public static void ShowUnLockObj(SceneObject? target, float time, Action? onComplete = null)
    {
        // Without a live target there is no visit, and onComplete is not called.
        if (target.IsLive)
            SetCamera(target, time, onComplete);
        else
            Log.Info("target unlock obj null");
    }

    private static void SetCamera(SceneObject target, float tweenTime, Action? onComplete) =>
        GameCoroutine.Get()?.GetCoroutine(DelayResetCam(target, seen => FadeIn(seen, tweenTime), null, onComplete));

    private static IEnumerable<Wait> DelayResetCam(
        SceneObject? target,
        Action<SceneObject> onArrival,
        Action<SceneObject>? onLeaving,
        Action? onComplete = null
    )
    {
        // Ends the routine before the camera is touched, and without calling onComplete.
        if (!target.IsLive || TheCamera.Get() is not { } camera)
            yield break;

        camera.follow_target = target;
        camera.SetTarget(target.Transform);
        yield return Wait.Seconds(FlightOut);
        // Arrival comes at 0.5 seconds, leaving at 2.9 and onComplete at 3.9, counted from the
        // start.
        ActOn(target, onArrival);
        yield return Wait.Seconds(Stay);
        ActOn(target, onLeaving);
        // Runs even when the target has gone during the stay, so the camera does not remain bound
        // to it.
        camera.follow_target = null;
        camera.ResetTarget();
        yield return Wait.Seconds(FlightBack);
        onComplete?.Invoke();
    }

    // Ordinary play can take the target away meanwhile, so this is no error.
    private static void ActOn(SceneObject target, Action<SceneObject>? act)
    {
        if (target.IsLive)
            act?.Invoke(target);
        else
            Log.Warning("no target " + target.Name);
    }

    /// <summary>
    /// Either component may be missing; a target with neither is visited without blinking.
    /// </summary>
    private static void StartHighlight(SceneObject target)
    {
        target.FindInChildren<EvironmentModelPart>()?.PlayHighlightModel();
        target.FindInChildren<HighLightObject>()?.PlayHighLight();
    }

    private static void StopHighlight(SceneObject target)
    {
        target.FindInChildren<EvironmentModelPart>()?.ResetHighlightModel();
        target.FindInChildren<HighLightObject>()?.ResetHightLight();
    }

    private static void FadeIn(SceneObject target, float seconds)
    {
        if (target.FindInChildren<SpriteView>() is { } sprite)
            Tween
                .Value(sprite, 0, 1, seconds, alpha => sprite.Color = sprite.Color.WithAlpha(alpha))
                .Loops(RevealPulses);
        else
            Log.Error("not found sprite renderer");
    }
}
