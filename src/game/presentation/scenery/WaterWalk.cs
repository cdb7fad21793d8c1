/*
 * Moves the splash object to the player and shows it while the player moves inside the trigger,
 * and hides it otherwise.
 */
namespace Velm.Evironment;

/// <summary>Shallow water, in which splashes follow the player's steps.</summary>
public sealed class WaterWalk : Component
{
    public SceneObject particles = null!;

    private Vector3 pos;

    protected override void OnTriggerStayed(Collider other)
    {
        // Standing still leaves the player near the last stored pos, so the test fails and the
        // splashes stop.
        bool wades = other.Owner.Tag == PlayerCharacter.PlayerTag && !other.Transform.Position.Approximately(pos);
        if (wades)
            particles.Transform.Position = pos = other.Transform.Position;
        particles.Active = wades;
    }

    protected override void OnTriggerExited(Collider other) => particles.Active = false;
}
