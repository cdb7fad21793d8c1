using Velm.Evironment;

namespace Harthcore;

/// <summary>Gives a world object hit points, which are saved, and a death.</summary>
public sealed partial class Destructible : Component
{
    internal const string SoundChannel = "destruct";

    private const string HpKey = "hp";
    private const int HitVibration = 100; // Milliseconds.
    private const float FeedbackRange = 20f; // From the camera's target.
    private const float HitFxHeight = 0.25f;
    private const float CentreHeight = 0.1f;
    private const float BarHeight = 2f;
    private const float IdleVolume = 0.5f;

    public int hp = 100; // The authored value is also the maximum.
    public int armor; // Attackers reduce their damage by it.
    public float hp_regen; // Regained per frame by a wild animal on its way home.
    public AttackTeam target_team = AttackTeam.Neutral;
    public GroupData? target_group; // Creatures of one group leave each other alone.
    public GroupData? required_item; // The kind of tool that harms it.
    public bool attack_melee_only = true; // Projectiles pass through.
    public float hit_range = 1f; // Added to an attacker's reach.
    public bool shake_on_hit = true;
    public SceneObject? attack_center; // What attackers aim at.
    public Template? hp_bar;
    public Transform? hp_bar_pos;
    public Template? hit_fx;
    public List<Sound> hit_sound = [];
    public List<Sound> idle_sound = [];
    public CharacterFlash? flash;

    public Action<Destructible>? onDamagedBy;
    public Action<PlayerCharacter>? onDamagedByPlayer;
    public Action? onDamaged;

    public Selectable? select;
    public int max_hp;
    public bool dead;

    private UniqueID unique_id = null!;
    private List<Collider> colliders = [];
    private EvironmentModelPart? model_part;
    private HPBar? hbar;
    private bool hit_by_player;

    public Selectable? Selectable => select;

    private bool IsInView => select is not null && select.IsActive() && select.IsNearCamera(FeedbackRange);

    protected override void OnCreated()
    {
        unique_id = Require<UniqueID>();
        select = Find<Selectable>();
        colliders = [.. FindAllInChildren<Collider>()];
        model_part = FindInChildren<EvironmentModelPart>();
        max_hp = hp;
    }

    protected override void OnFirstFrame()
    {
        if (PlayerData.Current.IsObjectRemoved(GetUID()))
        {
            Owner.Destroy();
            return;
        }
        if (!HasUID() || !unique_id.HasCustomInt(HpKey))
            return;

        hp = unique_id.GetCustomInt(HpKey);
        SetBreakPartsOfModel();
        ShowBarIfHurt();
        KillIfSpent(); // A tree can be saved in mid-fall.
    }

    public void TakeDamage(PlayerCharacter attacker, int damage)
    {
        if (dead)
            return;

        Vibrator.Vibrate(HitVibration);
        ApplyDamage(damage);
        hit_by_player = true;
        onDamagedByPlayer?.Invoke(attacker);

        if (target_team == AttackTeam.Neutral && model_part is not null)
        {
            SetBreakPartsOfModel();
            for (var i = 0; i < model_part.breakNum; i++)
                SpawnLoot();
        }
        flash?.Flash();
        if (hp > 0)
            return;

        if (model_part is null)
            SpawnLoot();
        FallOrDie();
    }

    public void TakeDamage(Destructible attacker, int damage)
    {
        if (dead)
            return;
        ApplyDamage(damage);
        onDamagedBy?.Invoke(attacker);
        KillIfSpent();
    }

    public void TakeDamage(int damage)
    {
        ApplyDamage(damage);
        KillIfSpent();
    }

    /// <summary>The common step of every hit; it does not kill.</summary>
    public void ApplyDamage(int damage)
    {
        if (dead)
            return;

        SetHp(hp - damage);
        if (shake_on_hit)
            model_part?.Transform.TweenPunch(new Vector3(0.5f), 0.2f, vibrato: 20, elasticity: 0.5f);
        if (IsInView)
        {
            hit_fx.SpawnAt(Transform.Position + Vector3.Up * HitFxHeight);
            Scatter.OneOf(hit_sound).PlayOn(SoundChannel);
        }
        onDamaged?.Invoke();
        ShowBarIfHurt();
    }

    public void Heal(int value)
    {
        if (!dead)
            SetHp(Math.Min(hp + value, max_hp));
    }

    /// <summary>Brings a creature back to life and full health.</summary>
    public void Reset()
    {
        hit_by_player = false;
        dead = false;
        hp = max_hp;
        colliders.SetEnabled(true);
    }

    public void ChangeTargetTeam(AttackTeam team) => target_team = team;

    public void PlayIdleSound()
    {
        if (Scatter.OneOf(idle_sound) is { } sound)
            TheAudio.Get()?.PlaySFX(GetUID() + " idle", sound, IdleVolume, false);
    }

    public bool IsDead() => dead;

    public int GetMaxHP() => max_hp;

    public string GetUID() => unique_id.unique_id;

    public bool HasUID() => unique_id.HasUID();

    public string GetHpUID() => unique_id.GetSubUID(HpKey);

    public Vector3 GetCenter() =>
        attack_center.IsLive ? attack_center.Transform.Position : Transform.Position + Vector3.Up * CentreHeight;

    public bool CanBeAttacked() => target_team != AttackTeam.CantAttack && !dead;

    public bool CanAttackRanged() => CanBeAttacked() && !attack_melee_only;

    private void SetHp(int value)
    {
        hp = value;
        unique_id.SetCustomInt(HpKey, hp);
    }

    /// <summary>Hides as many parts of the model as the lost hit points are worth.</summary>
    private void SetBreakPartsOfModel()
    {
        if (model_part is not { parts.Count: > 0 and var count })
            return;
        var hpPerPart = max_hp / count;
        var intact =
            hp <= 0 ? 0
            : hpPerPart == 0 ? count
            : (hp + hpPerPart - 1) / hpPerPart;
        model_part.BreakParts(count - intact);
    }

    // Called when the hit points change, so that an untouched object has no per-frame work.
    private void ShowBarIfHurt()
    {
        if (hp <= 0 || hp >= max_hp || hbar.IsLive || hp_bar is null)
            return;
        var bar = hp_bar_pos is not null
            ? hp_bar.Spawn(hp_bar_pos.Owner)
            : hp_bar.Spawn(Transform.Position + Vector3.Up * BarHeight, Transform.Rotation, Owner);
        hbar = bar.Require<HPBar>();
        hbar.target = this;
    }
}
