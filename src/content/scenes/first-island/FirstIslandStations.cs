namespace Tundrel.Content;

/// <summary>The first island's workbench, and the store that its goods go to.</summary>
public static class FirstIslandStations
{
    public static void Build()
    {
        BuildSlots.OnLand(Stations.Workbench, "is1_slot_workbench", FirstIslandPlaces.Workbench);
        Amenities.Store(FirstIslandPlaces.Store);
    }
}
