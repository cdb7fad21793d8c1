namespace Velm.Data;

/// <summary>Something that happens when a sub-quest begins or ends. Each action reads only the fields that it needs.</summary>
public sealed class QuestUnlockContent
{
    public Quest_Unlock_Content quest_type;
    public ShipPartType ship_part;
    public List<ItemData> items = [];

    /// <summary>The action's target: an island, slot, group, cutscene, area or object.</summary>
    public string id_unlock = "";

    /// <summary>The sub-quest that the action belongs to.</summary>
    public string sub_id_to_unlock = "";
    public ConstructionUpgradeLevel upgrade_level;
    public TutorialType TutorialType;
    public bool NeedHidePopup;
    public bool NeedShowTutorial;
    public ContentUnlockType UnlockType;
    public QuestDialogueData? questDialogueData;
    public Unlock_Type unlock_type;

    /// <summary>Seconds before the action runs.</summary>
    public float wait_time;
    public CraftData? DataUnlock;
    public CharacterLevel Unlock_Level;
    public SoftTutorialType Soft_Tutor_Type;
    public AttackTeam targetTeamChange;
}
