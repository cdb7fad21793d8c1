/*
 * Names the island's fixed points once, so that story, stations, creatures and scenery agree on
 * them. Each is a property that asks Ground.At again whenever it is read, so nothing is stored
 * here. KeptClear is read the other way round, by the ground's Dressing, which works because
 * Ground is set up before Dressing.
 */
namespace Tundrel.Content;

/// <summary>The spots of the second island that the story and its stations stand on.</summary>
public static class SecondIslandPlaces
{
    // The harbour, open from the start.
    public static Vector3 Dock => At(32, -20);
    /// <summary>
    /// Set off from the dock by 1.8 through Harbour.OnRaft; the cutscenes aim their camera by it.
    /// </summary>
    public static Vector3 Berth => Harbour.OnRaft(Dock, Vector3.Forward * 1.8f);
    public static Vector3 Start => At(25, -20);
    public static Vector3 Square => At(8, -13);
    public static Vector3 Sawyer => At(27, -17);
    public static Vector3 Furnace => At(14, -9.5f);
    public static Vector3 Smith => At(17.8f, -9);
    public static Vector3 Store => At(19.6f, -16.6f);
    public static Vector3 Bell => At(8, -14.4f);
    public static Vector3 Jetsam => At(29.4f, -25.2f);
    public static Vector3 Loom => At(-0.4f, -16.8f);
    public static Vector3 Beacon => At(26, -26);
    public static Vector3 Flagpole => At(20, -24.5f);
    public static Vector3 Hammock => At(16, -22.8f);
    public static Vector3 Anvil => At(3, -7.5f);
    public static Vector3 TradingPost => At(-3.5f, -8.5f);
    public static Vector3 VehicleStand => At(10.8f, -23);
    public static Vector3 Well => At(5, -20);
    public static Vector3 Quarry => At(21, 1);

    // The woods, beyond the neck.
    public static Vector3 Neck => At(-16, -12);
    public static Vector3 Weaver => At(-32, -2);
    public static Vector3 CottonField => At(-32, -16);
    public static Vector3 MonkeyGrove => At(-43, -7);
    public static Vector3 Sandbar => At(-40, 14);
    /// <summary>
    /// The far end of the sandbar's path in SecondIslandGround, so the two have to move together.
    /// </summary>
    public static Vector3 WayToTheWilds => At(-41, 22);

    // The volcano's shelf, up the ramp.
    public static Vector3 Ramp => At(8, 5);
    /// <summary>
    /// Beside the bend of the ash path at (11, 17); the guards stand 1.3 to either side, across the
    /// way to the arena.
    /// </summary>
    public static Vector3 GuardPost => At(11, 18);
    public static Vector3 ObsidianField => At(22, 20);
    public static Vector3 Arena => At(0, 29);
    public static Vector3 Volcano => At(13.5f, 32.5f);

    /// <summary>Where no plant may hide what stands there.</summary>
    public static Region KeptClear =>
        new[] { Sawyer, Furnace, Smith, Store, Flagpole, Hammock, Anvil, TradingPost, VehicleStand, Well, Weaver, Loom }
            .Select(place => Region.Circle(place.X, place.Z, 2.2f))
            .Aggregate((all, spot) => all + spot);

    private static Vector3 At(float x, float z) => SecondIslandGround.Ground.At(x, z);
}
