namespace Harthcore;

/// <summary>A build slot and what has been paid into it.</summary>
[Serializable]
public sealed class SlotableBuildData
{
    public string uid = "";
    public string construction_id = "";
    public string scene = "";
    public int is_complete;
    public int is_enable;
    public Dictionary<string, int>? current_paid_cost;
}
