namespace Harthcore;

/// <summary>Switches the player's hit collider off as soon as the player moves or is hit.</summary>
public sealed class CancelCollider : Component
{
    protected override void OnFrame()
    {
        if (PlayerCharacter.Get() is { Combat.IsSwingInterrupted: true })
            Owner.Active = false;
    }
}
