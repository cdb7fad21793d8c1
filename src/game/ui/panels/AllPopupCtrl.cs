namespace Harthcore;

/// <summary>A member of the popup chain: opening one closes the others, and closing it reopens the last of them.</summary>
public class AllPopupCtrl : Component
{
    public static readonly List<AllPopupCtrl> AllPopups = [];
    public static AllPopupCtrl? PopupNeedReshow;

    /// <summary>Whether this popup takes part in the chain.</summary>
    public bool CanControl = true;

    /// <summary>Rebuilds the dimming background, given the popup's parent and sibling index.</summary>
    public Action<SceneObject?, int>? ReCreatebg;

    /// <summary>The dimming background that is on screen.</summary>
    [NotCopied]
    protected SceneObject? bg;

    protected override void OnCreated()
    {
        if (CanControl)
            AllPopups.Add(this);
    }

    protected override void OnDestroyed() => AllPopups.Remove(this);

    /// <summary>Closes every fully open controllable popup at once and remembers the last of them.</summary>
    public static void HideAllPopup() => HideAllExcept(null);

    /// <summary>Reopens the remembered popup.</summary>
    public void Reshow()
    {
        var popup = PopupNeedReshow;
        if (!popup.IsLive || !popup.CanControl)
            return;

        popup.Owner.Active = true;
        popup.Find<UiGroup>()?.Alpha = 1f;
        popup.ReCreatebg?.Invoke(popup.Owner.Parent, popup.Owner.SiblingIndex);
        PopupNeedReshow = null;
    }

    public void DeleteBlackBg()
    {
        if (bg.IsLive)
            bg.Destroy();
        bg = null;
    }

    /// <summary>Closes the other popups. One that was on screen already keeps what it displaced the first time.</summary>
    protected void EnterChain(bool wasOnScreen)
    {
        if (!CanControl)
            return;

        var displaced = PopupNeedReshow;
        HideAllExcept(this);
        if (wasOnScreen && displaced.IsLive && displaced != this)
            PopupNeedReshow = displaced;
    }

    /// <summary>Gives the screen back to the popup that this one displaced.</summary>
    protected void LeaveChain()
    {
        if (PopupNeedReshow == this)
            PopupNeedReshow = null;
        else if (CanControl)
            Reshow();
    }

    private static void HideAllExcept(AllPopupCtrl? spared)
    {
        PopupNeedReshow = null;
        for (int i = 0; i < AllPopups.Count; i++)
        {
            var popup = AllPopups[i];
            if (popup == spared || !popup.IsLive || !popup.CanControl || !popup.IsFullyOpen())
                continue;

            PopupNeedReshow = popup;
            popup.DeleteBlackBg();
            popup.Owner.Active = false;
        }
    }

    private bool IsFullyOpen() => Owner.ActiveInScene && Find<UiGroup>() is null or { Alpha: 1f };
}
