namespace Tundrel.Engine;

/// <summary>Questions to the UI as a whole. Points are in pixels from the window's bottom left.</summary>
public static class Ui
{
    internal static UiSystem System => App.Current.Ui;

    /// <summary>The pixels along the window's bottom that canvases leave free, such as for a banner.</summary>
    public static float BottomInset
    {
        get => System.BottomInset;
        set => System.BottomInset = value;
    }

    /// <summary>Whether UI takes the pointer at a point. A press that hid its element still counts for its frame.</summary>
    public static bool IsOver(Vector2 screenPoint) =>
        System.Pointer.TookPressAt(screenPoint) || TopHitAt(screenPoint) is not null;

    /// <summary>The object that a press at a point would land on.</summary>
    public static SceneObject? TopHitAt(Vector2 screenPoint) =>
        System.HitsAt(screenPoint) is [.., var top] ? top : null;

    /// <summary>Fills a list with every object hit at a point, topmost first.</summary>
    public static void HitsAt(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        hits.AddRange(System.HitsAt(screenPoint));
        hits.Reverse();
    }

    /// <summary>Brings every canvas up to date without waiting for the end of the frame.</summary>
    public static void LayOutNow() => System.LayOut();

    /// <summary>The quads of all visible UI, back to front. The list is reused by the next call.</summary>
    public static UiDrawList Draw() => System.Draw();
}
