namespace Harthcore;

/// <summary>One level of one skill.</summary>
public sealed class LevelData : Definition
{
    public static readonly List<LevelData> level_data = [];

    /// <summary>The skill.</summary>
    public string id = "";
    public int level;

    /// <summary>The total experience at which the level is reached.</summary>
    public int xp_required;

    /// <summary>These hold while this is the current level; lower levels do not add.</summary>
    public List<LevelUnlockBonus> unlock_bonuses = [];
    public List<CraftData> unlock_craft = [];

    public static void Load() => level_data.FillOnce();

    /// <summary>That level of the skill, or its highest when it has no such level.</summary>
    public static LevelData? GetLevel(string? id, int level)
    {
        foreach (var data in level_data)
        {
            if (data.id == id && data.level == level)
                return data;
        }
        return GetMaxLevel(id);
    }

    public static LevelData? GetMaxLevel(string? id)
    {
        LevelData? highest = null;
        foreach (var data in level_data)
        {
            if (data.id == id && (highest is null || data.level > highest.level))
                highest = data;
        }
        return highest;
    }
}
