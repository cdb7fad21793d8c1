using Velm.Controller;
using Velm.UI;

namespace Velm.Popup;

/// <summary>A popup whose content scales in after its dimming background has faded in.</summary>
public class UIPopup : BlackBackgroundCtrl
{
    /// <summary>Seconds of the background's fade.</summary>
    public float timeFade = 0.5f;

    /// <summary>Seconds in which the content scales in, and by which the continue button follows the fade.</summary>
    public float tweenTime = 0.5f;
    public Ease easeOpen = Ease.OutBack;

    /// <summary>The part that scales in.</summary>
    public SceneObject? popupContent;

    /// <summary>The part that is active while the popup is open.</summary>
    public SceneObject? popupHolder;

    [NotCopied]
    private Tween? scaleIn;
    private Action? onScaledIn;
    private bool awaitsBackground;

    /// <summary>True from a show to the next hide, also while the chain keeps the popup off screen.</summary>
    public bool IsOpen { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReCreatebg += ResumeOpening;
        popupHolder?.Active = false;
    }

    /// <summary>Opens the popup; onClick is a tap on the dimming background.</summary>
    public void Show(Action? onClick = null) => Open(null, onClick);

    /// <summary>Opens the popup, holds ads back, and raises onShowDone once the content is at full size.</summary>
    public void Show(Action? onShowDone, Action? onClick)
    {
        if (Open(onShowDone, onClick))
            GameAds.Get()?.SetCanShow(false, true);
    }

    public void Hide()
    {
        IsOpen = false;
        awaitsBackground = false;
        scaleIn?.Stop();
        DeleteBlackBg();
        popupHolder?.Active = false;
        LeaveChain();
        GameAds.Get()?.SetCanShow(true, true);
    }

    private bool Open(Action? onShowDone, Action? onClick)
    {
        if (popupContent is null)
            return false;

        EnterChain(wasOnScreen: IsOpen && Owner.Active);
        IsOpen = true;
        popupHolder?.Active = true;
        scaleIn?.Stop();
        popupContent.Transform.LocalScale = Vector3.Zero;
        onScaledIn = onShowDone;

        awaitsBackground = blackbg is not null;
        if (awaitsBackground)
            CreateBlackBg(UI.EffectType.Fade, Owner.Parent, Owner.SiblingIndex, timeFade, ScaleIn, onClick, tweenTime);
        else
            ScaleIn();
        return true;
    }

    private void ScaleIn()
    {
        awaitsBackground = false;
        scaleIn = popupContent?.Transform.TweenScale(Vector3.One, tweenTime).Ease(easeOpen).Then(RaiseScaledIn);
    }

    private void RaiseScaledIn() => onScaledIn?.Invoke();

    // A popup displaced during its fade lost the tween that would have brought its content in.
    private void ResumeOpening(SceneObject? parent, int siblingId)
    {
        if (awaitsBackground)
            ScaleIn();
    }
}
