namespace Harthcore;

/// <summary>Shows the item's description as a page of text.</summary>
public sealed class ActionRead : SAction
{
    private const int TextPanel = 0;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(TextPanel)?.ShowPanel(item.title, item.desc);
    }
}
