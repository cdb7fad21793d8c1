namespace Harthcore;

/// <summary>
/// Tells once that the save could not be read, under which name it is kept, and that a new game has begun. It closes
/// by its button or after a while; clicks elsewhere pass through it.
/// </summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class DamagedSaveNotice : Component
{
    public UIPanel card = null!;
    public UiText words = null!;

    /// <summary>Takes the name that the save is kept under and the folder's path.</summary>
    public string format = "{0}\n{1}";

    /// <summary>Seconds on the screen: long enough to read it twice over.</summary>
    public float seconds = 40;

    /// <summary>Shows the notice without using it up, for the loading screen that the played scene follows at once.</summary>
    public bool onlyPeeks;

    /// <summary>False on a screen that is gone too soon for a fade.</summary>
    public bool fades = true;

    private float left;
    private bool told;
    private bool looked;

    protected override void OnFrame()
    {
        if (told)
        {
            if (left > 0 && (left -= Clock.Delta) <= 0)
                card.Hide();
            return;
        }
        bool arriving = !looked;
        looked = true;
        var kept = onlyPeeks ? SaveTool.DamagedSaveKeptAs : SaveTool.TakeDamagedSaveNotice();
        if (kept is null)
            return;
        (told, left) = (true, seconds);
        words.Text = string.Format(format, kept, ShownPath.Of(SaveTool.FolderLocation));
        card.Show();
        if (arriving || !fades)
            card.Require<UiGroup>().Alpha = 1; // Found at once, the loading screen before showed it.
    }

    public void Close()
    {
        left = 0;
        card.Hide();
    }
}
