namespace Harthcore;

/// <summary>A voyage to a sea scene, and what it pays.</summary>
public sealed class ExpeditionData : IdData
{
    public static readonly List<ExpeditionData> expeditionDatas = [];

    public string title = "";

    /// <summary>An expedition panel shows the expeditions of its own group.</summary>
    public GroupData? group;
    public SceneRef scene = new();

    /// <summary>The length of the voyage.</summary>
    public float time;
    public Dictionary<ItemData, int> rewards = [];
    public Dictionary<ItemData, int> questItemRewards = [];

    /// <summary>The id under which its rewarded ads are reported.</summary>
    public string AdOfferId => "expe_" + id;

    public static void Load() => expeditionDatas.FillOnce();

    public static List<ExpeditionData> GetAllByGroup(GroupData? groupData) =>
        expeditionDatas.FindAll(expedition => expedition.group == groupData);

    /// <summary>A copy whose rewards can be changed without touching the definition.</summary>
    public static ExpeditionData CloneData(ExpeditionData data) =>
        new()
        {
            id = data.id,
            title = data.title,
            group = data.group,
            scene = data.scene,
            time = data.time,
            rewards = new(data.rewards),
            questItemRewards = new(data.questItemRewards),
        };

    public ExpeditionSaveInfo CreateSaveInfo() => new() { id = id };
}
