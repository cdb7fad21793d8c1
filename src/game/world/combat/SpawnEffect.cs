namespace Harthcore;

/// <summary>Lets animation events switch an effect or a hit collider on and off.</summary>
public sealed class SpawnEffect : Component
{
    public SceneObject? effect;

    public void activeEffect() => effect.SetShown(true);

    public void deactiveEffect() => effect.SetShown(false);
}
