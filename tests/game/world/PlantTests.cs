/*
 * Follows crops from seed to harvest, and checks how watering, weather and the hero's own state
 * bear on them. A test places or sows one plant at Bed, drives the hero through Pilot, and reads
 * the plant back through Only. Only searches again on every use and fails unless exactly one plant
 * exists, so it doubles as a check on strays. Waits and tolerances are in seconds of play, and
 * several expected values are worked out from them.
 */
namespace Tundrel.Game.Tests;

/// <summary>On the story's clock, where a game hour is a second.</summary>
public sealed class PlantTests
{
    private static readonly Vector3 Bed = new(2, 0, 2);

    private static Plant Only => Assert.Single(Plant.GetAll());

    [Fact]
    public void A_sown_seed_grows_through_three_models_and_its_fruit_is_taken_by_a_tap()
    {
        using var pilot = Pilot.StartOnClearing().Give(Foods.CarrotSeed);

        pilot.Choose("Plant", Foods.CarrotSeed).BuildAt(Bed);
        Assert.False(pilot.Holds(Foods.CarrotSeed));
        for (int stage = 0; stage <= Plants.Grown; stage++)
        {
            // The lambda searches for the plant again on each poll, while a method group such as
            // Only.HasFruit binds the plant found when the call is made.
            pilot.WaitUntil(() => Only.growth_stage == stage, 5);
            Assert.Same(PlantModels.Carrot[stage].Mesh, Only.RequireInChildren<MeshView>().Mesh);
        }
        // The carrot arrives between 0.3 and 0.7 seconds after the tap, so taking fruit is not
        // instant.
        pilot.WaitUntil(Only.HasFruit, 2).Use(Only).Wait(0.3f);
        Assert.False(pilot.Holds(Foods.Carrot));
        pilot.Wait(0.4f);

        Assert.True(pilot.Holds(Foods.Carrot));
        Assert.Empty(Plant.GetAll());
        Assert.Empty(PlayerData.Current.sowed_plants);
    }

    [Fact]
    public void Watering_doubles_the_growth_for_four_hours_and_wears_the_can()
    {
        // The long grow_time keeps the plant in one stage throughout, so progress can be compared
        // directly.
        using var pilot = Pilot.StartOnClearing(() =>
            Plants.Carrot.Place("plant", Bed, 0).Require<Plant>().grow_time = 100
        );
        pilot.Give(Tools.WateringCan).Player.EquipItemByGroup(Groups.WateringCans);
        float Progress() => Only.Require<UniqueID>().GetCustomFloat("progress");

        pilot.Use(Only).WaitUntil(Only.HasWater, 1);
        float before = Progress();
        pilot.Wait(3.8f);
        Assert.True(Only.HasWater());
        pilot.Wait(2.2f);

        Assert.False(Only.HasWater());
        // Six seconds pass: four watered ones count double and two dry ones count once, so 4 * 2 +
        // 2 = 10, with 0.7 either way for timing.
        Assert.InRange(Progress() - before, 9.3f, 10.7f);
        Assert.Equal(
            Tools.WateringCan.durability - 1,
            pilot.Player.EquipData.GetFirstItemInGroup(Groups.WateringCans)!.durability
        );
    }

    [Fact]
    public void Watering_lasts_its_four_hours_while_the_plant_grows_a_stage()
    {
        using var pilot = Pilot.StartOnClearing(() => Plants.Carrot.Place("plant", Bed, 0));
        pilot.Give(Tools.WateringCan).Player.EquipItemByGroup(Groups.WateringCans);

        pilot.Use(Only).WaitUntil(Only.HasWater, 1);
        float watered = Clock.Elapsed;
        pilot.WaitUntil(() => Only.growth_stage == 1, 5);
        // The plant has changed stage by now, so this fails if growing drops the water.
        Assert.True(Only.HasWater());

        pilot.WaitUntil(() => !Only.HasWater(), 5);
        Assert.Equal(4, Clock.Elapsed - watered, 0.3f);
    }

    [Fact]
    public void A_grown_bush_is_harvested_first_and_then_cut_back_for_its_loot()
    {
        using var pilot = Pilot.StartOnClearing(() => Plants.BerryBush.Place("plant", Bed, Plants.Grown));

        pilot.WaitUntil(Only.HasFruit, 4).Use(Only).WaitUntil(() => pilot.Holds(Foods.Berries), 1);
        // The same tap now cuts the bush, because its fruit is gone; waiting for the berries first
        // keeps the two actions apart. The bush survives at stage 0.
        pilot.Use(Only).WaitUntil(() => pilot.Holds(Materials.Fiber), 3);

        Assert.Equal(0, Only.growth_stage);
    }

    [Fact]
    public void The_weather_is_picked_once_a_day_from_six_and_rain_dims_the_light_waters_and_follows_the_hero()
    {
        using var pilot = Pilot.StartOnClearing(
            () =>
            {
                Weathers.Build();
                Plants.Carrot.Place("plant", Bed, 0);
            },
            wild: true
        );
        var weather = WeatherSystem.Get()!;
        var sun = Stage.Find<Sun>()!;
        weather.ChangeWeather(Weathers.Clear);
        // With rain as the only candidate, the daily pick has a known result.
        weather.weathers = [Weathers.Rain];
        (PlayerData.Current.day, PlayerData.Current.day_time) = (5, 5.5f);

        // At 5.5 no pick comes, even with time to spare; moving the clock to 12 brings one within
        // about a second.
        pilot.Wait(3);
        Assert.False(weather.HasWeatherEffect(WeatherEffect.Rain));
        PlayerData.Current.day_time = 12;
        pilot.Wait(1.1f).WaitUntil(Only.HasWater, 1).PutPlayerAt(new Vector3(9, 0, 0)).Wait(6);
        Assert.Equal(Weathers.Rain.light_mult, sun.Intensity, 0.05f);
        Assert.True(pilot.DistanceTo(Stage.Find<CameraFX>()!.Transform.Position) < 0.5f);

        // Clear is now the only candidate, yet the rain stays until the day number rises, which
        // shows that a day gets one pick.
        weather.weathers = [Weathers.Clear];
        pilot.Wait(3);
        Assert.True(weather.HasWeatherEffect(WeatherEffect.Rain));
        PlayerData.Current.day++;
        pilot.Wait(1.2f);
        Assert.Null(Stage.Find<CameraFX>());
    }

    [Fact]
    public void A_plant_that_grows_or_a_building_that_is_restored_does_not_free_a_busy_hero()
    {
        using var pilot = Pilot.StartOnClearing(() => Plants.Carrot.Place("plant", Bed, 0));
        var record = PlayerData.Current.AddConstruction(
            Buildings.Wall.id,
            nameof(Clearing),
            -Bed,
            Quaternion.Identity,
            0,
            1
        );
        pilot.Player.SetBusy(true);

        Only.GrowPlant();
        // Spawn builds the wall from its saved record, as opposed to the hero building it; the
        // short wait that follows would expose a delayed release.
        Construction.Spawn(record.uid);

        Assert.True(pilot.Wait(0.2f).Player.IsBusy());
    }
}
