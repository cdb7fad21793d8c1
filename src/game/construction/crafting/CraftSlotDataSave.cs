namespace Velm.Gameplay;

/// <summary>One order in progress at a crafting station.</summary>
[Serializable]
public sealed class CraftSlotDataSave
{
    public string IdSlot = "";
    public string ItemId = "";

    /// <summary>Units still to make, the one in progress included.</summary>
    public int CurrentQuantCraft;

    /// <summary>Units made so far.</summary>
    public int CurrentCrafted;
    public float Timer;
}
