namespace Tundrel.Content;

/// <summary>Keeps the rain before the camera, and lets lightning strike now and then.</summary>
public sealed class Squall : Component
{
    private const float RainAhead = 24;
    private const float RainAbove = 14;
    private const float Glare = 0.9f;

    public Transform Rain = null!;
    public SceneObject Bolt = null!;

    private Action? strikeFarOff;

    protected override void OnFirstFrame() => CallLater(2, strikeFarOff = StrikeFarOff);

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
        CallLater(random.Range(7f, 12f), strikeFarOff!);
    }

    private IEnumerable<Wait> Flicker()
    {
        Tween.Value(this, 1 + Glare, 1, 0.6f, light => Lighting.AmbientIntensity = light);
        Bolt.Active = true;
        yield return Wait.Seconds(0.28f);
        Bolt.Active = false;
    }
}
