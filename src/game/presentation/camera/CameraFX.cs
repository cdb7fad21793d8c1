namespace Harthcore;

/// <summary>Keeps an effect on the camera's target, turned with the camera's flat facing.</summary>
public sealed class CameraFX : Component
{
    protected override void OnFrame()
    {
        if (TheCamera.Get() is not { IsLive: true } camera)
            return;
        Transform.Position = camera.GetTargetPos();
        Transform.Rotation = camera.GetFacingRotation();
    }
}
