namespace Harthcore;

/// <summary>The game manager's pause and clock rate, also in scenes that have no manager.</summary>
public static class GameTime
{
    public static bool IsPaused => TheGame.Get() is { IsLive: true } game && game.IsPaused();

    /// <summary>The game hours that this frame lasts.</summary>
    public static float DeltaHours =>
        TheGame.Get() is { IsLive: true } game ? game.GetGameTimeSpeedPerSec() * Clock.Delta : 0f;
}
