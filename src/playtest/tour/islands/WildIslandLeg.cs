namespace Tundrel.Playtest;

/// <summary>
/// The first landing in the wilds, from a playthrough's save: the welcome, the stockade, a wall being placed, the camp
/// once the hero has settled in, and the camp in rain and by night.
/// </summary>
public sealed class WildIslandLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartFrom(PreparedSaves.OnLandingInTheWilds(), WildIsland.Scene);
        pilot.Reflex = () => Interruptions.SeeTo(pilot);
        tour.Stop("wilds-landing");
        WildsVisit.ReadTheWelcome(pilot);

        pilot.WalkTo(WildLanding.At(new Vector3(0, 0, 4.5f)));
        tour.Stop("wilds-stockade");

        pilot.OpenRecipe(Buildings.Wall).Click("Make").AimAt(WildLanding.At(new Vector3(-1.2f, 0, 6.2f)));
        tour.Stop("wilds-placing");
        pilot.Release().Wait(5);

        WildsVisit.SettleIn(pilot);
        pilot.WalkTo(WildLanding.At(WildIslandPlaces.Garden + new Vector3(2, 0, -5)));
        tour.Stop("wilds-settled");

        PlayerData.Current.day_time = 11; // The stay may have run into the night, and the morning picks a weather.
        pilot.Wait(0.5f);
        WeatherSystem.Get()!.ChangeWeather(Weathers.Rain);
        pilot.PutPlayerAt(WildLanding.At(WildIslandPlaces.Pool)).Wait(4);
        tour.Stop("wilds-rain");

        WeatherSystem.Get()!.ChangeWeather(Weathers.Clear);
        PlayerData.Current.day_time = 23;
        pilot.PutPlayerAt(WildLanding.At(WildIslandPlaces.Fire) + Vector3.Back * 2).Wait(6);
        tour.Stop("wilds-night");
    }
}
