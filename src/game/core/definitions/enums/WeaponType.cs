namespace Harthcore;

/// <summary>How an item attacks.</summary>
public enum WeaponType
{
    None = 0,
    WeaponMelee = 10,
    WeaponRanged = 20,
}
