/*
 * Carries one action from ListActions to the click handler: SetButton stores and shows it,
 * GetAction hands it back, and the highlight follows key hover.
 */
namespace Harthcore;

/// <summary>One verb of an action menu.</summary>
public sealed class ActionSelectorButton : UISlot
{
    public UiText title = null!;
    public UiImage? highlight;

    private SAction? action;

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = key_hover;
    }

    public void SetButton(SAction action)
    {
        this.action = action;
        title.Text = action.title;
        Show();
    }

    public SAction? GetAction() => action;
}
