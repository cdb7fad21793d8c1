namespace Harthcore;

/// <summary>Shows an effect when a thrust meets anything.</summary>
public sealed class ThrustAttack : Component
{
    public SceneObject? effect;

    protected override void OnTriggerEntered(Collider other) => effect.SetShown(true);
}
