namespace Harthcore;

/// <summary>Keeps in the save whether its object is shown.</summary>
public sealed class HideShowObject : Component
{
    private const float LaunchTime = 0.1f; // Objects made later than this may still be waiting for their uid.

    public bool visible_at_start = true;

    // Found on demand, because an object that was never active has not had its creation hook.
    private UniqueID Identity => field ??= Require<UniqueID>();

    protected override void OnFirstFrame()
    {
        if (ShouldBeShown())
            Show();
        else
            Hide();

        if (!HasUID() && Clock.Elapsed < LaunchTime)
            Log.Error($"UID is empty on {Owner.Name}. It is required for HideShowObject");
    }

    public void Show() => Identity.Show();

    public void Hide() => Identity.Hide();

    public bool HasUID() => Identity.HasUID();

    /// <summary>The saved state, or the authored one until a state is saved.</summary>
    public bool ShouldBeShown() =>
        HasUID() && PlayerData.Current.HasHiddenState(Identity.unique_id)
            ? !PlayerData.Current.IsObjectHidden(Identity.unique_id)
            : visible_at_start;
}
