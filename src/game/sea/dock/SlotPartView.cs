namespace Harthcore;

/// <summary>One of the parts that the shipyard offers for a mount.</summary>
public sealed class SlotPartView : Component
{
    public UiImage icon = null!;
    public UiButton chooseBtn = null!;

    public void SetPart(ShipPartData partData, Action<ShipPartData> callback)
    {
        icon.Picture = partData.icon;
        chooseBtn.Clicked.RemoveListeners();
        chooseBtn.Clicked.Add(() => callback(partData));
    }
}
