namespace Harthcore;

/// <summary>A ship's strength and handling at sea.</summary>
public sealed class ShipBattleAttribute
{
    public int health = 40;
    public float move_speed = 10;
    public float move_accel = 7.5f;
    public float rotate_speed = 75;
    public float lean_speed = 15;
    public float lean_max_degrees = 5;
}
