using Velm.ShipBattle;

namespace Harthcore;

/// <summary>Runs an expedition's scene: giving up, starting over after a sinking, winning, and the way home.</summary>
public partial class BaseExpeditionSceneManager : Component
{
    /// <summary>Seconds counted towards the give-up button. Starting over does not reset it; going home does.</summary>
    public static float giveUpTimer;

    public ExpeditionData expeditionData = null!;
    public ExpeditionSelect? claimUI;

    /// <summary>Seconds before the give-up button appears.</summary>
    public float giveUpTime = 5;
    public SceneObject? giveUpBtn;

    /// <summary>Hidden until the expedition is won.</summary>
    public SceneObject treasure = null!;
    public BackgroundAudio? BackgroundAudio;

    /// <summary>Keeps the music playing after the win.</summary>
    public bool dont_stop;
    public string mission_des = "";
    public ExpeditionMission? mission;

    /// <summary>For a battle that interrupts a voyage, which ends on the nearest island and not on the last one.</summary>
    public bool returnsToNearestIsland;

    private PlayerShip? player;

    protected override void OnFirstFrame()
    {
        GameAds.Get()?.SetCanShow(false, true);
        if (PlayerData.LoadLast().IsExpeditionComplete(expeditionData.id))
        {
            expeditionData = ExpeditionData.CloneData(expeditionData);
            expeditionData.questItemRewards.Clear();
        }
        player = PlayerShip.Get();
        player?.onDead.Add(ReloadScene);
    }

    protected override void OnFrame()
    {
        if (giveUpTimer < giveUpTime)
            giveUpTimer += Clock.Delta;
        else if (claimUI is { Owner.Active: false })
            giveUpBtn?.Active = true;
    }

    protected override void OnDestroyed() => player?.onDead.Remove(ReloadScene);

    public string GetMissionDes() => mission_des;

    public virtual void CheckWinCondition()
    {
        treasure.Active = true;
        if (!dont_stop)
            BackgroundAudio?.StopBGM();
    }

    public void ClickGiveUp()
    {
        giveUpBtn?.Active = false;
        ChangeScene();
    }

    /// <summary>Saves first, so that closing the game on the way home neither loses a reward nor offers it again.</summary>
    protected static void SailTo(string island)
    {
        PlayerData.Current.Save();
        SceneNav.GoThroughLoading(island);
    }

    protected static string NearestIsland() =>
        Preferences.GetString(PlayerPrefsKey.NEAREST_ISLAND_MOVE, "") is { Length: > 0 } island ? island : LastIsland();

    private static string LastIsland() =>
        Preferences.GetString(PlayerPrefsKey.LAST_VISITED_ISLAND, SceneName.FirstIsland);

    private static void ReloadScene(Ship ship)
    {
        Ship.list_ship.Clear();
        SceneNav.GoTo(SceneNav.GetCurrentScene());
    }

    private void ChangeScene()
    {
        Ship.list_ship.Clear();
        giveUpTimer = 0;
        SailTo(returnsToNearestIsland ? NearestIsland() : LastIsland());
    }
}
