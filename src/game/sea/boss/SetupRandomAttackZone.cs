namespace Harthcore;

/// <summary>Raises the sea boss's tentacles on a ring round their prey.</summary>
public sealed class SetupRandomAttackZone : Component
{
    /// <summary>The outer radius of the fan.</summary>
    public float mid_distance_A = 100;

    /// <summary>The radius of the ring, and the inner one of the fan.</summary>
    public float mid_distance_B = 30;

    /// <summary>The fan's opening, in degrees.</summary>
    public float angle = 90;

    /// <summary>Seconds between two rises.</summary>
    public float max_attack_cooldown;

    /// <summary>One more than the most tentacles of one rise.</summary>
    public int max_spawn_wep;

    /// <summary>The most tentacles that are up at once.</summary>
    public int max_wep;

    /// <summary>An inactive tentacle, of which the others are copies.</summary>
    public SceneObject wep = null!;

    public float attack_cooldown;
    public int cur_wep;

    public static int randomWeapon(int x) => RandomSource.Shared.Range(0, x);

    public static Vector3 RandomPosInCircle(Transform center, float radius) =>
        center.Position + (RandomSource.Shared.InsideUnitCircle.Normalized * radius).AtHeight(0);

    public static Vector3 RandomPosInFanRange(Transform center, float angle, float minRadius, float maxRadius)
    {
        var direction = Quaternion.FromEuler(0, RandomSource.Shared.Range(-angle / 2, angle / 2), 0) * center.Forward;
        return (center.Position + direction * RandomSource.Shared.Range(minRadius, maxRadius)).Flat;
    }

    public Vector3 RandomPosInCircle(Transform center) => RandomPosInCircle(center, mid_distance_B);

    public Vector3 RandomPosInFanRange(Transform center) =>
        RandomPosInFanRange(center, angle, mid_distance_A, mid_distance_B);

    /// <summary>Counts a frame towards the next rise, and brings that when it is due.</summary>
    public void SpawnWeapon(Transform center)
    {
        attack_cooldown += Clock.Delta;
        if (attack_cooldown < max_attack_cooldown || cur_wep >= max_wep)
            return;
        for (int left = randomWeapon(max_spawn_wep); left > 0 && cur_wep < max_wep; left--)
        {
            wep.Copy(RandomPosInCircle(center), wep.Transform.Rotation).Active = true;
            cur_wep++;
        }
        attack_cooldown = 0;
    }

    public void ResetAll() => attack_cooldown = 0;
}
