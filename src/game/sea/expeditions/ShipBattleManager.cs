using Velm.ShipBattle;

namespace Harthcore;

/// <summary>An expedition that is won by sinking every target.</summary>
public sealed class ShipBattleManager : BaseExpeditionSceneManager
{
    private const int WreckedHealth = 10;

    /// <summary>Seconds from a defeat to the fade.</summary>
    public float changeSceneTime = 3;
    public Transform startShipLocation = null!;

    /// <summary>The targets that are still afloat.</summary>
    public List<Ship> listTarget = [];

    public void CheckWinCondition(Ship ship)
    {
        listTarget.Remove(ship);
        mission?.UpdateMissionKill();
        if (listTarget.Count == 0)
            CheckWinCondition();
    }

    /// <summary>Wrecks the saved ship, which then drifts to the nearest island.</summary>
    internal void Lose()
    {
        var state = PlayerData.Current;
        if (state.GetCurrentShip() is not null)
            state.current_ship?.health = WreckedHealth;
        GameCoroutine.Get()?.CallLater(changeSceneTime, FadeOut);
    }

    internal void Revive()
    {
        if (PlayerShip.Get() is not { } player)
            return;
        player.Transform.Position = startShipLocation.Position;
        player.Revive();
    }

    private static void FadeOut()
    {
        if (BlackPanel.Get() is not { } black)
            return;
        black.onFullyShow += () => SailTo(NearestIsland());
        black.Show();
    }
}
