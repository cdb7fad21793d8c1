namespace Harthcore;

/// <summary>One entry of a loot list: an item, how many, and the chance.</summary>
public sealed class LootData : SData
{
    public ItemData? item;
    public int quantity = 1;

    /// <summary>Drops only on the first roll of its item in a save.</summary>
    public bool isDropOneTime;
    public float probability = 1;
}
