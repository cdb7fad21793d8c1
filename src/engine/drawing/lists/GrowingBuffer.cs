namespace Tundrel.Engine;

/// <summary>An array that is filled anew each frame and keeps its room.</summary>
internal sealed class GrowingBuffer<T>
{
    private T[] items = new T[64];

    public int Count { get; private set; }

    public Span<T> Span => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Makes room at the end, for the caller to fill.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));
        Count += count;
        return items.AsSpan(Count - count, count);
    }
}
