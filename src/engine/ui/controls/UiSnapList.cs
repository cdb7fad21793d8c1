namespace Tundrel.Engine;

/// <summary>A scroll view that comes to rest with one of the content's active children in its middle.</summary>
public sealed class UiSnapList : UiScroll
{
    /// <summary>Raised with the newly centred entry's index and the one before.</summary>
    public readonly Signal<(int Centered, int Previous)> CenterChanged = new();

    [NotCopied]
    private List<Vector2>? stops;

    public UiSnapList() => (Horizontal, Vertical) = (true, false);

    /// <summary>The index, among the active entries, of the one that is in the middle or on its way there.</summary>
    public int Centered { get; private set; }

    /// <summary>For each entry, the position that centres it.</summary>
    private List<Vector2> Stops => stops ??= [];

    public void CenterOn(int index)
    {
        Rect.LayOut();
        FindStops();
        index = Math.Clamp(index, 0, Math.Max(Stops.Count - 1, 0));
        var previous = Centered;
        Centered = index;
        if (index != previous)
            CenterChanged.Raise((index, previous));
    }

    protected override void OnLateFrame()
    {
        CenterOn(IsDragging ? Nearest(Position) : Centered);
        if (!IsDragging && Centered < Stops.Count)
            GlideTo(Stops[Centered]);
        base.OnLateFrame();
    }

    protected internal override void OnWheel(PointerEvent pointer) => CenterOn(Centered - MathF.Sign(pointer.Delta.Y));

    private protected override void Fling(Vector2 destination) => CenterOn(Nearest(destination));

    private protected override Vector2 Confine(Vector2 position) =>
        Stops is [var first, ..]
            ? Vector2.Clamp(position, Vector2.Min(first, Stops[^1]), Vector2.Max(first, Stops[^1]))
            : base.Confine(position);

    private int Nearest(Vector2 position)
    {
        var nearest = 0;
        for (var i = 1; i < Stops.Count; i++)
        {
            if (Vector2.Distance(Stops[i], position) < Vector2.Distance(Stops[nearest], position))
                nearest = i;
        }
        return nearest;
    }

    private void FindStops()
    {
        Stops.Clear();
        var content = Content.Area;
        var entries = Content.Owner.Children;
        for (var i = 0; i < entries.Count; i++)
        {
            if (!entries[i].Active || entries[i].IsDoomed || entries[i].Find<UiRect>() is not { } entry)
                continue;
            var middle = entry.Transform.LocalPosition.AsVector2() + entry.Area.Center;
            var stop = new Vector2(middle.X - content.Min.X, content.Max.Y - middle.Y) - Rect.Area.Size / 2;
            Stops.Add(new Vector2(Horizontal ? stop.X : 0, Vertical ? stop.Y : 0));
        }
    }
}
