/*
 * Pins the player to the animal's ride root on each frame of a ride. RideAnimal marks the player
 * busy and takes away movement and collider, and StopRide reverses that same set, so the two must
 * be changed together. A ride ends by key press or when the animal dies or vanishes.
 */
namespace Harthcore;

/// <summary>Keeps the player seated on an animal, which steers itself by the player's controls.</summary>
public sealed class PlayerCharacterRide : PlayerPart
{
    public bool is_riding;
    public AnimalRide? riding_animal;

    protected override void OnFrame()
    {
        if (!is_riding || IsPausedOrDead)
            return;

        if (!riding_animal.IsLive || riding_animal.IsDead())
        {
            StopRide();
            return;
        }

        Transform.Position = riding_animal.GetRideRoot();
        Transform.Rotation = Quaternion.Facing(riding_animal.Transform.Forward);
        if (
            character.IsControlsEnabled()
            && PlayerControls.Get(character.player_id) is { } keys
            && (keys.press_jump || keys.press_action || keys.press_ui_cancel)
        )
            StopRide();
    }

    public void RideAnimal(AnimalRide? animal)
    {
        if (!character.IsMovementEnabled() || !animal.IsLive)
            return;

        is_riding = true;
        // SetBusy also clears the cancel flag, so a click that calls CancelBusy cannot free the
        // rider.
        character.SetBusy(true);
        character.DisableMovement();
        character.DisableCollider();
        riding_animal = animal;
        Transform.Position = animal.GetRideRoot();
        animal.SetRider(character);
    }

    public void StopRide()
    {
        if (!is_riding)
            return;

        // A destroyed animal is skipped, but the player is still released below.
        if (riding_animal.IsLive)
            riding_animal.StopRide();
        is_riding = false;
        character.SetBusy(false);
        character.EnableMovement();
        character.EnableCollider();
        riding_animal = null;
    }

    public bool IsRiding() => is_riding;
}
