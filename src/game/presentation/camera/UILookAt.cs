namespace Harthcore;

/// <summary>Keeps a label in the world square to the screen.</summary>
public sealed class UILookAt : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Quaternion.Facing(camera.Transform.Forward, camera.Transform.Up);
    }
}
