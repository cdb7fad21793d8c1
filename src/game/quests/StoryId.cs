namespace Velm.Gameplay;

/// <summary>The ids of the story that the rules know by name.</summary>
public static class StoryId
{
    public const string Sawyer = "npc_sawer";
    public const string Weaver = "npc_loomer";
    public const string Raft = "raft";

    public const string BeginCutscene = "begin";
    public const string SawyerOnBoard = "npc_sawer_onboard";
    public const string SawyerOnWorkbench = "npc_sawer_onworkbench";

    /// <summary>Follows a scene's name in the id of the dialogue that a new save starts with there.</summary>
    public const string FirstDialogueSuffix = "_quest1";

    /// <summary>The last dialogue of the story that early saves knew.</summary>
    public const string ShipyardDialogue = "G005_part2";
    public const string ExpeditionsDialogue = "Is2_dialog1";
    public const string SawyerLevelDialogue = "Is2_dialog2";
    public const string WeaverMetDialogue = "Is2_dialog3";
    public const string WeaverJoinsDialogue = "Is2_dialog4";

    public const string PlanksQuest = "G001_q0_S09";
    public const string SawyerJoinsQuest = "G001_q4_S00";
    public const string ExpeditionsQuest = "G005_q3_S07";
    public const string SawyerLevelQuest = "G005_q4_S01";
    public const string WeaverJoinsQuest = "G005_q8_S01";
    public const string FinalQuest = "G005_q9_S17";
}
