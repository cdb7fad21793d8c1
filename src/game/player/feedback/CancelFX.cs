namespace Harthcore;

/// <summary>Removes a swing's effect, and stops its sound, as soon as the player moves or is hit.</summary>
public sealed class CancelFX : Component
{
    protected override void OnFrame()
    {
        if (PlayerCharacter.Get() is not { Combat.IsSwingInterrupted: true })
            return;

        Owner.Destroy();
        Find<SFXAudio>()?.CancelSFX();
    }
}
