/*
 * Plays one save of the wilds through a row of named stops, all after the welcome has been read.
 * The places to stand are worked out from the land's regions, not written down, so they follow the
 * shape of the island. Deepest turns a region into a point, Visit takes the hero there and stops,
 * and Arrive, which both Visit and the last stop use, sets hour, weather and position together.
 */
namespace Tundrel.Playtest;

/// <summary>The island that a playthrough's first landing made, beyond its landing: each kind of land by day, the woods in rain and by night, and the whole.</summary>
public sealed class WildCountryLeg : ITourLeg
{
    private const float Noon = 11;
    private const float Midnight = 23;

    public void Play(Tour tour)
    {
        var pilot = tour.StartFrom(PreparedSaves.OnLandingInTheWilds(), WildIsland.Scene);
        WildsVisit.ReadTheWelcome(pilot);
        var land = Stage.Find<Landfall>()!.Land;
        var woods = Deepest(land.Woods & land.Dry.Grown(-4));

        Visit("wilds-cove", land.Landing + WildIslandPlaces.Start.XZ);
        Visit("wilds-trails", land.Landing + new Vector2(0, 17));
        Visit("wilds-woods", woods);
        Visit("wilds-scree", Deepest(land.Scree & land.Dry.Grown(-4) - land.Knolls.Grown(2)));
        // An island without knolls falls back to the woods; the spot lies 6.4 short of the knoll's
        // centre.
        Visit("wilds-knoll", land.KnollSpots.FirstOrDefault(woods) - Vector2.UnitY * 6.4f);
        Visit("wilds-coast", Deepest(land.Dry.Grown(-2) - land.Coast.Grown(-4)));
        // Minus binds tighter than &, so this is the band between 2 and 4 inside the edge of the
        // dry land, less the camp grown by 8, and only where the coast region shrunk by 12 also
        // holds.
        Visit(
            "wilds-lakeside",
            Deepest(land.Coast.Grown(-12) & land.Dry.Grown(-2) - land.Dry.Grown(-4) - land.Camp.Grown(8))
        );
        Visit("wilds-woods-rain", woods, Weathers.Rain);
        Visit("wilds-woods-night", woods, hour: Midnight);

        // The visit before this left midnight behind, so noon and clear weather are set again
        // before the camera goes up.
        Arrive(land.Landing, Weathers.Clear, Noon);
        var overhead = new SceneObject("Overhead").At(Island.ViewOffset * 4).Turned(50);
        overhead.Add(new Camera { Size = 52, Far = 400 });
        tour.Stop("wilds-whole");

        void Visit(string name, Vector2 place, WeatherData? weather = null, float hour = Noon)
        {
            Arrive(place, weather ?? Weathers.Clear, hour);
            tour.Stop(name);
        }

        void Arrive(Vector2 place, WeatherData weather, float hour)
        {
            PlayerData.Current.day_time = hour;
            WeatherSystem.Get()!.ChangeWeather(weather);
            pilot.Wait(4).PutPlayerAt(place.AtHeight(0));
        }
    }

    /// <summary>
    /// Tries each whole-numbered point of the map and keeps the one with the smallest distance to
    /// the region. Both axes run from -MapSize to MapSize - 1, so a size of 3 would give -3 to 2
    /// and 36 points. On a tie the first found wins: the lowest x, then the lowest z.
    /// </summary>
    private static Vector2 Deepest(Region region)
    {
        var steps = Enumerable.Range(-(int)WildIsland.MapSize, 2 * (int)WildIsland.MapSize);
        return steps.SelectMany(_ => steps, (x, z) => new Vector2(x, z)).MinBy(region.DistanceTo);
    }
}
