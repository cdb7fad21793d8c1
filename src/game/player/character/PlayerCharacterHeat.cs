/*
 * Each unpaused frame the player's heat moves at an hourly speed toward a weighted average of the
 * ambient heat and the sources in range. The value itself is kept among the player's attributes,
 * and health is drained there too once heat falls under the damage threshold. Instances enter a
 * static list on creation and leave it on destruction, which is what lets Get find one by player
 * id.
 */
namespace Harthcore;

/// <summary>Drives the player's heat toward the warmth of its surroundings; deep cold costs health.</summary>
public sealed class PlayerCharacterHeat : PlayerPart
{
    /// <summary>
    /// A gap this small counts as arrived; otherwise the sign of the gap could keep flipping around
    /// the target.
    /// </summary>
    private const float SettledWithin = 0.1f;
    /// <summary>
    /// Makes heat resting exactly on a threshold count as below it.
    /// </summary>
    private const float ThresholdMargin = 0.01f;

    private static readonly List<PlayerCharacterHeat> character_list = [];

    public float global_heat = 25f; // The heat away from every source.
    public float global_heat_weight = 1f;
    public float heat_change_speed = 25f; // Per game hour.
    public float cold_resist;
    public float cold_threshold = 10f;
    public float damage_threshold = 5f;
    public float damage_hp_loss = -20f; // Per game hour.

    private float Heat => character.Attributes.GetAttributeValue(AttributeType.Heat);

    protected override void OnCreated()
    {
        base.OnCreated();
        character_list.Add(this);
    }

    protected override void OnDestroyed() => character_list.Remove(this);

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;

        var attributes = character.Attributes;
        float heat = Heat;
        float gap = GetSurroundingHeat() - heat;
        float speed = heat_change_speed;
        // Resistance slows cooling only, never warming. A total resistance of 1 gives a divisor of
        // 2, so 25 per hour becomes 12.5.
        if (gap < 0f)
            speed /= cold_resist + attributes.GetBonusEffectTotal(BonusType.ColdResist) + 1f;

        if (MathF.Abs(gap) > SettledWithin)
        {
            heat += GameTime.DeltaHours * MathF.Sign(gap) * speed;
            attributes.SetAttribute(AttributeType.Heat, heat);
        }
        if (heat < damage_threshold + ThresholdMargin)
            attributes.AddAttribute(AttributeType.Health, GameTime.DeltaHours * damage_hp_loss);
    }

    public static PlayerCharacterHeat? Get(int player_id = 0) =>
        character_list.FirstWith(player_id, static heat => heat.character.player_id);

    public bool IsCold() => Heat < cold_threshold + ThresholdMargin;

    public bool IsColdDamage() => Heat < damage_threshold + ThresholdMargin;

    /// <summary>
    /// Distance decides only whether a source counts, not how much. Ambient 25 at weight 1 with a
    /// fire of 100 at weight 2 gives 225 / 3 = 75.
    /// </summary>
    private float GetSurroundingHeat()
    {
        float sum = global_heat * global_heat_weight;
        float weight = global_heat_weight;
        foreach (var source in HeatSource.heat_list)
        {
            if (source.Enabled && source.Transform.Position.DistanceTo(Transform.Position) < source.heat_range)
            {
                sum += source.heat * source.heat_weight;
                weight += source.heat_weight;
            }
        }
        return sum / weight;
    }
}
