using System.Globalization;

namespace Harthcore;

// How an item looks and moves while nobody takes it.
public sealed partial class Item
{
    private const float SpinSpeed = 180f; // Degrees per second.
    private const float BobHeight = 0.2f;
    private const float BobRiseTime = 2f;

    public float jumpPower = 2f; // The height of the loot jump.
    public float jumpDuration = 0.5f;
    public List<Particles> particles = []; // Coloured by rarity.
    public List<string> effectColors = ["d9c5ad", "70b04a", "4b69ff", "c731ff", "fff030"]; // By rarity.

    private bool is_newly_created; // On its way into place, or only for show: it does not bob.
    private bool bobbing;
    private float bob_time;
    private Vector3 bob_base;

    /// <summary>Whether the item rests on something; <paramref name="dist"/> is its height above the ground.</summary>
    public bool DetectGrounded(out float dist)
    {
        dist = HeightAboveGround(lift: 0.5f, reach: 20f) ?? HeightAboveGround(lift: 5f, reach: 0.1f) ?? 0f;
        return HeightAboveGround(lift: 0.5f, reach: 0.1f) is not null;
    }

    public static Vector3 CalculateCurvePeak(Vector3 start, Vector3 end, float height) =>
        (start + end) / 2f + Vector3.Up * MathF.Abs(height);

    private float? HeightAboveGround(float lift, float reach) =>
        PhysicsTool.RaycastCollision(Transform.Position + Vector3.Up * lift, Vector3.Down * (lift + reach), out var hit)
            ? hit.Distance - lift
            : null;

    // Driven by the frame hook rather than by tweens, so that a culled item costs nothing.
    private void SpinAndBob()
    {
        Transform.Rotation = Quaternion.FromEuler(0f, SpinSpeed * Clock.Delta, 0f) * Transform.Rotation;
        if (!bobbing)
            return;
        bob_time = (bob_time + Clock.Delta) % (2f * BobRiseTime);
        var rise = (1f - MathF.Cos(MathF.PI * bob_time / BobRiseTime)) / 2f;
        Transform.Position = bob_base + Vector3.Up * (BobHeight * rise);
    }

    private void StartBob()
    {
        bobbing = true;
        bob_time = 0f;
        bob_base = Transform.Position;
    }

    private void TakeOff(Vector3 from, Vector3 to)
    {
        Transform.Position = from;
        drop_pos = to;
        is_newly_created = true;
        able_to_take = false;
    }

    private void Land()
    {
        able_to_take = !IsPremium;
        StartBob();
    }

    private void ApplyRarityColor()
    {
        foreach (var effect in particles)
        {
            if (effect.IsLive)
                effect.Color = Color.Hex(uint.Parse(effectColors[(int)data.rate], NumberStyles.HexNumber));
        }
    }
}
