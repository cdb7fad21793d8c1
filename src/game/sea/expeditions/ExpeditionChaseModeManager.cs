namespace Harthcore;

/// <summary>An expedition that is won by outrunning a pursuer on a track.</summary>
public sealed class ExpeditionChaseModeManager : BaseExpeditionSceneManager
{
    public PathRider chaser = null!;

    public void SetChaserSpeed(float speed) => chaser.Speed = speed;

    public override void CheckWinCondition()
    {
        base.CheckWinCondition();
        SetChaserSpeed(0);
    }
}
