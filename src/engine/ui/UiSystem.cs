/*
 * Lays out, draws and hit-tests the canvases, which add and remove themselves as they are enabled
 * and disabled. Draw and HitsAt sort them, then walk each tree from parent to child, handing down
 * a UiFrame by value so that siblings don't affect each other. Draw uses the areas of the last
 * layout, so LayOut has to come first; HitsAt lays out by itself.
 */
namespace Tundrel.Engine;

/// <summary>The running canvases, and the steps that the frame takes over them.</summary>
internal sealed class UiSystem
{
    private readonly List<SceneObject> hits = [];
    private UiDrawList? drawList;

    /// <summary>Back to front as of the last sort.</summary>
    public List<UiCanvas> Canvases { get; } = [];
    public List<UiLayout> Layouts { get; } = [];
    public UiPointer Pointer { get; } = new();
    public float BottomInset { get; set; }

    public void LayOut()
    {
        foreach (var layout in Layouts)
            layout.WatchChildren();
        foreach (var canvas in Canvases)
        {
            // Sets the root's size in a canvas that covers the window, so a resize reaches its
            // children in this same pass.
            canvas.FitToView();
            canvas.Rect.LayOut();
        }
    }

    public UiDrawList Draw()
    {
        drawList ??= new UiDrawList();
        SortCanvases();
        // Quads hold atlas coordinates looked up during the pass, so once the atlas has made room
        // all are drawn again.
        do
        {
            drawList.Clear();
            foreach (var canvas in Canvases)
            {
                if (UiFrame.Of(canvas) is { } frame)
                    Draw(canvas.Owner, canvas.Rect, frame, drawList);
            }
        } while (drawList.Atlas.MakeRoomIfFull());
        return drawList;
    }

    /// <summary>What is hit at a point, back to front. The list is reused by the next call.</summary>
    public List<SceneObject> HitsAt(Vector2 point)
    {
        hits.Clear();
        SortCanvases();
        foreach (var canvas in Canvases)
        {
            // Overlays are added as they are enabled, so the last is the newest, and only its
            // canvas can be hit.
            if (App.Current.Overlays is [.., var overlay] && overlay.Owner != canvas.Owner)
                continue;
            canvas.Rect.LayOut();
            if (UiFrame.Of(canvas) is { } frame)
                CollectHits(canvas.Owner, canvas.Rect, frame, point);
        }
        return hits;
    }

    private static void Draw(SceneObject item, UiRect? rect, UiFrame frame, UiDrawList list)
    {
        if (rect is not null)
        {
            frame = frame.Shaded(rect);
            if (frame.Tint.W <= 0)
                return;
            if (rect.Elements.Graphic is { Alpha: > 0 } graphic && frame.MayShow(rect.LaidArea))
                graphic.Draw(list, frame);
            // Clipping after the graphic is drawn leaves the object's own graphic whole and cuts
            // only its children.
            frame = frame.ClippedBy(rect);
        }

        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (frame.TryEnter(children[i], out var childRect, out var childFrame))
                Draw(children[i], childRect, childFrame, list);
        }
    }

    private void CollectHits(SceneObject item, UiRect? rect, UiFrame frame, Vector2 point)
    {
        if (rect is not null)
        {
            // Skips the whole branch, so a blocking group further down can't win the pointer back.
            if (rect.Elements.Group is { BlocksPointer: false })
                return;
            if (
                rect.Elements.Graphic is { TakesPointer: true } graphic
                && Matrix3x2.Invert(frame.ToScreen, out var toLocal)
                && graphic.IsHitAt(Vector2.Transform(point, toLocal))
            )
                hits.Add(item);
            frame = frame.ClippedBy(rect);
            if (rect.Elements.Clips && !frame.Clip.Contains(point))
                return;
        }

        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (frame.TryEnter(children[i], out var childRect, out var childFrame))
                CollectHits(children[i], childRect, childFrame, point);
        }
    }

    // An insertion sort: stable, free of allocation, and linear on a list that is nearly in order already.
    private void SortCanvases()
    {
        // With orders 1, 3, 2 the last canvas swaps with 3, then stops at 1.
        for (var i = 1; i < Canvases.Count; i++)
        for (var j = i; j > 0 && Canvases[j - 1].IsDrawnAfter(Canvases[j]); j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
    }
}
