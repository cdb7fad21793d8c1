namespace Velm.Data;

/// <summary>One conversation of the story, the sub-quests that it hands out and what they unlock.</summary>
public sealed partial class QuestDialogueData : IdData
{
    private static readonly List<QuestDialogueData> quest_data = [];
    private static readonly Dictionary<string, QuestDialogueData> quest_dict = [];

    /// <summary>The place of the dialogue in its group.</summary>
    public int order_dialog;
    public string group_id = "";

    /// <summary>The speakers.</summary>
    public List<NPCQuest> lstNPCTalk = [];

    /// <summary>The lines, in the order shown.</summary>
    public List<NPCQuestContent> lstQuestContent = [];

    /// <summary>The sub-quests, in the order done.</summary>
    public List<QuestContentData> questData = [];
    public List<QuestUnlockContent> questUnlockContents = [];

    /// <summary>The uid of the giver that last claimed this dialogue; written during play.</summary>
    public string npcTrigger = "";

    public string GetNpcTrigger => npcTrigger;

    public static void Load()
    {
        if (quest_data.Count > 0)
            return;
        quest_dict.Clear();
        quest_data.AddRange(
            Definitions
                .All<QuestDialogueData>()
                .OrderBy(dialogue => dialogue.group_id, StringComparer.Ordinal)
                .ThenBy(dialogue => dialogue.order_dialog)
        );
        foreach (var dialogue in quest_data)
        {
            if (!string.IsNullOrEmpty(dialogue.id) && !quest_dict.TryAdd(dialogue.id, dialogue))
                Log.Error("There are two dialogues with this ID: " + dialogue.id);
        }
    }

    /// <summary>Every dialogue, by group and then by its place in the group.</summary>
    public static List<QuestDialogueData> GetAll() => quest_data;

    public static QuestDialogueData? Get(string? id) => id is null ? null : quest_dict.GetValueOrDefault(id);

    public static QuestDialogueData? GetFirstInGroup(string? group) =>
        quest_data.FirstWith(group, static dialogue => dialogue.group_id);

    public static List<QuestDialogueData> GetAllInGroup(string? group_id) =>
        quest_data.FindAll(dialogue => dialogue.group_id == group_id);

    public static QuestDialogueData? GetNextDialogueInGroupById(string? group_id, string? currentId) =>
        quest_data
            .Where(dialogue => dialogue.group_id == group_id && Get(dialogue.id) == dialogue)
            .SkipWhile(dialogue => dialogue.id != currentId)
            .ElementAtOrDefault(1);

    public static QuestDialogueData? GetQuestDialogueBySubId(string? id)
    {
        foreach (var dialogue in quest_data)
        {
            if (dialogue.OwnSubQuest(id) is not null)
                return dialogue;
        }
        return null;
    }

    public NPCQuest? GetNPCContent(string? idNPC) => lstNPCTalk.FirstWith(idNPC, static speaker => speaker.id);

    public QuestContentData? GetNextContentById(string? currentId) =>
        questData.SkipWhile(quest => quest.id != currentId).ElementAtOrDefault(1);

    /// <summary>The sub-quest of that id in any dialogue, not only in this one.</summary>
    public QuestContentData? GetQuestContentById(string? id) => GetQuestDialogueBySubId(id)?.OwnSubQuest(id);

    public void SetNpcTrigger(string npc) => npcTrigger = npc;

    private QuestContentData? OwnSubQuest(string? id) => questData.FirstWith(id, static quest => quest.id);
}
