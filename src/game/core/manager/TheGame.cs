using Velm.Popup;

namespace Harthcore;

/// <summary>The game manager of an island: its clock and its pause flags.</summary>
[RunOrder(StartOrder.Game)]
public sealed partial class TheGame : Component
{
    public const float HoursPerDay = 24;
    private const float SecondsPerHour = 3600;
    private const float DawnHour = 6;
    private const float DuskHour = 18;
    private const float GameOverDelay = 2;
    private const string MusicChannel = "music";

    private static TheGame? instance;

    /// <summary>Raised whenever a pause flag changes, with whether the game is still paused.</summary>
    public Action<bool>? onPause;
    public Action? onNewDay;

    public float speed_multiplier = 1;

    /// <summary>Game hours per real second.</summary>
    public float game_speed_per_sec = 1;

    private bool paused_by_player;
    private bool paused_by_script;
    private bool paused_move_only;

    /// <summary>Stops the construction-upgrade timers; the game clock ignores it.</summary>
    private bool pauseTimeCount;
    private float death_timer;

    /// <summary>Game hours per real hour.</summary>
    private float game_speed = 1;

    /// <summary>None at sea and while loading.</summary>
    public static TheGame? Get() => instance.IfLive;

    public static TheGame? Find() => Get() ?? (instance = Stage.Find<TheGame>());

    /// <summary>The desktop stands in for a phone: the mouse is a finger, and the touch interface is used.</summary>
    public static bool UsesTouch { get; set; } = true;

    public static bool IsMobile() => UsesTouch;

    protected override void OnCreated()
    {
        instance = this;
        PlayerData.LoadLast();
    }

    protected override void OnFrame()
    {
        if (IsPaused())
            return;
        var player = PlayerCharacter.GetFirst();
        if (player?.IsDead() != true)
            death_timer = 0;
        else if (death_timer > GameOverDelay)
            return;
        // Where the revive offer stands, it decides between standing up and reloading, so the menu would only flash.
        else if ((death_timer += Clock.Delta) > GameOverDelay && RevivePopup.Instance is null)
            TheUI.Get()?.ShowGameOver();

        var state = PlayerData.Current;
        game_speed = speed_multiplier * GameData.Get().game_time_mult;
        game_speed_per_sec = game_speed / SecondsPerHour;
        float hours = game_speed_per_sec * Clock.Delta;
        AdvanceClock(state, hours);
        state.play_time += Clock.Delta;
        if (player?.IsMoving() == true)
            state.trackingData.time_walk += Clock.Delta;
        KeepMusicPlaying();
        Ageing.Pass(state, hours);
    }

    /// <summary>Game hours since the start of day 0.</summary>
    public float GetTimestamp() => PlayerData.Current.day * HoursPerDay + PlayerData.Current.day_time;

    public bool IsNight() => PlayerData.Current.day_time is < DawnHour or >= DuskHour;

    public bool IsWeather(WeatherEffect effect) => WeatherSystem.Get()?.HasWeatherEffect(effect) ?? false;

    public void SetGameSpeedMultiplier(float mult) => speed_multiplier = mult;

    public float GetGameTimeSpeed() => game_speed;

    public float GetGameTimeSpeedPerSec() => game_speed_per_sec;

    public void Pause() => SetPause(ref paused_by_player, true);

    public void Unpause() => SetPause(ref paused_by_player, false);

    public void PauseScripts() => SetPause(ref paused_by_script, true);

    public void UnpauseScripts() => SetPause(ref paused_by_script, false);

    public bool IsPaused() => paused_by_player || paused_by_script;

    public bool IsPausedByPlayer() => paused_by_player;

    public bool IsPausedByScript() => paused_by_script;

    public void PauseMoveOnly() => paused_move_only = true;

    public void UnpauseMoveOnly() => paused_move_only = false;

    public bool IsPauseMoveOnly() => paused_move_only;

    public void PauseTimeCount() => pauseTimeCount = true;

    public void UnPauseTimeCount() => pauseTimeCount = false;

    public bool IsPauseTimeCount() => pauseTimeCount;

    private static void KeepMusicPlaying()
    {
        var playlist = AssetData.Get().music_playlist;
        if (playlist.Count > 0 && TheAudio.Get() is { } audio && !audio.IsMusicPlaying(MusicChannel))
            audio.PlayMusic(MusicChannel, RandomSource.Cosmetic.Pick(playlist), loop: false);
    }

    private void SetPause(ref bool flag, bool paused)
    {
        flag = paused;
        onPause?.Invoke(IsPaused());
    }

    private void AdvanceClock(PlayerData state, float hours)
    {
        state.day_time += hours;
        if (state.day_time < HoursPerDay)
            return;
        state.day_time = 0;
        state.day++;
        onNewDay?.Invoke();
    }
}
