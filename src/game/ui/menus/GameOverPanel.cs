namespace Harthcore;

/// <summary>The menu shown after the player's death.</summary>
public sealed class GameOverPanel : GameMenuPanel
{
    private static GameOverPanel? _instance;

    public static GameOverPanel? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }
}
