namespace Harthcore;

/// <summary>One part of a blueprint, with a row for each item that it costs.</summary>
public sealed class BlueprintPartView : Component
{
    public UiImage icon = null!;
    public List<ItemPropertyView> itemPropertyViews = [];

    public void SetData(CraftData craftPart)
    {
        icon.Picture = craftPart.icon;
        foreach (var row in itemPropertyViews)
            row.Owner.Active = false;
        foreach (var (row, (item, count)) in itemPropertyViews.Zip(craftPart.GetCraftCost().craft_items))
            row.SetData(item.icon, count);
        Owner.Active = true;
    }
}
