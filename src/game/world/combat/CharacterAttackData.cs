namespace Harthcore;

/// <summary>A creature's attacks, by the index of their animation.</summary>
public sealed class CharacterAttackData : Definition
{
    public Dictionary<int, AttackData?> attackDatas = [];
}
