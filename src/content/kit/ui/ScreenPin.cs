namespace Tundrel.Content;

/// <summary>Keeps a rectangle of a screen canvas over a point of the world.</summary>
public sealed class ScreenPin : Component
{
    public Transform Target = null!;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Require<UiRect>().ScreenPoint = camera.ToScreen(Target.Position).XY;
    }
}
