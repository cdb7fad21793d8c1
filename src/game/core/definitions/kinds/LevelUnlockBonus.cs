namespace Harthcore;

/// <summary>A bonus of a skill level, optionally limited to one group.</summary>
public struct LevelUnlockBonus
{
    public BonusType bonus;
    public float bonus_value;
    public GroupData? target_group;
}
