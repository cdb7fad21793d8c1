namespace Harthcore;

/// <summary>
/// Tells, for as long as saves fail, that the game is not being saved, why, and where its folder is. It stays on one
/// plate, so that the autosave's retries never pile up popups.
/// </summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class SaveTroubleNotice : Component
{
    public UIPanel plate = null!;
    public UiText words = null!;

    /// <summary>What is wrong, in words that a player can act on.</summary>
    public Dictionary<StorageFault, string> reasons = [];

    /// <summary>Takes the reason and the folder's path.</summary>
    public string format = "{0}\n{1}";

    /// <summary>False on a screen that is gone too soon for a fade.</summary>
    public bool fades = true;

    private StorageFault? shown;
    private bool looked;

    protected override void OnFrame()
    {
        var trouble = SaveTool.SaveTrouble;
        bool arriving = !looked;
        looked = true;
        if (trouble == shown)
            return;
        shown = trouble;
        if (trouble is not { } fault)
        {
            plate.Hide();
            return;
        }
        words.Text = string.Format(format, reasons[fault], ShownPath.Of(SaveTool.FolderLocation));
        plate.Show();
        if (arriving || !fades)
            plate.Require<UiGroup>().Alpha = 1; // Found at once, it was on the screen that this one replaced.
    }
}
