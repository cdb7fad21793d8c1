/*
 * Turns a number into bonus data through one private helper, for garments to grant and food to
 * lend for a while.
 */
namespace Tundrel.Content;

/// <summary>What clothes and food do for the hero.</summary>
public static class Bonuses
{
    public static BonusEffectData Speed(float share) => Of(BonusType.SpeedBoost, share);

    public static BonusEffectData Health(float points) => Of(BonusType.HealthMax, points);

    public static BonusEffectData Healing(float perHour) => Of(BonusType.HealthUp, perHour);

    public static BonusEffectData Warmth(float resistance) => Of(BonusType.ColdResist, resistance);

    /// <summary>
    /// The id is the type's name, so two bonuses of one type share it, whatever their values.
    /// </summary>
    private static BonusEffectData Of(BonusType type, float value) =>
        new()
        {
            effect_id = type.ToString(),
            type = type,
            value = value,
        };
}
