/*
 * Holds what the action menus share: listing verbs on buttons, opening, and passing a chosen verb
 * to OnClickAction. A subclass calls ListActions and then Open; clicks and the accept key both
 * arrive in OnClick, while a right click, cancel or use hides the menu.
 */
namespace Harthcore;

/// <summary>A small menu with one button for each verb that the player can apply to something.</summary>
public abstract class ActionMenu : UISlotPanel
{
    protected Animator? animator;

    protected override void OnCreated()
    {
        base.OnCreated();
        animator = Find<Animator>();
        Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        PlayerControlsMouse.Get()?.onRightClick += OnMouseClick;
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
        onPressUse += OnCancel;
    }

    public override void Hide(bool instant = false)
    {
        // A menu already hidden stops here, so its Hide trigger is not set a second time.
        if (!visible)
            return;

        base.Hide(instant);
        animator?.SetTrigger("Hide");
    }

    public void OnClick(UISlot slot)
    {
        if (visible && slot is ActionSelectorButton button && button.GetAction() is { } action)
            OnClickAction(action);
    }

    public abstract void OnClickAction(SAction action);

    public virtual void OnAccept(UISlot slot)
    {
        OnClick(slot);
        UnfocusAll();
    }

    public virtual void OnCancel(UISlot slot) => Hide();

    public void OnMouseClick(Vector3 pos) => Hide();

    /// <summary>Gives a button to each action that is not automatic, while buttons last.</summary>
    protected void ListActions(IEnumerable<SAction> actions)
    {
        // Old buttons go first, or a shorter list would leave verbs of the previous target
        // showing. With four buttons and six verbs, the last two verbs are dropped.
        foreach (var slot in slots)
            slot.HideNow();
        foreach (var (button, action) in slots.Cast<ActionSelectorButton>().Zip(actions.Where(verb => !verb.IsAuto())))
            button.SetButton(action);
    }

    protected void Open()
    {
        selection_index = 0;
        Show();
        animator?.Rebind();
    }
}
