namespace Harthcore;

/// <summary>Keeps a UI element over a marker on a map, be that UI itself or an object on the world map.</summary>
public sealed class MapFollower : UiElement
{
    public SceneObject? target;

    protected override void OnLateFrame()
    {
        if (!target.IsLive)
            return;
        if (target.Find<UiRect>() is { } marker)
            Rect.ScreenPoint = marker.ScreenPoint;
        else if (Camera.Top is { } camera)
            Rect.ScreenPoint = camera.ToScreen(target.Transform.Position).XY;
    }
}
