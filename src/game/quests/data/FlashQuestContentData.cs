namespace Velm.Data;

/// <summary>A timed side quest: its task, its reward and the time allowed.</summary>
public sealed class FlashQuestContentData : SData
{
    public string id = "";

    /// <summary>The first entry is the task.</summary>
    public List<QuestContentData> questContentDatas = [];
    public Dictionary<CraftData, int> rewardDatas = [];
    public QuestRate tag;

    /// <summary>The time allowed, in game hours.</summary>
    public float timer;

    public QuestContentData Task => questContentDatas[0];
}
