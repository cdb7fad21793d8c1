namespace Harthcore;

/// <summary>The attacks of the sea boss's tentacles, by number.</summary>
public sealed class BossAttackData : SData
{
    public Dictionary<int, AttackData> attackDatas = [];
}
