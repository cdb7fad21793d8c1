namespace Harthcore;

public sealed partial class TheGame
{
    private const int EnterAtSavedPosition = -1;
    private const float FadeSeconds = 1;

    public static Action? afterLoad;
    public static Action? afterNewGame;

    /// <summary>Raised with the name of the scene about to be loaded.</summary>
    public static Action<string>? beforeChangeScene;

    /// <summary>Raised with the name of the save about to be written.</summary>
    public Action<string>? beforeSave;

    private bool scene_transition;

    /// <summary>
    /// The players stand where the save state should have them. Before the scene start, and once another scene or
    /// game has been asked for, a save must leave the recorded place and arrival alone.
    /// </summary>
    private bool inPlay;

    public static bool Load() => Load(PlayerData.GetLastSave());

    /// <summary>Drops the running game for a saved one, or for a new one when the save cannot be read.</summary>
    public static bool Load(string filename)
    {
        if (!SaveTool.IsValidFilename(filename))
            return false;
        PlayerData.Unload();
        var state = PlayerData.AutoLoad(filename);
        afterLoad?.Invoke();
        if (SceneNav.DoSceneExist(state.current_scene))
            EnterScene(state.current_scene);
        else
            LeaveFor(SceneName.MainLoading);
        return true;
    }

    /// <summary>Starts over on the first island, the only one that gives a new save its quests and its ship.</summary>
    public static bool NewGame() => NewGame(PlayerData.GetLastSave(), SceneName.FirstIsland);

    public static bool NewGame(string filename, string scene)
    {
        if (!SaveTool.IsValidFilename(filename))
            return false;
        PlayerData.NewGame(filename);
        afterNewGame?.Invoke();
        LeaveFor(scene);
        return true;
    }

    public static void DeleteGame(string filename) => PlayerData.Delete(filename);

    /// <summary>Changes scene at once. The index names the exit zone to arrive at; 0 is the scene's own start.</summary>
    public static void GoToScene(string scene, int entry_index = 0)
    {
        if (string.IsNullOrEmpty(scene))
            return;
        if (PlayerData.Get() is { } state)
        {
            state.current_scene = scene;
            state.current_entry_index = entry_index;
        }
        beforeChangeScene?.Invoke(scene);
        EnterScene(scene);
    }

    public bool Save() => Save(PlayerData.Current.filename);

    /// <summary>True when the file has been written.</summary>
    public bool Save(string filename)
    {
        if (!SaveTool.IsValidFilename(filename))
            return false;
        try
        {
            var state = PlayerData.Current;
            if (inPlay)
                RecordWhereabouts(state);
            beforeSave?.Invoke(filename);
            return PlayerData.Save(filename, state);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    /// <summary>Fades to black, then changes scene.</summary>
    public void TransitionToScene(string scene, int entry_index)
    {
        if (scene_transition)
            return;
        if (!SceneNav.DoSceneExist(scene))
        {
            Log.Info("Scene don't exist: " + scene);
            return;
        }
        scene_transition = true;
        BlackPanel.Get()?.Show();
        CallLater(FadeSeconds, () => GoToScene(scene, entry_index));
    }

    private static void RecordWhereabouts(PlayerData state)
    {
        foreach (var player in PlayerCharacter.GetAll())
            state.GetPlayerCharacter(player.player_id).position = player.Transform.Position;
        state.current_scene = SceneNav.GetCurrentScene();
        state.current_entry_index = EnterAtSavedPosition;
    }

    /// <summary>The next launch and the world map both start from the stored scene.</summary>
    private static void EnterScene(string scene)
    {
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, scene);
        LeaveFor(scene);
    }

    private static void LeaveFor(string scene)
    {
        if (SceneNav.DoSceneExist(scene))
            Get()?.inPlay = false;
        SceneNav.GoTo(scene);
    }
}
