namespace Tundrel.Engine;

/// <summary>One square of ground that a walker can stand on.</summary>
internal sealed class NavigationCell(int x, int z, Vector3 position, int area, NavigationCell? otherLevel)
{
    public int X { get; } = x;
    public int Z { get; } = z;
    public Vector3 Position { get; } = position;

    /// <summary>The next cell above or below this one, as on a deck over a beach.</summary>
    public NavigationCell? OtherLevel { get; } = otherLevel;

    /// <summary>The number of the last search that reached this cell; the members below belong to that search.</summary>
    public int Search { get; set; }
    public float Cost { get; set; }
    public NavigationCell? CameFrom { get; set; }
    public bool Settled { get; set; }

    /// <summary>The number of the last search that ran out of ground after reaching this cell.</summary>
    public int Island { get; set; }

    public bool IsIn(int areaMask) => (areaMask & (1 << area)) != 0;
}
