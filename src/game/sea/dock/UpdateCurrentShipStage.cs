namespace Harthcore;

/// <summary>On a state of a ship's build animation: counts the stage, and celebrates it when the state ends.</summary>
public sealed class UpdateCurrentShipStage : StateHook
{
    public override void OnEntered(Animator animator, float seconds) =>
        PlayerData.Current.current_ship?.current_build_stage += 1;

    public override void OnExited(Animator animator, float seconds) => SlotShip.Get?.ResetBuildCam();
}
