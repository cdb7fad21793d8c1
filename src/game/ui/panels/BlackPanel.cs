namespace Harthcore;

/// <summary>The full-screen fade to black.</summary>
public sealed class BlackPanel : UIPanel
{
    private static BlackPanel? _instance;

    public UiText? text;
    public SceneObject? icon_loading;

    /// <summary>Raised in every frame in which the screen is fully black.</summary>
    public Action? onFullyShow;

    /// <summary>The panel of the scene below, which takes over again when an added scene unloads.</summary>
    private BlackPanel? covered;

    public static BlackPanel? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        covered = Get();
        _instance = this;
        SetCaption("", showIcon: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFullyVisible())
            onFullyShow?.Invoke();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_instance == this)
            _instance = covered;
    }

    public void FadeFromBlack()
    {
        Require<UiGroup>().Alpha = 1;
        Hide();
    }

    public void ShowText(string text, bool showIcon = false, bool instant = false)
    {
        SetCaption(text, showIcon);
        Show(instant);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        SetCaption("", showIcon: false);
    }

    private void SetCaption(string caption, bool showIcon)
    {
        text?.Text = caption;
        icon_loading?.Active = showIcon;
    }
}
