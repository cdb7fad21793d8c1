namespace Harthcore;

/// <summary>A named bonus to one value of a ship.</summary>
public sealed class ShipAttributeModifier : IdData
{
    public static readonly List<ShipAttributeModifier> shipAttributeModifiers = [];

    public ShipAttributeType shipAttributeType;
    public int value;
    public string description = "";

    public static void Load() => shipAttributeModifiers.FillOnce();
}
