/*
 * Passes the item's title and the configured image to the picture panel, and does nothing for an
 * empty slot.
 */
namespace Harthcore;

/// <summary>Shows a picture under the item's title.</summary>
public sealed class ActionReadImage : SAction
{
    private const int PicturePanel = 1;

    public Picture image = null!;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(PicturePanel)?.ShowPanel(item.title, image);
    }
}
