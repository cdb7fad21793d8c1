namespace Tundrel.Content;

/// <summary>Ends a shot that has missed, with a splash where it meets the sea.</summary>
public sealed class Splashdown : Component
{
    protected override void OnFrame()
    {
        if (Transform.Position.Y > 0)
            return;
        SeaEffects.Plume.Spawn(Transform.Position.Flat, Quaternion.Identity);
        TheAudio.Get()?.PlaySFX("splash", Sounds.Splash, 0.35f, priority: false);
        Owner.Destroy();
    }
}
