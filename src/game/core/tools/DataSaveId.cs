namespace Harthcore;

/// <summary>Fixed keys in the save state's custom values.</summary>
public static class DataSaveId
{
    public const string LAST_DONE_SUBQUEST = "Last_done_sub_quest_Id";
}
