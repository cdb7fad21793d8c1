namespace Velm.ShipBattle;

/// <summary>The two views of a sea scene.</summary>
public enum PlayerCamType
{
    NORMAL = 0,
    COMBAT = 1,
}

/// <summary>Switches between the sailing view and the combat view, which have one priority.</summary>
public sealed class CameraSwitcher : Component
{
    private static CameraSwitcher? instance;

    public VirtualCamera playerVcam = null!;
    public VirtualCamera combatVcam = null!;
    public PlayerCamType current_cam;

    public static CameraSwitcher? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    public void SwitchCam(PlayerCamType type)
    {
        if (type == current_cam)
            return;
        current_cam = type;
        (type == PlayerCamType.COMBAT ? combatVcam : playerVcam).StepForward();
    }
}
