namespace Tundrel.Content;

/// <summary>The spots of the first island that the story and its stations stand on.</summary>
public static class FirstIslandPlaces
{
    public static Vector3 Start => At(0, -16);
    public static Vector3 Dagger => At(-4, -13);
    public static Vector3 CrabBeach => At(-16, -15);
    public static Vector3 Crossroads => At(0, -4);
    public static Vector3 Well => At(-4.5f, -0.5f);
    public static Vector3 Store => At(24.2f, -9);
    public static Vector3 Dock => At(26, -6);
    public static Vector3 Landing => At(18, -6);
    public static Vector3 SawyerAboard => Harbour.OnRaft(Dock, RaftModels.Deck.Boarding + new Vector3(0.4f, 0, 2.2f));
    public static Vector3 Woods => At(-18, 4);
    public static Vector3 FreeChest => At(-16, 12);
    public static Vector3 DigSpot => At(-22, -8);
    public static Vector3 PremiumTool => At(13, -10);
    public static Vector3 Mine => At(15, 3);
    public static Vector3 Camp => At(-6.6f, 6.8f);
    public static Vector3 OldTree => At(8.2f, 4.8f);
    public static Vector3 Ramp => At(4.4f, 7.5f);
    public static Vector3 Sawyer => At(10, 15);
    public static Vector3 KeyChest => At(14.5f, 13.5f); // Seen clear of the counters from the top of the ramp.

    /// <summary>Where no plant may hide what stands there.</summary>
    public static Region KeptClear =>
        new[] { Dagger, Well, Store, Camp, FreeChest, DigSpot, PremiumTool, Mine, Sawyer, KeyChest }
            .Select(place => Region.Circle(place.X, place.Z, 1.8f))
            .Aggregate((all, spot) => all + spot);

    private static Vector3 At(float x, float z) => FirstIslandGround.Ground.At(x, z);
}
