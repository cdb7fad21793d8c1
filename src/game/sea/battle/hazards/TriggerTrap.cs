/*
 * A ship of a listed type entering the trigger switches on the explosion and the effect zone, and
 * the bomb removes itself shortly after. The red pulse runs independently from the first frame.
 */
using Velm.ShipBattle;

namespace Harthcore;

/// <summary>A floating bomb that pulses red and goes off at a touch. The damage is its effect zone's.</summary>
public sealed class TriggerTrap : Component
{
    private const float PulseSeconds = 0.3f;
    private const float BlastSeconds = 0.5f;

    public List<ShipType> canBeTriggerByType = [];
    public SceneObject explosionFx = null!;
    public SceneObject effectZone = null!;
    public Sound? clip;

    protected override void OnFirstFrame()
    {
        var material = RequireInChildren<MeshView>().Material;
        Tween
            .Value(
                this,
                material.GetColor(MaterialProperty.PulseColor),
                new Color(1, 0, 0),
                PulseSeconds,
                color => material.SetColor(MaterialProperty.PulseColor, color)
            )
            .Ease(Ease.Linear)
            .Loops(Tween.Forever, yoyo: true);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Colliders that belong to no listed ship type leave the bomb untouched.
        if (Ship.Of(other, canBeTriggerByType) is null)
            return;
        explosionFx.Active = true;
        effectZone.Active = true;
        TheAudio.Get()?.PlaySFX("trap_bomb", clip);
        // The delay keeps the bomb in place for half a second after the touch.
        CallLater(BlastSeconds, DestroyBomb);
    }

    public void DestroyBomb() => Owner.Destroy();
}
