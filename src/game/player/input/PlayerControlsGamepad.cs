namespace Harthcore;

/// <summary>Names the player that a gamepad would drive. No gamepad input is read.</summary>
public sealed class PlayerControlsGamepad : Component
{
    public int player_id;
}
