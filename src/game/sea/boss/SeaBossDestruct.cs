using Velm.ShipBattle;

namespace Harthcore;

/// <summary>The sea boss's hit points. It lingers for its death throes.</summary>
public sealed class SeaBossDestruct : Ship
{
    private const float DeathSeconds = 2;

    public Animator anim = null!;

    public bool IsDead() => is_dead;

    public override void CheckDie()
    {
        if (!DiesNow())
            return;
        anim.SetTrigger("Death");
        Owner.Destroy(DeathSeconds);
    }
}
