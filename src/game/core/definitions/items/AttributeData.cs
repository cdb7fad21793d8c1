namespace Harthcore;

/// <summary>One gauge of the player: its range, its drift and what running out does.</summary>
public sealed class AttributeData : Definition
{
    public AttributeType type;
    public string title = "";
    public float start_value = 100;
    public float max_value = 100;

    /// <summary>Change per game hour.</summary>
    public float value_per_hour = -100;

    /// <summary>Change of health per game hour while this gauge is empty.</summary>
    public float deplete_hp_loss = -100;
    public float deplete_move_mult = 1;
    public float deplete_attack_mult = 1;
}
