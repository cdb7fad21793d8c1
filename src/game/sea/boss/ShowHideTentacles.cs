namespace Harthcore;

/// <summary>One tentacle: it rises, warns, and strikes once. The strike's animation ends it.</summary>
public sealed class ShowHideTentacles : Component
{
    /// <summary>What is seen of it, hidden until it rises.</summary>
    public SceneObject tentacles = null!;
    public SeaBossAI octopus = null!;
    public SeaBossDestruct destruct = null!;

    /// <summary>The number of kinds of attack. Each has an entry in the data, and a warning zone.</summary>
    public int max_attack;
    public Animator animator = null!;
    public SeaAttackCollider col = null!;
    public BossAttackData data = null!;
    public List<SceneObject> effectZone = [];

    // Seconds until it rises, and from then until it attacks.
    public float delayShow;
    public float delayAttack;

    public int attack;

    protected override void OnFirstFrame() => SetUpPos();

    protected override void OnFrame()
    {
        if (destruct.is_dead)
            Owner.Destroy();
    }

    public void SetUpPos() => Run(RiseAndStrike());

    public void HideEffectZone() => effectZone[attack].Active = false;

    public void DestroyTentacles()
    {
        octopus.attackZone.cur_wep--;
        Owner.Destroy();
    }

    private IEnumerable<Wait> RiseAndStrike()
    {
        yield return Wait.Seconds(delayShow);
        tentacles.Active = true;
        yield return Wait.Seconds(delayAttack);

        if (PlayerShip.Get() is { } player)
            Transform.LookAt(player.Transform.Position);
        attack = RandomSource.Shared.Range(0, max_attack);
        col.SetDamage(data.attackDatas[attack].attack_damage);
        effectZone[attack].Active = true;
        animator.SetTrigger("DoAttack");
        animator.SetInt("Attack", attack);
    }
}
