/*
 * Checks how workers change the pace of crafting stations, and how hiring, release and restarts
 * affect them; one test covers a rented vehicle. The pace is read as the duration of a station's
 * only order: iron takes 4 seconds alone and 2 with the hired smith. Scenery and lookups come from
 * Yard, whose properties search the stage at each use and so can be used again after a restart.
 * Variables taken before a restart are not reused after it.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

public sealed class WorkerTests
{
    /// <summary>
    /// Searches at each use, so it also serves after a restart. Single throws unless the furnace
    /// has exactly one slot.
    /// </summary>
    private static SlotCraftCtrl Order => Station(Stations.Furnace).Slots.Values.Single();

    [Fact]
    public void A_hired_worker_speeds_the_station_up_once_across_a_restart_until_his_time_ends()
    {
        using var pilot = Start();
        var furnace = pilot.Erect(Stations.Furnace);
        furnace.PutItem(Materials.Iron, 99);
        pilot.PutPlayerAt(Smith + Vector3.Back).WatchAd();
        Assert.Equal(2, Order.Duration);
        Assert.InRange(Worker.DistanceTo(Forge), 0, 2.5f);

        pilot.WaitUntil(() => Order.ProgressVal is > 0.4f and < 0.5f);
        // The saved timer counts in the item's normal duration, not the shortened one. With a
        // craft_duration of 4, a progress of 0.45 is stored as 1.8 although only 0.9 seconds have
        // passed.
        Assert.Equal(Order.ProgressVal * Materials.Iron.craft_duration, Order.DataSave.Timer, 0.01f);
        pilot.QuitAndStartAgain().Wait(0.6f);
        // Calling the workers again after the restart must not apply the speed-up twice, which
        // would give 1 instead of 2.
        ConstructCrafting.CallWorkers();
        Assert.Equal(2, Order.Duration);

        // Leaves the hire almost no time, so that the release falls in the middle of the order.
        Worker.time_remain = 0.05f;
        float progress = Order.ProgressVal;
        pilot.WaitUntil(() => !Worker.is_hire, 0.2f);
        Assert.Equal(4, Order.Duration);
        // The release doubles the duration but keeps the fraction done; the tolerance covers the
        // time that passes while waiting.
        Assert.Equal(progress, Order.ProgressVal, 0.05f);
        Assert.Equal(Smith.Flat, Worker.Transform.Position.Flat);
    }

    [Fact]
    public void An_order_that_missed_the_speed_up_is_not_slowed_by_the_release()
    {
        using var pilot = Start();
        var furnace = pilot.Erect(Stations.Furnace);
        furnace.PutItem(Materials.Iron, 9);

        // The release comes without any speed-up before it. The order must still take 4 seconds,
        // so one second brings it to 0.25; a doubled duration would give 0.125.
        furnace.BackToOldDuration();
        furnace.SetCurrentDuration(0);
        furnace.SetCurrentDuration(4);
        pilot.Wait(1);

        Assert.Equal(0.25f, Order.ProgressVal, 0.02f);
    }

    [Fact]
    public void Only_a_running_station_with_a_free_worker_offers_him()
    {
        using var pilot = Start();
        var (bench, furnace) = (pilot.Erect(Stations.Workbench), pilot.Erect(Stations.Furnace));
        pilot.PutAt(Forge + Vector3.Back * 2).Wait(0.6f);
        // Nothing has been put in yet, so the furnace offers no worker even with the player near.
        Assert.False(furnace.megaSpeed!.Active);

        bench.PutItem(Materials.Plank, 9);
        furnace.PutItem(Materials.Iron, 9);
        // Both stations have an order and there is one worker to share. Once he is at work,
        // neither may go on offering him.
        bench.OnclickMegaSpeed();
        pilot.Wait(0.1f).Click(furnace.megaSpeedBtn!).WatchAd().Wait(0.1f);

        Assert.True(Worker.is_working);
        Assert.False(bench.megaSpeed!.Active || furnace.megaSpeed.Active);
    }

    [Fact]
    public void A_full_time_worker_who_arrives_late_is_found_when_called_and_never_leaves()
    {
        using var pilot = Start(() => Workers.Partner(Workers.Sawyer, People.Sawyer, Away + Vector3.Left));
        var bench = pilot.Erect(Stations.Workbench);
        bench.PutItem(Materials.Plank, 99);
        pilot.Wait(1);
        Assert.Equal(3, bench.Slots.Values.Single().Duration);

        // The yard also holds the smith for hire, so the sawyer is fetched by his id instead of
        // through Worker.
        var person = UniqueID.GetByID(StoryId.Sawyer)!;
        var sawyer = person.Require<NPCWorking>();
        person.Require<UniqueID>().Show();
        ConstructCrafting.CallWorkers();
        pilot.Wait(2);

        Assert.Equal("Work", sawyer.anim!.StateName);
        // The factor divides the duration: with a factor of 2, the 3 seconds would become 1.5.
        Assert.Equal(3 / sawyer.SpeedFactor, bench.Slots.Values.Single().Duration);

        pilot.QuitAndStartAgain(30).Wait(1);
        Assert.Equal(3 / sawyer.SpeedFactor, Station(Stations.Workbench).Slots.Values.Single().Duration);
    }

    [Fact]
    public void A_player_sent_to_where_a_worker_stands_stops_beside_him()
    {
        using var pilot = Start(() => Workers.Partner(Workers.Sawyer, People.Sawyer, Away + Vector3.Left));
        pilot.Erect(Stations.Workbench);
        var sawyer = UniqueID.GetByID(StoryId.Sawyer)!;
        sawyer.Require<UniqueID>().Show();
        ConstructCrafting.CallWorkers();
        pilot.Wait(1);

        // Taken after the worker has had time to reach his place at the bench.
        var spot = sawyer.Transform.Position;
        pilot.PutPlayerAt(spot + new Vector3(-3, 0, -2)).Click(spot).Wait(4);

        // The player starts about 3.6 units away, so at most 2.4 shows that he walked, and at
        // least 1 that he did not end up inside the worker.
        Assert.InRange(pilot.Player.Transform.Position.Flat.DistanceTo(spot.Flat), 1, 2.4f);
    }

    [Fact]
    public void An_offer_that_was_turned_down_waits_until_the_player_has_stepped_away()
    {
        using var pilot = Start();
        pilot.PutPlayerAt(Smith + Vector3.Back).CloseAd();
        Assert.False(Worker.is_hire);
        // Standing still after the refusal must not bring the ad back within 5 seconds; going away
        // and returning does.
        Assert.False(pilot.TryWaitUntil(() => Pilot.Ad is not null, 5));

        pilot.PutPlayerAt(Away).PutPlayerAt(Smith + Vector3.Back).WatchAd();
        Assert.True(Worker.is_hire);
    }

    [Fact]
    public void A_rented_vehicle_is_away_from_its_stand_until_it_has_worn_out()
    {
        using var pilot = Pilot.StartOnClearing(() => Amenities.VehicleStand(Bench));
        // The second round proves that the stand can be used again once the first vehicle has worn
        // out.
        for (int rental = 0; rental < 2; rental++)
        {
            pilot.PutAt(Bench).WatchAd().PutPlayerAt(Away).QuitAndStartAgain();
            var shown = Stage.Find<RentVehiclePopup>()!.vehicle_object;
            var worn = pilot.Player.EquipData.GetEquippedItem(EquipSlot.Vehicle)!;
            Assert.False(shown.Active);
            Assert.True(PlayerUI.GetFirst()!.vehicleTimeCarrier!.Active);
            Assert.InRange(worn.durability, Clothes.Vehicle.durability - 5, Clothes.Vehicle.durability);

            // The time limit is the vehicle's full durability, which suffices if it loses a point
            // each second.
            pilot.WaitUntil(() => shown.Active, Clothes.Vehicle.durability);
        }
    }

    [Fact]
    public void A_hired_worker_stands_idle_at_an_empty_station_and_can_be_sent_elsewhere()
    {
        using var pilot = Start();
        pilot.Erect(Stations.Furnace).NPCWork();
        Worker.SetupHiring();
        pilot.Wait(0.2f);
        // Hired and idle but not working: the furnace stands, yet it has no order.
        Assert.Equal((true, true, false), (Worker.GetHiring(), Worker.GetIdle(), Worker.is_working));

        Worker.TeleToPos(Smithy);

        Assert.Equal(Smithy, Worker.Transform.Position);
    }
}
