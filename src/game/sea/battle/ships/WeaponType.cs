namespace Velm.ShipBattle;

/// <summary>How a ship weapon deals its damage.</summary>
public enum WeaponType
{
    Projectile = 10,
    DPS = 20,
}
