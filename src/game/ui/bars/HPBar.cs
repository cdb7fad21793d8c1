namespace Harthcore;

/// <summary>The health bar of the player or of a destructible; it ends with its owner.</summary>
public sealed class HPBar : BaseHPBar
{
    private const float FullFill = 0.999f;
    private const float PunchSeconds = 0.1f;
    private const int PunchVibrations = 20;
    private const float PunchElasticity = 0.5f;

    private static readonly Vector3 Punch = new(0.5f);

    // Set by the spawner, before the bar's first frame.
    public Destructible? target;
    public PlayerCharacterCombat? player_combat;
    public bool isPlayer;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetShown(false);
    }

    protected override void OnFrame()
    {
        if (isPlayer)
            CheckPlayer();
        else
            CheckTarget();
        base.OnFrame();
    }

    public void HitEffect() => Transform.TweenPunch(Punch, PunchSeconds, PunchVibrations, PunchElasticity);

    /// <summary>The player's bar shows only under attack or while healing.</summary>
    public void CheckPlayer()
    {
        if (!player_combat.IsLive || player_combat.IsDead())
        {
            Owner.Destroy();
            return;
        }

        currentHealth = player_combat.GetHealth();
        maxHealth = player_combat.GetMaxHealth();
        SetShown(player_combat.IsAttackerHasAttack() || player_combat.Find<CharacterFX>()?.HasEffectHP() == true);
    }

    /// <summary>A destructible's bar shows once it is hurt.</summary>
    public void CheckTarget()
    {
        if (!target.IsLive || target.dead)
        {
            Owner.Destroy();
            return;
        }

        currentHealth = target.hp;
        maxHealth = target.max_hp;
        SetShown(fill.Fill < FullFill);
    }

    protected override void SubcribeResetLerp()
    {
        if (isPlayer)
            player_combat?.onDamaged += OnDamaged;
        else
            target?.onDamaged += OnDamaged;
    }

    protected override void UnSubcribeResetLerp()
    {
        player_combat?.onDamaged -= OnDamaged;
        target?.onDamaged -= OnDamaged;
    }

    private void OnDamaged()
    {
        ResetLerpTimer();
        HitEffect();
    }

    private void SetShown(bool shown) => canvas_group?.Alpha = shown ? 1f : 0f;
}
