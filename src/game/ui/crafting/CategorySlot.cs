/*
 * Shows a category's icon and highlights it while it is selected or under key navigation; the
 * group comes from the field set beforehand or from SetSlot, which also shows the slot.
 */
namespace Harthcore;

/// <summary>One category of the crafting bar.</summary>
public sealed class CategorySlot : UISlot
{
    public GroupData? group;
    public UiImage icon = null!;
    public UiImage? highlight;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (group?.icon is { } picture)
            icon.Picture = picture;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = selected || key_hover;
    }

    public void SetSlot(GroupData group)
    {
        this.group = group;
        icon.Picture = group.icon;
        Show();
    }
}
