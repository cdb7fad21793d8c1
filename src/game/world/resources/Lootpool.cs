namespace Harthcore;

/// <summary>A chest's weighted pool of loot.</summary>
public sealed class Lootpool : Component
{
    public List<Entry> items = [];
    public int NumberItemDrop;

    public List<SData> itemsInPool = []; // Every entry as many times as it weighs.

    protected override void OnFirstFrame()
    {
        foreach (var entry in items)
        {
            for (var i = 0; i < entry.amount; i++)
                itemsInPool.Add(entry.name);
        }
    }

    /// <summary>An item or a group of items, and its weight in the draw.</summary>
    public readonly record struct Entry(SData name, int amount);
}
