namespace Velm.ShipBattle;

/// <summary>The names on the blackboards that enemies at sea decide by.</summary>
public static class ShipAiKey
{
    public const string SharedBoard = "ship-AI";
    public const string PlayerDirection = "playerDirection";
    public const string PlayerPos = "playerPos";
    public const string PlayerDistance = "playerDistance";
    public const string PlayerHealth = "playerHealth";
}
