namespace Velm.Data;

/// <summary>One sub-quest, or the task of a timed side quest.</summary>
public sealed class QuestContentData
{
    /// <summary>Unique over all dialogues.</summary>
    public string id = "";
    public Quest_Type quest_type;

    /// <summary>Collecting counts what the player holds instead of the saved counter.</summary>
    public bool check_inven;
    public string quest_content = "";

    /// <summary>The ids that are counted, each listed once.</summary>
    public List<string> lst_item = [];

    /// <summary>The count required of the id at the same index.</summary>
    public List<int> lst_require = [];

    /// <summary>The one target of the types that count nothing.</summary>
    public string id_item_quest = "";
    public Picture? icon_pinned;

    /// <summary>Marks the target in the world while the quest is pinned.</summary>
    public bool target_indicator;
    public ConstructionUpgradeLevel upgrade_level;
    public ShipPartType shipPartType;

    /// <summary>A counter at 0 for each counted id.</summary>
    public Dictionary<string, int> NewCounters() => lst_item.Distinct().ToDictionary(counted => counted, _ => 0);
}
