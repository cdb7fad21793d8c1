namespace Harthcore;

/// <summary>The two halves of a docked ship's pose.</summary>
public enum ShipSceneTransform
{
    Position = 0,
    Rotation = 1,
}
