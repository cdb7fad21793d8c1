namespace Harthcore;

/// <summary>An expedition's marker on the route map, grey until that is unlocked.</summary>
public sealed class ExpeditionMapIcon : UiElement
{
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    public ExpeditionData data = null!;

    /// <summary>The way from home to the marker, in the map's own space.</summary>
    public SmoothPath path = null!;

    protected override void OnFirstFrame() => CheckUnlock();

    public void CheckUnlock() => SetEnable(PlayerData.Current.IsExpeditionUnlock(data.id));

    public void SetEnable(bool value)
    {
        foreach (var image in FindAllInChildren<UiImage>(includeInactive: true))
            image.Color = value ? Color.White : LockedTint;
    }
}
