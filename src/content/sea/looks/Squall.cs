/*
 * Keeps the rain in front of the main camera and stages lightning, in which bolt, thunder and a
 * flash of the sky go off together. StrikeFarOff strikes on a timer that it renews itself, while
 * Strike takes its point from the caller. Both lead to Flicker, which needs the sky's colours
 * stored on the first frame.
 */
namespace Tundrel.Content;

/// <summary>Keeps the rain before the camera, and lets lightning strike now and then.</summary>
public sealed class Squall : Component
{
    private const float RainAhead = 24;
    private const float RainAbove = 14;
    private const float GlareShare = 0.75f;
    private static readonly Color Glare = Color.Hex(0xe6eeff);

    public Atmosphere Air = null!;
    public Transform Rain = null!;
    public SceneObject Bolt = null!;

    private Color skyLight;
    private Color horizon;

    protected override void OnFirstFrame()
    {
        (skyLight, horizon) = (Air.SkyLight, Air.Horizon);
        CallLater(2, StrikeFarOff);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform is { } eye)
            Rain.Position = eye.Position + eye.Forward * RainAhead + Vector3.Up * RainAbove;
    }

    public void Strike(Vector3 point)
    {
        Bolt.At(point).Turned(y: RandomSource.Cosmetic.Range(-40f, 40f));
        TheAudio.Get()?.PlaySFX("thunder", Sounds.Thunder, 0.6f);
        Run(Flicker());
    }

    private void StrikeFarOff()
    {
        var random = RandomSource.Cosmetic;
        if (Camera.Main?.Transform is { } eye)
        {
            var point = (eye.Position + eye.Forward * 85 + eye.Right * random.Range(-40f, 40f)).Flat;
            SeaEffects.Plume.Spawn(point, Quaternion.Identity);
            Strike(point);
        }
        // Stands outside the camera check, so that a moment without a camera costs one strike and
        // doesn't end the chain.
        CallLater(random.Range(7f, 12f), StrikeFarOff);
    }

    private IEnumerable<Wait> Flicker()
    {
        // Blends from the stored colours, not the current ones, so overlapping strikes can't leave
        // the sky brighter: at share 0 both colours are as stored.
        Tween.Value(
            this,
            GlareShare,
            0,
            0.6f,
            share => (Air.SkyLight, Air.Horizon) = (skyLight.LerpTo(Glare, share), horizon.LerpTo(Glare, share))
        );
        Bolt.Active = true;
        yield return Wait.Seconds(0.28f);
        Bolt.Active = false;
    }
}
