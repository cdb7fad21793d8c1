namespace Velm.Gameplay;

/// <summary>Saves every few seconds and whenever the app is left. Its statics are the game's analytics events.</summary>
public sealed partial class GameSave : Component
{
    private static PlayerData? pdata;

    /// <summary>Seconds between autosaves.</summary>
    public float TimeReset = 5;

    private float _timeCount;

    protected override void OnFirstFrame() => pdata = PlayerData.Get();

    protected override void OnFrame()
    {
        if (_timeCount < TimeReset)
        {
            _timeCount += Clock.Delta;
            return;
        }
        TheGame.Get()?.Save();
        _timeCount = 0;
    }

    // Every save stamps the close time and the running timers before it is written.
    protected override void OnAppFocused(bool focused)
    {
        if (!focused)
            TheGame.Get()?.Save();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Leave();
    }

    protected override void OnAppQuit() => Leave();

    private static void Leave()
    {
        TheGame.Get()?.Save();
        SendPauseLog();
    }
}
