namespace Harthcore;

/// <summary>The strength and timing of one attack.</summary>
public sealed class AttackData
{
    public int attack_damage = 10;
    public float attack_windup = 0.5f; // Seconds from the start to the strike.
    public float attack_duration = 1f;
    public Sound? attack_audio;
}
