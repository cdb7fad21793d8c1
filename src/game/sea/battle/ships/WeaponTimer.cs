namespace Velm.ShipBattle;

/// <summary>The aiming and the cooldown of one of a ship's weapons, in seconds.</summary>
public sealed class WeaponTimer(ShipWeaponData weapon)
{
    public readonly ShipWeaponData weapon = weapon;
    public float aiming_timer = weapon.time_aiming;
    public float cooldown_timer;

    public void Reset() => (aiming_timer, cooldown_timer) = (weapon.time_aiming, 0);

    /// <summary>Counts a frame in which the weapon holds a target, and tells whether it fires in it.</summary>
    public bool IsDue(float seconds)
    {
        aiming_timer = aiming_timer > 0 ? aiming_timer - seconds : 0;
        if (aiming_timer > 0)
            return false;
        if (cooldown_timer == 0)
            return true;
        cooldown_timer = cooldown_timer < 0 ? 0 : cooldown_timer - seconds;
        return false;
    }
}
