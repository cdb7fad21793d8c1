/*
 * Keeps one selected island and sends the player to its scene on request. Each button reports its
 * choice through a callback set in the first frame, and OnClickMoveToIsland reads the result.
 * UnlockIsland and SetNavigateToIsland let other code change the buttons by scene name, through
 * the static instance.
 */
namespace Harthcore;

/// <summary>The list of islands, which travels to the chosen one without a voyage.</summary>
public sealed class WorldMapPanel : UIPanel
{
    /// <summary>The index of the zone at which a traveller arrives.</summary>
    public const int ArrivalIndex = 1;

    private const string TravelEvent = "Island_1_ done"; // The same for every island.
    private const int MostNotes = 4;

    private static WorldMapPanel? instance;

    public List<UIWorldMapIsland> lstIsland = [];
    public UiRect coming_soon_holder = null!;

    /// <summary>The note that is shown on leaving.</summary>
    public Template coming_soon_text = null!;
    public UIWorldMapIsland? selected_Island;

    public static WorldMapPanel? Get => instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var island in lstIsland)
        {
            // Set before SetSelectedIsland, so that a change raised by the toggle already finds
            // the callback.
            island.onActionClickIsland = chosen => selected_Island = chosen;
            if (island.sceneName == SceneNav.GetCurrentScene())
                island.SetSelectedIsland();
            if (!island.isFirstIsland)
                island.SetVisibleIsland(PlayerData.Current.IsUnlockIsland(island.sceneName));
        }
    }

    public void OnClickMoveToIsland()
    {
        // Nothing happens while no island is chosen, or when the chosen one is the scene already
        // open.
        if (selected_Island?.sceneName is not { } scene || scene == SceneNav.GetCurrentScene())
            return;
        GameTelemetry.SendEvent(TravelEvent);
        coming_soon_text.SpawnIfFewerThan(MostNotes, coming_soon_holder.Owner);
        // The quest is counted before the change of scene is requested.
        PlayerData.Current.UpdateCountCurrentSubQuest(scene, 1);
        TheGame.Get()?.TransitionToScene(scene, ArrivalIndex);
        GameSave.SendLogMove(scene);
    }

    public void OnClickClose() => Hide();

    /// <summary>
    /// Opens the button and puts the quest marker on it; the marker goes off again when the button
    /// is switched on.
    /// </summary>
    public void UnlockIsland(string id)
    {
        foreach (var island in ButtonsOf(id))
            island.SetVisibleIsland(true);
        SetNavigateToIsland(id);
    }

    public void SetNavigateToIsland(string id)
    {
        foreach (var island in ButtonsOf(id))
            island.SetNavigateToIsland(true);
    }

    /// <summary>
    /// The ids passed in are compared with sceneName. A name that no button has gives an empty
    /// list, and the callers then do nothing.
    /// </summary>
    private List<UIWorldMapIsland> ButtonsOf(string scene) => lstIsland.FindAll(island => island.sceneName == scene);
}
