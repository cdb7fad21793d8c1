namespace Tundrel.Game.Tests;

/// <summary>A story island without its story, with the hero on the way to the jetty.</summary>
internal static class Quay
{
    public static PlayerData Save => PlayerData.Current;

    public static SceneShipSaveData SavedShip => Save.current_ship!;

    public static Pilot Start(ShipData? ship = null, SceneRecipe? island = null)
    {
        var pilot = Pilot.StartOn(island ?? FirstIsland.Scene, new() { Story = [] });
        if (ship is not null)
            pilot.GiveShip(ship);
        return pilot.PutBeforeYard(7);
    }

    /// <summary>Puts the hero so far west of the shipyard.</summary>
    public static Pilot PutBeforeYard(this Pilot pilot, float distance) =>
        pilot.PutPlayerAt(Pilot.Shipyard.GetCenter + Vector3.Left * distance);

    public static Pilot PutAtYard(this Pilot pilot) => pilot.PutPlayerAt(Pilot.Shipyard.GetCenter + Vector3.Back * 2);
}
