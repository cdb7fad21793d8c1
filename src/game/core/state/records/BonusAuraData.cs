namespace Harthcore;

/// <summary>What is left of a bonus aura.</summary>
[Serializable]
public sealed class BonusAuraData
{
    public string uid = "";
    public float avaiable_value;
}
