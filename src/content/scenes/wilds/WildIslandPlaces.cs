/*
 * Gives the landing's spots as offsets from its centre, with the boat towards negative Z and the
 * gate towards positive Z; WildLanding.At turns one into a place on the generated island.
 */
namespace Tundrel.Content;

/// <summary>The spots of the landing in the wilds, from its centre.</summary>
public static class WildIslandPlaces
{
    public static Vector3 Start => new(0, 0, -6);
    public static Vector3 Boat => new(0, 0, -9);
    public static Vector3 Fire => new(0, 0, -1);
    public static Vector3 Garden => new(-8, 0, 0);
    public static Vector3 Pond => new(-8, 0, -7);
    public static Vector3 Pool => new(8, 0, -7);
    public static Vector3 Lookout => new(9, 0, 2);
    public static Vector3 ColdSpot => new(-8.5f, 0, 8.5f);
    public static Vector3 Gate => new(0, 0, 8);
    public static Vector3 Tower => new(4.6f, 0, 6.2f);
    public static Vector3 Trap => new(2.5f, 0, 10);
}
