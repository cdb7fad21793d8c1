namespace Tundrel.Engine;

/// <summary>A round window, as wide as its world scale, through see-through materials that stand before it.</summary>
public sealed class SeeThroughMask : Component
{
    public float Radius => Transform.WorldScale.X / 2;

    protected override void OnEnabled() => Scenery.Current.Masks.Add(this);

    protected override void OnDisabled() => Scenery.Current.Masks.Remove(this);
}
