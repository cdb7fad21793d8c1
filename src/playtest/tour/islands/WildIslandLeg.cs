namespace Tundrel.Playtest;

/// <summary>The landing in the wilds by day, in rain and by night, and a wall being placed.</summary>
public sealed class WildIslandLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(WildIsland.Scene);
        Stage.Find<Dialogue>()!.CloseDialog();
        pilot.Wait(0.5f);
        tour.Stop("wilds-landing");

        pilot.PutPlayerAt(WildLanding.At(new Vector3(0, 0, 4.5f)));
        tour.Stop("wilds-stockade");

        pilot.Give(Materials.Wood, 2).Player.Crafting.CraftBuildMode(Buildings.Wall);
        pilot.AimAt(WildLanding.At(new Vector3(-1.2f, 0, 6.2f)));
        tour.Stop("wilds-placing");
        pilot.Release().Wait(5);

        WeatherSystem.Get()!.ChangeWeather(Weathers.Rain);
        pilot.PutPlayerAt(WildLanding.At(WildIslandPlaces.Pool)).Wait(3);
        tour.Stop("wilds-rain");

        WeatherSystem.Get()!.ChangeWeather(Weathers.Clear);
        PlayerData.Current.day_time = 23;
        pilot.PutPlayerAt(WildLanding.At(WildIslandPlaces.Fire) + Vector3.Back * 2).Wait(6);
        tour.Stop("wilds-night");
    }
}
