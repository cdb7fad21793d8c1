namespace Tundrel.Content;

/// <summary>The second island's workshops, its trade, and the small things that make its harbour a home.</summary>
public static class SecondIslandStations
{
    public static void Build()
    {
        // Low, so that it stays in the window while the hero pays from the square; and west of the smith.
        BuildSlots.OnLand(Stations.Furnace, "is2_slot_furnace", SecondIslandPlaces.Furnace, card: new(-1.5f, 1.9f, 0));
        BuildSlots.OnLand(Stations.Anvil, "is2_slot_anvil", SecondIslandPlaces.Anvil);
        BuildSlots.OnLand(Stations.Loom, "is2_slot_loom", SecondIslandPlaces.Loom);
        BuildSlots.OnLand(Stations.Beacon, "is2_slot_beacon", SecondIslandPlaces.Beacon);
        BuildSlots.ByButton(Stations.Flagpole, "is2_slot_flagpole", SecondIslandPlaces.Flagpole);
        // Beside the slot, clear of a hero who works anywhere in its reach, and below the counters.
        BuildSlots.ByHand(Stations.Hammock, "is2_slot_hammock", SecondIslandPlaces.Hammock, card: new(6, 0, -2));

        Workers.ForHire(Workers.Smith, People.Smith, "is2_smith", SecondIslandPlaces.Smith);
        Amenities.Store(SecondIslandPlaces.Store);
        Amenities.TradingPost(SecondIslandPlaces.TradingPost).Owner.Landmark(Materials.Brick.id);
        Amenities.VehicleStand(SecondIslandPlaces.VehicleStand);
    }
}
