namespace Harthcore;

/// <summary>A creature or a person, and what it does as a hired worker.</summary>
public sealed class CharacterData : CraftData
{
    public static readonly List<CharacterData> character_data = [];

    public Template? character_prefab;

    /// <summary>The item received for taking the character back.</summary>
    public ItemData? take_item_data;

    /// <summary>The station whose work this character speeds up.</summary>
    public CraftData? ConstructSpeedup;

    /// <summary>Percent.</summary>
    public float SpeedupValue;
    public Dictionary<CharacterLevel, UnlockData> UnlockDatas = [];

    /// <summary>Seconds that a hired character stays.</summary>
    public float hireTimer;

    public static new void Load() => character_data.FillOnce();

    public static new CharacterData? Get(string? id) => character_data.WithId(id);
}
