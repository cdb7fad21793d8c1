namespace Harthcore;

/// <summary>The side that a body fights on.</summary>
public enum AttackTeam
{
    Neutral = 0,
    Ally = 10,
    Enemy = 20,
    CantAttack = 50,
}
