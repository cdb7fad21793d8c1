namespace Harthcore;

/// <summary>A floor of water that moves to a layer of its own once a construction has touched it.</summary>
public sealed class WaterFloorDetectContruct : Component
{
    private const int WaterLayer = 4;
    private const int TouchedLayer = 14;

    public bool isDetect;

    protected override void OnCollided(Contact contact)
    {
        if (isDetect && Owner.Layer == WaterLayer && contact.Collider.FindInParents<Construction>() is not null)
            Owner.Layer = TouchedLayer;
    }
}
