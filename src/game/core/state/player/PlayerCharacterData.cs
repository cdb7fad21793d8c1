/*
 * Keeps one player's saved state in dictionaries keyed by id or enum, with the rules for changing
 * them in small methods. Skill calls go through GetLevelData, which creates a missing track;
 * SetLevel and GetLevelBonusValue then match tracks against the definitions in LevelData. Craft
 * and kill tallies share Count. A record whose dictionaries may be null needs FixData first,
 * because the other methods use them unguarded.
 */
namespace Harthcore;

/// <summary>What is saved of one player: place, gauges, skills, bonuses, counters, unlocks and pets.</summary>
[Serializable]
public sealed class PlayerCharacterData(int player_id)
{
    public int player_id = player_id;
    public Vector3Data position;
    public int gold;
    public Dictionary<string, PlayerLevelData> levels = [];
    public Dictionary<AttributeType, float> attributes = [];
    public Dictionary<BonusType, TimedBonusData> timed_bonus_effects = [];
    public Dictionary<string, int> crafted_count = [];
    public Dictionary<string, int> kill_count = [];

    /// <summary>An id is unlocked by being present; its value is a separate flag.</summary>
    public Dictionary<string, bool> unlocked_ids = [];
    public Dictionary<string, PlayerPetData> pets = [];

    public static PlayerCharacterData Get(int player_id) => PlayerData.Current.GetPlayerCharacter(player_id);

    /// <summary>
    /// Replaces only null dictionaries, so existing entries survive and a second call changes
    /// nothing.
    /// </summary>
    public void FixData()
    {
        levels ??= [];
        attributes ??= [];
        unlocked_ids ??= [];
        timed_bonus_effects ??= [];
        crafted_count ??= [];
        kill_count ??= [];
        pets ??= [];
    }

    public bool HasAttribute(AttributeType type) => attributes.ContainsKey(type);

    public float GetAttributeValue(AttributeType type) => attributes.GetValueOrDefault(type);

    /// <summary>
    /// The limit is not stored, so the caller passes it each time. With max 100, -5 is stored as 0
    /// and 130 as 100.
    /// </summary>
    public void SetAttributeValue(AttributeType type, float value, float max) =>
        attributes[type] = value < 0 ? 0 : Math.Min(value, max);

    /// <summary>
    /// A missing attribute counts as 0, so adding 20 creates it at 20; a negative value subtracts
    /// and stops at 0.
    /// </summary>
    public void AddAttributeValue(AttributeType type, float value, float max) =>
        SetAttributeValue(type, GetAttributeValue(type) + value, max);

    /// <summary>Replaces a running bonus of the type only when the new one lasts longer.</summary>
    public void AddTimedBonus(BonusType type, float value, float duration)
    {
        // Only durations are compared: with 5 hours left, a bonus of 3 hours is dropped whatever
        // its value, and one of 8 replaces both time and value.
        if (!timed_bonus_effects.TryGetValue(type, out var running) || duration > running.time)
            timed_bonus_effects[type] = new()
            {
                bonus = type,
                time = duration,
                value = value,
            };
    }

    public void RemoveTimedBonus(BonusType type) => timed_bonus_effects.Remove(type);

    /// <summary>
    /// An entry whose time has run down to 0 counts as no bonus, even while it is still in the
    /// dictionary.
    /// </summary>
    public float GetTotalTimedBonus(BonusType type) =>
        timed_bonus_effects.GetValueOrDefault(type) is { time: > 0 } running ? running.value : 0;

    /// <summary>
    /// Reading an unknown id stores a new track at level 1, so even GetLevel and GetXP can add to
    /// levels and must not do so while it is being enumerated.
    /// </summary>
    public PlayerLevelData GetLevelData(string id) =>
        levels.TryGetValue(id, out var track) ? track : levels[id] = new() { id = id };

    public int GetLevel(string id) => GetLevelData(id).level;

    public int GetXP(string id) => GetLevelData(id).xp;

    /// <summary>
    /// Changes the experience alone; the level stays until SetLevel or GainLevel is called.
    /// </summary>
    public void GainXP(string id, int xp) => GetLevelData(id).xp += xp;

    public void SetXP(string id, int xp) => GetLevelData(id).xp = xp;

    public void GainLevel(string id) => SetLevel(id, GetLevel(id) + 1);

    public void SetLevel(string id, int level)
    {
        var track = GetLevelData(id);
        var next = LevelData.GetLevel(id, level);
        // A level without a definition, or with the same one as the current level, leaves the
        // track untouched.
        if (next is null || next == LevelData.GetLevel(id, track.level))
            return;
        track.level = next.level;
        // Experience is raised to the new level's threshold but not lowered: with 200 required,
        // 150 becomes 200 and 260 stays.
        track.xp = Math.Max(track.xp, next.xp_required);
    }

    /// <summary>The sum, over all skills, of the current level's bonuses of that type for exactly that group.</summary>
    public float GetLevelBonusValue(BonusType type, GroupData? target = null)
    {
        float sum = 0;
        foreach (var track in levels.Values)
        {
            if (LevelData.GetLevel(track.id, track.level) is not { } level)
                continue;
            foreach (var bonus in level.unlock_bonuses)
            {
                // A null target matches only bonuses that have no group, so general and group
                // bonuses take two calls.
                if (bonus.bonus == type && bonus.target_group == target)
                    sum += bonus.bonus_value;
            }
        }
        return sum;
    }

    /// <summary>
    /// Passing false still unlocks the id; only RemoveUnlockedID locks it again.
    /// </summary>
    public void UnlockID(string id, bool val) => unlocked_ids.SetIfKeyed(id, val);

    public bool IsIDUnlocked(string id) => unlocked_ids.ContainsKey(id);

    public bool GetIdUnlockedVal(string id) => unlocked_ids.GetValueOrDefault(id);

    public void RemoveUnlockedID(string id) => unlocked_ids.Remove(id);

    public void AddCraftCount(string craft_id, int value = 1) => Count(crafted_count, craft_id, value);

    public int GetCraftCount(string craft_id) => crafted_count.GetValueOrDefault(craft_id);

    public void ResetCraftCount(string craft_id) => crafted_count.Remove(craft_id);

    public void ResetCraftCount() => crafted_count.Clear();

    public void AddKillCount(string id, int value = 1) => Count(kill_count, id, value);

    public int GetKillCount(string id) => kill_count.GetValueOrDefault(id);

    public void ResetKillCount(string id) => kill_count.Remove(id);

    public void ResetKillCount() => kill_count.Clear();

    public void AddPet(string uid, string pet_id) => pets[uid] = new() { pet_id = pet_id, uid = uid };

    public void RemovePet(string uid) => pets.Remove(uid);

    private static void Count(Dictionary<string, int> counts, string id, int value)
    {
        // A tally that falls to 0 or below loses its entry: 3 plus -5 removes it, and the next add
        // starts again from 0.
        if (!string.IsNullOrEmpty(id) && counts.Increase(id, value) <= 0)
            counts.Remove(id);
    }
}
