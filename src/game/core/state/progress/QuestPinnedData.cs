namespace Harthcore;

/// <summary>The quest that the HUD follows.</summary>
[Serializable]
public sealed class QuestPinnedData
{
    public string? dialog_id;
    public string? group_id;
    public string? sub_quest_id;
}
