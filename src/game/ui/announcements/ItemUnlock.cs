namespace Harthcore;

/// <summary>One thing that an announcement lists as unlocked: its icon on the background of its rarity.</summary>
public sealed class ItemUnlock : Component
{
    public UiImage icon = null!;
    public UiImage background = null!;
    public Dictionary<Rarity, Picture> backgroundSprites = [];

    public void SetItemUnlockUI(CraftData? data)
    {
        if (data is null)
            return;

        icon.Picture = data.icon;
        if (backgroundSprites.TryGetValue(data.GetItem()?.rate ?? Rarity.Legendary, out var picture))
            background.Picture = picture;
    }

    public void SetItemUnlockUI(CraftData? data, ConstructionUpgradeLevel level)
    {
        SetItemUnlockUI(data);
        if (data is ConstructionUpgradeableData construction && construction.Icons.TryGetValue(level, out var picture))
            icon.Picture = picture;
    }
}
