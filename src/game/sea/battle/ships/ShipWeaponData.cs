namespace Velm.ShipBattle;

/// <summary>A weapon that a ship carries. Its id also names its sound channel.</summary>
public sealed class ShipWeaponData : IdData
{
    public WeaponType type = WeaponType.Projectile;

    /// <summary>The damage of each projectile.</summary>
    public int damage;

    /// <summary>Shots per burst.</summary>
    public int projectile_num = 1;

    /// <summary>Seconds between the shots of a burst.</summary>
    public float interval = 0.2f;

    /// <summary>Seconds from the end of one burst to the next.</summary>
    public float cooldown;

    /// <summary>Seconds that a target must be held before the first burst.</summary>
    public float time_aiming;

    /// <summary>The trigger volume in which the weapon finds its targets.</summary>
    public Template? attack_area;
    public Template? projectile_prefab;
    public Template? shoot_fx;
    public Sound? shoot_sound;

    /// <summary>Fires one shot. A weapon of continuous damage fires nothing.</summary>
    public void Shoot(Transform weaponTransform, List<ShipType> affects)
    {
        if (type == WeaponType.Projectile)
            ShootProjectile(weaponTransform, affects);
    }

    public void ShootProjectile(Transform weaponTransform, List<ShipType> affects)
    {
        if (projectile_prefab is null)
            return;
        shoot_fx?.Spawn(weaponTransform.Position, weaponTransform.Rotation);
        TheAudio.Get()?.PlaySFX(id, shoot_sound);
        var shot = projectile_prefab.Spawn(weaponTransform.Position, weaponTransform.Rotation);
        foreach (var projectile in shot.FindAllInChildren<Projectile>())
        {
            projectile.AddDamageAffectEntity(affects);
            projectile.damage = damage;
        }
    }
}
