namespace Harthcore;

/// <summary>A spot in the ground that can be dug up for its loot.</summary>
public sealed class DigSpot : Component
{
    private static readonly List<DigSpot> dig_list = [];

    private Destructible destruct = null!;

    protected override void OnCreated()
    {
        dig_list.Add(this);
        destruct = Require<Destructible>();
    }

    protected override void OnDestroyed() => dig_list.Remove(this);

    public void Dig()
    {
        // Only enemies drop their table by dying.
        if (!destruct.dead && destruct.target_team != AttackTeam.Enemy)
            destruct.SpawnLoots();
        destruct.Kill();
    }

    public static List<DigSpot> GetAll() => dig_list;

    public static DigSpot? GetNearest(Vector3 pos, float range = Proximity.OpenRange) => dig_list.Nearest(pos, range);
}
