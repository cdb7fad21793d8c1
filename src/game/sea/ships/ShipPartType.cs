namespace Harthcore;

/// <summary>A mount on a ship. The numbers are stored in saves.</summary>
public enum ShipPartType
{
    None = -1,
    Hull = 0,
    Rail = 1,
    Sail = 2,
    FigureHead = 3,
}
