namespace Harthcore;

/// <summary>Shows how many of one item the first player carries.</summary>
public sealed class ItemCounter : Component
{
    public ItemData item = null!;
    public UiText label = null!;

    private LastShown<int> shownCount;

    protected override void OnFrame()
    {
        int count = PlayerCharacter.GetFirst().IfLive?.Inventory.CountItem(item) ?? 0;
        if (shownCount.Update(count))
            label.Text = count.ToString();
    }
}
