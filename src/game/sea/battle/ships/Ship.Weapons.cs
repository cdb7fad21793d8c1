namespace Velm.ShipBattle;

// Weapons aim and fire by themselves at whatever hostile ship their attack area reports.
public partial class Ship
{
    /// <summary>The sides that the weapons attack. Projectiles share this very list.</summary>
    public List<ShipType> canDamageToTypes = [];
    public List<ShipWeaponData> weapons = [];

    /// <summary>The parent of all attack areas, which is shown and hidden as a whole.</summary>
    public Transform? attack_areas_holder;
    public SceneObject? shield;

    /// <summary>The muzzle, which turns to each target.</summary>
    public Transform? weapon_pos;

    public readonly List<WeaponTimer> list_timer = [];
    public readonly List<WeaponAttackArea> attack_areas = [];
    public readonly Dictionary<ShipWeaponData, Ship> weapon_targets = [];

    /// <summary>Ignores a weapon that the ship carries already.</summary>
    public void AddWeapon(ShipWeaponData weapon)
    {
        if (weapons.Contains(weapon))
            return;
        weapons.Add(weapon);
        AddWeaponTimer(weapon);
        AddWeaponAttackArea(weapon);
    }

    public void SetShootTarget(Ship target, List<ShipWeaponData> aimed)
    {
        foreach (var weapon in aimed)
            weapon_targets[weapon] = target;
    }

    public void RemoveShootTarget(List<ShipWeaponData> aimed)
    {
        foreach (var weapon in aimed)
            weapon_targets.Remove(weapon);
    }

    public void SetVisibleAttackAreas(bool visible) => attack_areas_holder?.Owner.Active = visible;

    public void SetVisibleShield(bool visible) => shield.IfLive?.Active = visible;

    /// <summary>Stands down: no targets, no attack areas and no shield.</summary>
    public void ResetShip()
    {
        weapon_targets.Clear();
        SetVisibleAttackAreas(false);
        SetVisibleShield(false);
    }

    private void SetUpWeapons()
    {
        foreach (var area in FindAllInChildren<WeaponAttackArea>(includeInactive: true))
        {
            attack_areas.AddOnce(area);
            area.GetWeaponDatas().ForEach(AddWeapon);
        }
        weapons.ForEach(AddWeaponAttackArea);
        weapons.ForEach(AddWeaponTimer);
    }

    private void AddWeaponTimer(ShipWeaponData weapon)
    {
        if (!list_timer.Exists(timer => timer.weapon == weapon))
            list_timer.Add(new WeaponTimer(weapon));
    }

    private void AddWeaponAttackArea(ShipWeaponData weapon)
    {
        if (weapon.attack_area is null || attack_areas.Exists(area => area.HasWeaponData(weapon)))
            return;
        var area = weapon.attack_area.Spawn(attack_areas_holder?.Owner ?? Owner).Require<WeaponAttackArea>();
        attack_areas.Add(area);
        area.AddWeaponData(weapon);
    }

    private void UpdateWeapons()
    {
        foreach (var timer in list_timer)
        {
            if (!weapon_targets.TryGetValue(timer.weapon, out var target))
                timer.Reset();
            else if (timer.IsDue(Clock.Delta))
                timer.cooldown_timer = timer.weapon.cooldown + Shoot(timer.weapon, target);
        }
    }

    /// <summary>Starts a burst, unless the target is dead, and gives its length in seconds.</summary>
    private float Shoot(ShipWeaponData weapon, Ship target)
    {
        if (target.is_dead)
            return 0;
        GameCoroutine.Get()?.GetCoroutine(Burst(weapon, target));
        return weapon.interval * Math.Max(weapon.projectile_num - 1, 0);
    }

    private IEnumerable<Wait> Burst(ShipWeaponData weapon, Ship target)
    {
        if (type == ShipType.Player)
            Vibrator.Vibrate(VibrationMilliseconds);
        for (int shot = 0; shot < weapon.projectile_num && weapon_pos.IsLive; shot++)
        {
            if (!target.IsLive)
            {
                weapon_targets.Remove(weapon);
                yield break;
            }
            weapon_pos.LookAt(target.Transform.Position);
            weapon_pos.LocalRotation = Quaternion.FromEuler(weapon_pos.LocalRotation.EulerAngles with { X = 0 });
            weapon.Shoot(weapon_pos, canDamageToTypes);
            yield return Wait.Seconds(weapon.interval);
        }
    }
}
