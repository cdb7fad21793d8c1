namespace Harthcore;

/// <summary>Grants a bonus to a nearby player from a saved pool, which a rewarded ad refills.</summary>
public sealed class BonusAura : Component
{
    private const float LowPool = 0.3f;
    private const float EmptyPool = 0.1f;

    public static readonly List<BonusAura> aura_list = [];

    public string effect_id = "";
    public BonusType type;
    public GroupData? target; // The group that the bonus is limited to.
    public float value_bonus;
    public float period_bonus; // Game hours over which a healing aura grants one value_bonus.
    public Template? effectFXCharacter; // Shown on the player meanwhile.
    public float range = 5f;
    public float max_value; // The size of the pool.
    public float value_regen_pool;
    public float period_regen_pool;
    public float ads_restore;
    public float rate_can_reward = 0.8f; // The refill is offered at or below this share of the pool.
    public bool unlimited_pool;
    public SceneObject? effectStatue; // The lit look.
    public SceneObject? OffEffectStatue; // The spent look.
    public List<Particles> rune = []; // They fade with the pool.
    public float delayRuneTime;
    public Sound? sfx_heath;
    public float reset_sfx; // Seconds before the sound may play again.

    public float avaiable_value;
    public UniqueID? uniqueID;

    private BonusEffectData? clone;
    private bool Is_play_sfx;
    private float rune_timer;

    /// <summary>What the aura grants now. The record is reused from call to call.</summary>
    public BonusEffectData GetEffect
    {
        get
        {
            var amount = unlimited_pool ? max_value : MathF.Min(value_bonus, avaiable_value);
            clone ??= new BonusEffectData();
            clone.effect_id = effect_id;
            clone.type = type;
            clone.target = target;
            clone.parent_id = uniqueID?.unique_id ?? "";
            clone.prefabFX = effectFXCharacter;
            clone.value = type == BonusType.HealthUp ? amount / period_bonus : value_bonus;
            return clone;
        }
    }

    protected override void OnCreated()
    {
        aura_list.Add(this);
        uniqueID ??= Find<UniqueID>();
    }

    protected override void OnFirstFrame()
    {
        var saved = uniqueID is null ? 0f : PlayerData.Current.GetBonusAuraById(uniqueID.unique_id);
        avaiable_value = unlimited_pool ? max_value : MathF.Max(saved, 0f);
        if (avaiable_value > 0f)
            effectStatue.SetShown(true);
    }

    protected override void OnFrame()
    {
        if (effectStatue is { Active: true })
        {
            if (avaiable_value <= LowPool)
                OffEffectStatue.SetShown(true);
            if (avaiable_value <= EmptyPool)
                effectStatue.SetShown(false);
        }

        rune_timer += Clock.Delta;
        if (rune_timer < delayRuneTime)
            return;
        var alpha = Maths.Clamp01(avaiable_value / max_value);
        foreach (var effect in rune)
        {
            effect.Color = effect.Color with { A = alpha };
            if (effect.EndColor is { } end)
                effect.EndColor = end with { A = alpha };
        }
    }

    protected override void OnDestroyed() => aura_list.Remove(this);

    /// <summary>Charges the pool for <paramref name="time"/> game hours of granting.</summary>
    public void DecreaseAvaiable(float time)
    {
        var used = type == BonusType.HealthUp ? MathF.Min(avaiable_value, value_bonus) * time / period_bonus : time;
        var left = avaiable_value - used;
        if (left > EmptyPool && !Is_play_sfx)
        {
            Is_play_sfx = true;
            sfx_heath.PlayOn("Heal");
            CallLater(reset_sfx, AllowSound);
        }
        SetPool(unlimited_pool ? max_value : left);
    }

    public bool CanGetReward() => avaiable_value <= max_value * rate_can_reward;

    public void OnAdsRestore()
    {
        SetPool(MathF.Min(avaiable_value + ads_restore, max_value));
        effectStatue.SetShown(true);
    }

    /// <summary>One step of regeneration.</summary>
    public void UpdateBuffEffect()
    {
        if (avaiable_value < max_value)
            SetPool(MathF.Min(avaiable_value + value_regen_pool, max_value));
    }

    public static List<BonusAura> GetAll() => aura_list;

    private void AllowSound() => Is_play_sfx = false;

    private void SetPool(float value)
    {
        avaiable_value = value;
        if (uniqueID is not null)
            PlayerData.Current.UpdateBonusAuraData(uniqueID.unique_id, value);
    }
}
