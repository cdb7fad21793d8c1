namespace Velm.Gameplay;

/// <summary>Plays a timeline with the interface hidden and the player held. One that is cut short plays again.</summary>
public sealed partial class Cutscene : Component
{
    private const float StopDelay = 0.2f;

    private static readonly Dictionary<string, Cutscene> list_cutscene = [];
    private static CameraDirector? cameraBrain;

    public static bool isPlaying;

    public string cutscene_id = "";

    /// <summary>By default the player on the same object.</summary>
    public TimelinePlayer? director;

    /// <summary>What <see cref="Unlock"/> runs, up to the first record without a target.</summary>
    public List<QuestUnlockContent> unlockContents = [];

    /// <summary>What <see cref="GiveItem"/> takes from the player.</summary>
    public List<ItemData> GiveItems = [];

    private EquipItem? current_equip;
    private bool _isForceHide;

    /// <summary>Saves the game, then plays the scene's cutscene of that id if there is one.</summary>
    public static void PlayCutScene(string id)
    {
        TheGame.Get()?.Save();
        Registered(id)?.PlayCutScene();
    }

    public static TimelinePlayer? GetDirector(string id) => Registered(id)?.director;

    protected override void OnCreated()
    {
        list_cutscene[cutscene_id] = this;
        director ??= Find<TimelinePlayer>();
        cameraBrain = Stage.Find<CameraDirector>(includeInactive: true);
    }

    public void PlayCutScene()
    {
        if (director is null)
            return;

        isPlaying = true;
        director.Stopped += OnTimelineStopped;
        TheUI.Get()?.HideUI();
        Owner.Active = true;
        PlayerCharacter.Get()?.SetBusy(true);

        var save = PlayerData.Current;
        save.current_playing_cutscene = cutscene_id;
        PlayerData.Save(save.filename, save);
        director.Play();
    }

    private static Cutscene? Registered(string id) => list_cutscene.GetValueOrDefault(id).IfLive;

    private void OnTimelineStopped() => CallLater(StopDelay, OnStopCutscene);

    private void OnStopCutscene()
    {
        if (director is null || !cameraBrain.IsLive)
            return;

        isPlaying = false;
        PlayerCharacter.Get()?.SetBusy(false);
        current_equip.IfLive?.Owner.Active = true;
        current_equip = null;
        director.Stopped -= OnTimelineStopped;
        PlayerData.Current.current_playing_cutscene = "";
        TheGame.Get()?.Save();
        if (!_isForceHide)
            TheUI.Get()?.ShowUI();
    }
}
