namespace Harthcore;

/// <summary>A weighted pool of the sea boss's attack numbers.</summary>
public sealed class BossAttackManager : SData
{
    public BossAttackData? data;

    /// <summary>How many copies of each attack number go into the pool.</summary>
    public Dictionary<int, int> randomPool = [];

    /// <summary>The pool, which every start of a boss adds to.</summary>
    public List<int> randomAttack = [];

    /// <summary>The sum of the numbers that were last added.</summary>
    public int totalWeight;

    public void SetUpRandomPool()
    {
        totalWeight = 0;
        foreach (var (attack, copies) in randomPool)
        {
            for (int copy = 0; copy < copies; copy++)
            {
                randomAttack.Add(attack);
                totalWeight += attack;
            }
        }
        for (int left = randomAttack.Count; left >= 2; left--)
        {
            int drawn = RandomSource.Shared.Range(0, left);
            (randomAttack[left - 1], randomAttack[drawn]) = (randomAttack[drawn], randomAttack[left - 1]);
        }
    }

    public int RandomAttack()
    {
        int roll = RandomSource.Shared.Range(0, totalWeight);
        for (int attack = 0, sum = 0; attack < randomPool.Count; attack++)
        {
            sum += attack;
            if (sum >= roll)
                return attack;
        }
        return 0;
    }
}
