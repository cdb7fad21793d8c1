namespace Harthcore;

/// <summary>The ship value that a modifier changes.</summary>
public enum ShipAttributeType
{
    Health = 0,
    Def = 1,
}
