namespace Harthcore;

/// <summary>Feeds the progress bar on its object with a figure of the HUD's player.</summary>
public abstract class PlayerBar : Component
{
    private PlayerUI? parent_ui;
    private ProgressBar? bar;

    protected override void OnCreated()
    {
        parent_ui = FindInParents<PlayerUI>();
        bar = Find<ProgressBar>();
    }

    protected override void OnFrame()
    {
        var player = GetPlayer();
        if (player.IsLive && bar is not null)
            Feed(bar, player.Attributes);
    }

    public PlayerCharacter? GetPlayer() => PlayerPanels.PlayerUnder(parent_ui);

    protected abstract void Feed(ProgressBar bar, PlayerCharacterAttribute attributes);
}
