/*
 * Builds the level tables of the experience tracks, once, when the type is first used. The fields
 * differ only in their arguments, and Track turns those into LevelData entries that share one id,
 * so a track is tuned in its field and the shape of a level in Track.
 */
namespace Tundrel.Content;

/// <summary>The experience tracks. Each level above the first adds one more step of the track's bonus.</summary>
public static class Skills
{
    public static readonly IReadOnlyList<LevelData> Lumber = Track("lumber", BonusType.HealthMax, 10, 60, 200);
    public static readonly IReadOnlyList<LevelData> Rock = Track("rock", BonusType.HealthMax, 10, 60, 200);
    public static readonly IReadOnlyList<LevelData> Coal = Track("coal", BonusType.SpeedBoost, 0.04f, 50, 150);
    public static readonly IReadOnlyList<LevelData> Iron = Track("iron", BonusType.Invulnerable, 0.04f, 50, 150);
    public static readonly IReadOnlyList<LevelData> Fishing = Track("fishing", BonusType.HungerMax, 15, 30, 100);

    /// <summary>
    /// Level 1 has no threshold or bonus of its own. Thresholds count from index 0, hence the + 2
    /// and + 1: Lumber's 60 and 200 give level 2 with a bonus of 10, then level 3 with 20. They are
    /// neither sorted nor checked, so write them in rising order.
    /// </summary>
    private static LevelData[] Track(string id, BonusType bonus, float step, params int[] thresholds) =>
        [
            new() { id = id, level = 1 },
            .. thresholds.Select(
                (xp, index) =>
                    new LevelData
                    {
                        id = id,
                        level = index + 2,
                        xp_required = xp,
                        unlock_bonuses = [new() { bonus = bonus, bonus_value = step * (index + 1) }],
                    }
            ),
        ];
}
