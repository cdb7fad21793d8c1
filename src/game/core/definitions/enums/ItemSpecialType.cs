namespace Harthcore;

/// <summary>Special items with their own inventory tab and rules.</summary>
public enum ItemSpecialType
{
    None = 0,
    Currency = 10,
    RequireItem = 20,
}
