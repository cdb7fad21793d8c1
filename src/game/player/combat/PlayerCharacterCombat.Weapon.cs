/*
 * Timing, strikes, range and damage are worked out at each call from what is equipped, so a change
 * of weapon counts at once and there is no cache to refresh. Overloads with a target go through
 * WeaponAgainst, which gives null if the weapon cannot hit it, and the helpers at the end turn
 * null into the unarmed figures.
 */
namespace Harthcore;

// The figures of the weapon or tool in use. Those that take a target fall back to bare hands when it cannot hit it.
public sealed partial class PlayerCharacterCombat
{
    private const float MinimumInterval = 0.01f;
    private const float MinimumWeaponSpeed = 0.01f;

    private ItemData? Weapon => character.EquipData.GetEquippedWeaponData();
    private EquipItem? WeaponModel => character.Inventory.GetEquippedWeaponMesh();
    private bool HasWeaponModel => character.Inventory.GetEquippedItemMesh(EquipSlot.Weapon) is not null;
    /// <summary>
    /// A weapon model replaces the player's own wind-up and wind-out only if it asks to.
    /// </summary>
    private EquipItem? TimingOverride => WeaponModel is { override_timing: true } model ? model : null;
    private static CheatCode? AttackCheat => CheatCode.Get() is { attack: true } cheats ? cheats : null;

    /// <summary>
    /// Not null means that a ranged weapon is equipped and the inventory holds something to fire
    /// from it.
    /// </summary>
    private ItemData? Ammunition =>
        Weapon is { projectile_group: { } group } weapon && weapon.IsRangedWeapon()
            ? character.Inventory.GetFirstItemInGroup(group)?.GetItem()
            : null;

    public bool HasRangedWeapon() => Weapon?.IsRangedWeapon() == true;

    public bool HasRangedProjectile() => Ammunition is not null;

    /// <summary>
    /// True for bare hands and melee weapons; only a ranged weapon depends on ammunition.
    /// </summary>
    public bool CanWeaponAttack() => !HasRangedWeapon() || HasRangedProjectile();

    public bool CanWeaponAttackRanged(Destructible? target) =>
        target.IsLive && target.CanAttackRanged() && HasRangedProjectile();

    public bool CanWeaponHitTarget(Destructible? target) =>
        Weapon?.IsMeleeWeapon() == true || CanWeaponAttackRanged(target);

    /// <summary>
    /// A weaker attack multiplier lengthens the wait: 2 seconds at 0.5 become 4. The weapon's
    /// attack speed plays no part here.
    /// </summary>
    public float GetAttackCooldown() =>
        (Weapon?.attack_cooldown ?? attack_cooldown) / character.Attributes.GetAttackMult();

    /// <summary>
    /// A speed at or under the minimum counts as not set and gives 1, which keeps the divisions
    /// below from reaching zero.
    /// </summary>
    public float GetBaseAttackSpeed() =>
        Weapon is { attack_speed: > MinimumWeaponSpeed } weapon ? weapon.attack_speed : 1f;

    public float GetAttackAnimSpeed() => GetBaseAttackSpeed() * character.Attributes.GetAttackMult();

    /// <summary>
    /// With a wind-up of 0.6, a weapon speed of 1.5 and a multiplier of 0.8, the result is 0.6 /
    /// 1.2 = 0.5 seconds.
    /// </summary>
    public float GetAttackWindup() => (TimingOverride?.attack_windup ?? attack_windup) / GetAttackAnimSpeed();

    public float GetAttackWindout() => (TimingOverride?.attack_windout ?? attack_windout) / GetAttackAnimSpeed();

    public int GetAttackStrikes() => StrikesOf(Weapon);

    public int GetAttackStrikes(Destructible? target) => StrikesOf(WeaponAgainst(target));

    public float GetAttackStikesInterval() =>
        Weapon is { } weapon ? IntervalOf(weapon) / GetAttackAnimSpeed() : MinimumInterval;

    public float GetAttackStikesInterval(Destructible? target) => IntervalOf(WeaponAgainst(target));

    public float GetAttackRange() => RangeOf(CanWeaponAttack() ? Weapon : null);

    public float GetAttackRange(Destructible? target) => RangeOf(WeaponAgainst(target));

    public int GetAttackDamage() => DamageOf(Weapon);

    public int GetAttackDamage(Destructible? target) => DamageOf(WeaponAgainst(target));

    /// <summary>
    /// Even a weapon set to zero strikes gets one, or the attack would run without hitting.
    /// </summary>
    private static int StrikesOf(ItemData? weapon) => Math.Max(weapon?.strike_per_attack ?? 1, 1);

    private static float IntervalOf(ItemData? weapon) => MathF.Max(weapon?.strike_interval ?? 0f, MinimumInterval);

    /// <summary>
    /// The player's own reach is the lower limit: a weapon of range 1 with attack_range 2 still
    /// reaches 2.
    /// </summary>
    private float RangeOf(ItemData? weapon) => MathF.Max(weapon?.range ?? 0f, attack_range);

    /// <summary>
    /// The cheat's figure comes first, then the weapon's, then that of the bare hand.
    /// </summary>
    private int DamageOf(ItemData? weapon) => AttackCheat?.UpDamage() ?? weapon?.damage ?? hand_damage;

    private ItemData? WeaponAgainst(Destructible? target) => CanWeaponHitTarget(target) ? Weapon : null;
}
