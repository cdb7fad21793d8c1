namespace Harthcore;

/// <summary>Items, loot entries or further groups that are dropped or granted together.</summary>
public sealed class GroupItemData : SData
{
    public List<SData> items = [];
}
