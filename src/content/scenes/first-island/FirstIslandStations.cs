namespace Tundrel.Content;

/// <summary>The first island's worker, the store that the workbench's goods go to, and what is gathered in passing.</summary>
public static class FirstIslandStations
{
    public static void Build()
    {
        Workers
            .Partner(Workers.Sawyer, People.Sawyer, FirstIslandPlaces.SawyerAboard)
            .Owner.Turned(y: Placing.ToCamera);
        Amenities.Store(FirstIslandPlaces.Store);
        Forage.Berries("is1_berries", FirstIslandGround.Ground.At(-2.8f, -7.5f));
        Forage.Underfoot(Materials.Shell, "is1_shell_1", FirstIslandGround.Ground.At(18.4f, -14.8f));
        Forage.Underfoot(Materials.Shell, "is1_shell_2", FirstIslandGround.Ground.At(20.6f, -13.6f));
    }
}
