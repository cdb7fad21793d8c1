namespace Harthcore;

/// <summary>Turns flat effects to the viewer.</summary>
internal static class CameraFacing
{
    public static void FaceCameraRig(this Component effect)
    {
        if (TheCamera.Get() is { IsLive: true } rig)
            effect.Transform.Rotation = Quaternion.Facing(rig.Transform.Forward);
    }
}
