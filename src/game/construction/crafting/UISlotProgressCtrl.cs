namespace Harthcore;

/// <summary>The cell of an action panel that mirrors one production slot.</summary>
public sealed class UISlotProgressCtrl : Component
{
    public UiImage fillImg = null!;
    public UiText remainQuant = null!;
    public UiImage icon = null!;

    private LastShown<int> shownUnits;

    public SlotCraftCtrl? CurrentSlot { get; private set; }

    /// <summary>Shows an order, or a free slot for none.</summary>
    public void UpdateProgress(SlotCraftCtrl? slot)
    {
        CurrentSlot = slot;
        icon.Owner.SetShown(slot is not null);
        remainQuant.Owner.SetShown(slot is not null);
        fillImg.Fill = slot?.ProgressVal ?? 0;
        if (slot is null)
            return;

        icon.Picture = slot.GetItemCreate?.icon;
        if (shownUnits.Update(slot.CurrentQuant))
            remainQuant.Text = slot.CurrentQuant.ToString();
    }
}
