using Velm.Controller;
using Velm.UI;

namespace Harthcore;

/// <summary>A panel that fades in and out, and deactivates itself once it has faded out.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public class UIPanel : BlackBackgroundCtrl
{
    private const float HiddenAlpha = 0.01f;
    private const float ShownAlpha = 0.99f;
    private const float SlowestFade = 0.01f;

    /// <summary>Alpha change per second; a panel with no speed shows and hides at once.</summary>
    public float display_speed = 4f;

    public Action? onShow;
    public Action? onHide;

    private UiGroup? canvas_group;

    /// <summary>The state that the panel is fading towards.</summary>
    public bool visible { get; private set; }

    private UiGroup Group => canvas_group ??= Require<UiGroup>();

    protected override void OnCreated()
    {
        base.OnCreated();
        Group.Alpha = 0f;
        visible = false;
    }

    protected override void OnFrame()
    {
        float speed = visible ? display_speed : -display_speed;
        Group.Alpha = Maths.Clamp01(Group.Alpha + speed * Clock.Delta);
        if (!visible && Group.Alpha < HiddenAlpha)
            AfterHide();
    }

    public virtual void Toggle(bool instant = false) => SetVisible(!visible, instant);

    /// <summary>Only an instant show joins the popup chain and dims the screen; onClick is a tap on that dimming.</summary>
    public virtual void Show(bool instant = false, Action? onClick = null)
    {
        bool wasOnScreen = visible && Owner.Active;
        Owner.Active = true; // First, since a panel's first activation creates it hidden.
        visible = true;

        if (IsImmediate(instant))
        {
            EnterChain(wasOnScreen);
            if (blackbg is null)
                Group.Alpha = 1f;
            else
                CreateBlackBg(Velm.UI.EffectType.Default, Owner.Parent, Owner.SiblingIndex, onClick: onClick);
            GameAds.Get()?.SetCanShow(false, true);
        }
        onShow?.Invoke();
    }

    public virtual void Hide(bool instant = false)
    {
        visible = false;
        if (IsImmediate(instant))
        {
            LeaveChain();
            Group.Alpha = 0f;
            DeleteBlackBg();
            GameAds.Get()?.SetCanShow(true, true);
        }
        onHide?.Invoke();
    }

    public void SetVisible(bool visi, bool instant = false)
    {
        if (visi && !visible)
            Show(instant);
        else if (!visi && visible)
            Hide(instant);
    }

    public virtual void AfterHide() => Owner.Active = false;

    public bool IsVisible() => visible;

    public bool IsFullyVisible() => visible && Group.Alpha > ShownAlpha;

    public bool IsFullyHidden() => !Owner.IsLive || (!visible && !Owner.Active);

    public float GetAlpha() => Group.Alpha;

    private bool IsImmediate(bool instant) => instant || display_speed < SlowestFade;
}
