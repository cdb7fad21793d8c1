namespace Tundrel.Content;

/// <summary>Where one can walk and build aboard a ship, in its own space. The port side is kept clear for boarding.</summary>
/// <param name="Outline">The edge of the level deck, clockwise from above.</param>
/// <param name="Workbench">The middle of a free square of 2.5 units, as is the ballista's.</param>
/// <param name="Mast">What stands in the way.</param>
public sealed record DeckPlan(Vector3[] Outline, Vector3 Workbench, Vector3 Ballista, Vector3 Boarding, Vector3 Mast)
{
    /// <summary>Above the waterline.</summary>
    public float Height => Boarding.Y;
}
