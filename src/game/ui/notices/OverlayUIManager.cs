namespace Harthcore;

/// <summary>The layer of dialogues, cards and announcements, which can be switched off as a whole.</summary>
public sealed class OverlayUIManager : Component
{
    private static OverlayUIManager? _instance;

    public static OverlayUIManager? Instance => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    public void ShowOverlay() => Owner.Active = true;

    public void HideOverlay() => Owner.Active = false;
}
