namespace Velm.ShipBattle;

/// <summary>A fighting ship: its side, its hit points and its sinking.</summary>
public partial class Ship : Component
{
    protected const int VibrationMilliseconds = 100;

    /// <summary>Every ship afloat, in the order of creation.</summary>
    public static readonly List<Ship> list_ship = [];

    public ShipType type;
    public int health = 80;
    public BaseHPBar? hp_bar;
    public Sound? die_sound_FX;
    public Template? die_FX;
    public Template? coin_FX;

    /// <summary>Items, loot entries or groups, of which a sinking yields one.</summary>
    public List<SData> loots = [];
    public bool can_drop_loot = true;

    public int max_health;
    public bool is_dead;

    /// <summary>Raised at every hit, with the hit points that are left.</summary>
    public Action<int>? onHealthChange;
    public Action? onDestroy;
    public readonly Signal<Ship> onDead = new();

    public int Health
    {
        get => health;
        set
        {
            health = value;
            hp_bar?.currentHealth = value;
        }
    }

    protected override void OnCreated()
    {
        SetUpWeapons();
        max_health = health;
        ShowFullHealth();
        list_ship.Add(this);
    }

    protected override void OnFirstFrame()
    {
        if (can_drop_loot)
            onDead.Add(DropLoot);
    }

    protected override void OnFrame() => UpdateWeapons();

    protected override void OnDestroyed() => Sink();

    /// <summary>The nearest active ship of a side that is closer than the range.</summary>
    public static Ship? GetNearest(ShipType target_type, Vector3 pos, float range) =>
        list_ship.Nearest(pos, range, target_type, static (ship, type) => ship.type == type && ship.Owner.Active);

    /// <summary>The ship whose hull a collider is, when it is on one of the sides.</summary>
    public static Ship? Of(Collider hull, List<ShipType> sides) =>
        hull.Find<Ship>() is { } ship && sides.Contains(ship.type) ? ship : null;

    public void TakeDamage(int damage)
    {
        if (health <= 0)
            return;
        Health -= damage;
        onHealthChange?.Invoke(health);
        CheckDie();
    }

    public virtual void CheckDie()
    {
        if (DiesNow())
            Owner.Destroy();
    }

    public virtual void DropLoot(Ship ship)
    {
        if (can_drop_loot)
            Stage.Find<BaseExpeditionSceneManager>()?.AddLoot(loots);
    }

    /// <summary>Marks and announces the death of a ship that has no hit points left.</summary>
    protected bool DiesNow()
    {
        if (health > 0)
            return false;
        is_dead = true;
        onDead.Raise(this);
        return true;
    }

    protected void ShowFullHealth() => hp_bar?.maxHealth = hp_bar.currentHealth = health;

    /// <summary>Takes the ship out of the battle, with the sound and the sight of its sinking.</summary>
    protected void Sink()
    {
        onDestroy?.Invoke();
        onDead.Remove(DropLoot);
        list_ship.Remove(this);
        Vibrator.Vibrate(VibrationMilliseconds);
        TheAudio.Get()?.PlaySFX("ship_death", die_sound_FX);
        die_FX?.Spawn(Transform.Position, Transform.Rotation);
        coin_FX?.Spawn(Transform.Position, Transform.Rotation);
    }
}
