namespace Harthcore;

/// <summary>Whose side a destructible is on, which decides who attacks it and how it drops its loot.</summary>
public enum AttackTeam
{
    Neutral = 0,
    Ally = 10,
    Enemy = 20,
    CantAttack = 50,
}
