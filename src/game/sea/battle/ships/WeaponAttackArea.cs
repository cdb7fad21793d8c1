/*
 * Turns trigger contacts into targets: a hostile hull inside becomes the target of all weapons
 * listed here, and one that leaves clears it, until the owning ship is dead.
 */
namespace Velm.ShipBattle;

/// <summary>The trigger in which some of a ship's weapons find their targets.</summary>
public sealed class WeaponAttackArea : Component
{
    public List<ShipWeaponData> weaponDatas = [];

    private Ship? ship;

    protected override void OnCreated() => ship = FindInParents<Ship>();

    protected override void OnTriggerStayed(Collider other)
    {
        if (ship is { is_dead: false } && Ship.Of(other, ship.canDamageToTypes) is { } target)
            ship.SetShootTarget(target, weaponDatas);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (ship is { is_dead: false } && Ship.Of(other, ship.canDamageToTypes) is not null)
            ship.RemoveShootTarget(weaponDatas);
    }

    public void AddWeaponData(ShipWeaponData weaponData) => weaponDatas.AddOnce(weaponData);

    /// <summary>
    /// Hands out the live list. Ship.SetUpWeapons walks it while adding weapons, so it must not
    /// grow meanwhile.
    /// </summary>
    public List<ShipWeaponData> GetWeaponDatas() => weaponDatas;

    public bool HasWeaponData(ShipWeaponData weaponData) => weaponDatas.Contains(weaponData);
}
