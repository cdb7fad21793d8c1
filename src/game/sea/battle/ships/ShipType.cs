namespace Velm.ShipBattle;

/// <summary>The side that a ship fights on.</summary>
public enum ShipType
{
    Player = 0,
    Enemy = 1,
}
