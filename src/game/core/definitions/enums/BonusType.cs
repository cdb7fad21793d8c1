namespace Harthcore;

/// <summary>What a bonus improves. The numbers are stored in saves.</summary>
public enum BonusType
{
    None = 0,
    SpeedBoost = 5,
    AttackBoost = 7,
    ArmorBoost = 8,
    HealthUp = 10,
    HungerUp = 11,
    ThirstUp = 12,
    HappyUp = 13,
    EnergyUp = 14,
    HealthMax = 20,
    HungerMax = 21,
    ThirstMax = 22,
    HappyMax = 23,
    EnergyMax = 24,
    ColdResist = 30,
    Invulnerable = 40,
}
