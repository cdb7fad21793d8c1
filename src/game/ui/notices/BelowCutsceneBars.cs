namespace Harthcore;

/// <summary>Moves what stands at the top of the screen down while a cutscene's black bars would cut it in half.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class BelowCutsceneBars : Component
{
    /// <summary>Canvas units to move down by while a cutscene plays.</summary>
    public float drop;

    private UiRect rect = null!;
    private Vector2 resting;
    private bool dropped;

    protected override void OnFirstFrame()
    {
        rect = Require<UiRect>();
        resting = rect.Offset;
    }

    protected override void OnFrame()
    {
        if (Cutscene.isPlaying == dropped)
            return;
        dropped = Cutscene.isPlaying;
        rect.Offset = dropped ? resting - new Vector2(0, drop) : resting;
    }
}
