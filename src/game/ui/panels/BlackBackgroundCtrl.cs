namespace Velm.UI;

/// <summary>How a dimming background appears.</summary>
public enum EffectType
{
    Default = 0,
    Fade = 1,
}

/// <summary>Puts a dimming background, with an optional continue button, behind a popup.</summary>
public class BlackBackgroundCtrl : AllPopupCtrl
{
    /// <summary>The background: an image whose first child holds the continue button.</summary>
    public Template? blackbg;

    /// <summary>The background's alpha.</summary>
    public float _fadeVal = 0.99f;

    private Action? _onClickAction;

    // Bound at creation, because a popup can be shown and displaced before it has had a frame.
    protected override void OnCreated()
    {
        base.OnCreated();
        ReCreatebg += ReCreateBlackBg;
    }

    /// <summary>Dims the screen behind the sibling at <paramref name="siblingId"/>; only a fade raises onDone.</summary>
    public void CreateBlackBg(
        EffectType effectType,
        SceneObject? parent,
        int siblingId,
        float time = 0f,
        Action? onDone = null,
        Action? onClick = null,
        float timeDelay = 0f,
        Ease easeType = Ease.Linear
    )
    {
        if (blackbg is null)
            return;

        var background = SpawnBackground(blackbg, parent, IndexBehind(siblingId));
        if (onClick is null)
        {
            HideBtnContinue();
        }
        else
        {
            AddContinueBtnEvent(background, onClick);
            _onClickAction = onClick;
        }

        if (effectType == EffectType.Fade)
            FadeIn(background, time, easeType, onDone + OfferContinue);
        else
            OfferContinue();

        void OfferContinue()
        {
            if (onClick is not null && Owner.ActiveInScene)
                Run(ShowBtnContinue(background, timeDelay));
        }
    }

    /// <summary>Dims the screen with any template, at exactly that sibling index and with no continue button.</summary>
    public void CreateBlackBg(
        Template blackBg,
        EffectType effectType,
        SceneObject? parent,
        int siblingId,
        float time,
        Action? onDone = null,
        Ease easeType = Ease.Linear
    )
    {
        var background = SpawnBackground(blackBg, parent, siblingId);
        HideBtnContinue();
        if (effectType == EffectType.Fade)
            FadeIn(background, time, easeType, onDone);
    }

    /// <summary>Brings the background back at once, with its continue button showing.</summary>
    public void ReCreateBlackBg(SceneObject? parent, int siblingId)
    {
        if (blackbg is null)
            return;

        var background = SpawnBackground(blackbg, parent, IndexBehind(siblingId));
        if (_onClickAction is not null)
            AddContinueBtnEvent(background, _onClickAction, needHideBtn: false);
    }

    public void AddContinueBtnEvent(SceneObject? bg, Action? onClick, bool needHideBtn = true)
    {
        if (!bg.IsLive)
            return;

        SetContinueActive(bg, true);
        if (onClick is not null)
            bg.FindInChildren<UiButton>()?.Clicked.Add(onClick);
        if (needHideBtn)
            SetContinueActive(bg, false);
    }

    public void HideBtnContinue() => SetContinueActive(bg, false);

    public IEnumerable<Wait> ShowBtnContinue(SceneObject? bg, float time)
    {
        yield return Wait.Seconds(time);
        SetContinueActive(bg, true);
    }

    private static int IndexBehind(int siblingId) => Math.Max(siblingId - 1, 0);

    private static void SetContinueActive(SceneObject? background, bool active)
    {
        if (background.IsLive && background.Children.Count > 0)
            background.Children[0].Active = active;
    }

    private SceneObject SpawnBackground(Template template, SceneObject? parent, int siblingIndex)
    {
        DeleteBlackBg();
        bg = template.Spawn(parent);
        bg.SiblingIndex = siblingIndex;
        bg.Require<UiImage>().Alpha = _fadeVal;
        return bg;
    }

    private void FadeIn(SceneObject background, float seconds, Ease ease, Action? onDone)
    {
        var image = background.Require<UiImage>();
        image.Alpha = 0f;
        image
            .TweenFade(_fadeVal, seconds)
            .Ease(ease)
            .Then(() =>
            {
                // A background taken away in the fade's last frame lingers until that frame ends.
                if (bg == background)
                    onDone?.Invoke();
            });
    }
}
