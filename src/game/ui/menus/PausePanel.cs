namespace Harthcore;

/// <summary>The pause menu: save, load, new game, and the music, sound and haptic switches.</summary>
public sealed class PausePanel : GameMenuPanel
{
    private const float AudibleVolume = 0.1f;

    private static PausePanel? _instance;

    // The two faces of each switch.
    public SceneObject? MusicOn;
    public SceneObject? MusicOff;
    public SceneObject? HapticOn;
    public SceneObject? HapticOff;
    public SceneObject? SoundOn;
    public SceneObject? SoundOff;

    // What the save button answers.
    public Template? savedNotice;
    public Template? notSavedNotice;

    /// <summary>What the community button opens; nothing when empty.</summary>
    public string communityLink = "";

    /// <summary>Quick taps on the music switch, and then on the sound switch, that put the debug button away.</summary>
    public int gestureTaps = 7;

    /// <summary>The most seconds between two taps of that gesture.</summary>
    public float gestureTapGap = 0.5f;

    private TapSeries musicTaps;
    private TapSeries soundTaps;
    private bool gestureArmed;

    public static PausePanel? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var save = PlayerData.Current;
        ShowSwitch(MusicOn, MusicOff, save.music_volume > AudibleVolume);
        ShowSwitch(SoundOn, SoundOff, save.sfx_volume > AudibleVolume);
        ShowSwitch(HapticOn, HapticOff, save.haptic_enable > 0);
    }

    public void OnClickSave()
    {
        if ((TheGame.Get()?.Save() == true ? savedNotice : notSavedNotice) is { } notice)
            OverlayTextWarningCtrl.Get?.ShowWarningText(notice);
    }

    public void OnClickMusicToggle()
    {
        ToggleVolume(ref PlayerData.Current.music_volume);
        if (musicTaps.Tap(gestureTapGap) >= gestureTaps)
            gestureArmed = true;
    }

    public void OnClickSoundToggle()
    {
        ToggleVolume(ref PlayerData.Current.sfx_volume);
        if (!gestureArmed || soundTaps.Tap(gestureTapGap) < gestureTaps)
            return;

        gestureArmed = false;
        CheatCode.Get()?.TurnOnCheatUI(false);
        CheatCode.Get()?.isCheating = false;
    }

    public void OnClickHapticToggle()
    {
        var save = PlayerData.Current;
        save.haptic_enable = save.haptic_enable > 0 ? 0 : 1;
    }

    public void OnclickCommunityBtn()
    {
        if (communityLink.Length > 0)
            App.Current.Host.OpenLink?.Invoke(communityLink);
    }

    private static void ToggleVolume(ref float volume)
    {
        volume = volume > AudibleVolume ? 0f : 1f;
        TheAudio.Get()?.RefreshVolume();
    }

    private static void ShowSwitch(SceneObject? onFace, SceneObject? offFace, bool isOn)
    {
        onFace?.Active = isOn;
        offFace?.Active = !isOn;
    }
}
