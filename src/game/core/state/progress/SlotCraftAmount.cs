namespace Harthcore;

/// <summary>The extra production slots that every crafting station offers.</summary>
[Serializable]
public sealed class SlotCraftAmount
{
    public int boughtSlot;
    public int rewardSlot;
    public float timeReward;
}
