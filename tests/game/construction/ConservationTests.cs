/*
 * Interrupts builds, countdowns, orders and a hire, then compares what is left with the wall clock
 * and with what was paid. The theories take a way of leaving or a moment of a build together with
 * the seconds spent away, and Leave turns the former into the matching pilot call. Elapsed time
 * comes from Clock.Now through SecondsSince, so time spent away counts as well as time played.
 * Pilot and scene are made anew for each case.
 */
using static Tundrel.Game.Tests.Yard;

namespace Tundrel.Game.Tests;

/// <summary>However the game is left and resumed, nothing is lost, made twice or counted twice.</summary>
public sealed class ConservationTests
{
    public enum Leaving
    {
        Quit,
        Kill,
        Scene,
    }

    /// <summary>
    /// Scene has only a zero case, because Revisit takes no time away and Leave would ignore the
    /// number.
    /// </summary>
    public static TheoryData<Leaving, float> Interruptions =>
        new()
        {
            { Leaving.Quit, 0 },
            { Leaving.Quit, 3.3f },
            { Leaving.Kill, 0 },
            { Leaving.Kill, 3.3f },
            { Leaving.Scene, 0 },
        };

    /// <summary>
    /// Pairs each moment with an immediate return and with one after 600 seconds, which is far
    /// longer than the build takes.
    /// </summary>
    public static TheoryData<string, float> MomentsOfABuild
    {
        get
        {
            TheoryData<string, float> cases = [];
            foreach (string moment in Moments.Keys)
            {
                cases.Add(moment, 0);
                cases.Add(moment, 600);
            }
            return cases;
        }
    }

    /// <summary>
    /// Conditions that are polled until the build reaches the named stage. "paying" stops at 4 of
    /// the 6 wood, in the middle of the payment. A missing record makes the comparison with 14
    /// false, so "counting" simply goes on waiting.
    /// </summary>
    private static Dictionary<string, Func<bool>> Moments =>
        new()
        {
            ["paying"] = () => Pilot.SlotOf(Stations.Workbench).GetCountCurrentPaidItem(Materials.Wood) == 4,
            ["paid"] = () => Pilot.SlotOf(Stations.Workbench).CanBuild(),
            ["counting"] = () => Record(Stations.Workbench)?.TimeData?.RemainingTime < 14,
            ["counted"] = () => Record(Stations.Workbench) is { IsCompleted: true },
            ["rising"] = () => Pilot.Standing(Stations.Workbench) is not null,
        };

    [Theory]
    [MemberData(nameof(MomentsOfABuild))]
    public void A_build_is_paid_once_and_raised_once(string moment, float secondsAway)
    {
        using var pilot = Start();
        pilot.UnlockSlot(Stations.Workbench).Give(Pilot.CostOf(Stations.Workbench), times: 2);
        pilot.Player.SetPositionTo(Bench + Vector3.Back * 2);
        pilot.WaitUntil(Moments[moment]);
        // Has to be read before the restart. A build whose countdown was over must stand within 1
        // second of resuming, while others get 20.
        bool wasCounted = Record(Stations.Workbench) is { IsCompleted: true };

        pilot.QuitAndStartAgain(secondsAway);
        pilot.WaitUntil(() => Pilot.Standing(Stations.Workbench) is not null, wasCounted ? 1 : 20).WaitUntilFree();
        // The second restart would reveal a construction that is raised again from the save.
        pilot.QuitAndStartAgain().Wait(1);

        Assert.Equal(
            1,
            Assert.Single(Construction.GetAllOf(Stations.Workbench)).Require<ConstructCrafting>().CurrentSlotsAmount
        );
        // The cost was given twice, so exactly one cost of 6 wood and 3 stone must remain.
        Assert.Equal((6, 3), (pilot.Count(Materials.Wood), pilot.Count(Materials.Stone)));
        Assert.False(SlotInteractAction.GetSlotByID(Stations.Workbench.id)?.Owner.Active ?? false);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_countdown_keeps_to_the_wall_clock(Leaving leaving, float secondsAway)
    {
        using var pilot = Start();
        pilot.StartCountdown(Stations.Anvil);
        var started = Clock.Now;
        // Saves once by hand, so that the Kill cases have a countdown to resume.
        TheGame.Get()!.Save();

        for (int round = 0; round < 3; round++)
        {
            Leave(pilot.Wait(2.9f), leaving, secondsAway);
            // The anvil takes 40 seconds. Three rounds of 2.9 seconds played and 3.3 away add up
            // to 18.6, so the countdown is still running at the last check.
            Assert.Equal(40 - SecondsSince(started), TimeLeft(Stations.Anvil), 0.4f);
        }
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Production_keeps_to_the_wall_clock(Leaving leaving, float secondsAway)
    {
        const int Units = 12;
        using var pilot = Start();
        var bench = pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.two);
        bench.PutItem(Materials.Plank, Units);
        bench.PutItem(Materials.Plank, Units);
        var started = Clock.Now;
        TheGame.Get()!.Save();

        for (int round = 0; round < 3; round++)
        {
            Leave(pilot.Wait(2.9f), leaving, secondsAway);
            var orders = Station(Stations.Workbench).Slots.Values;
            // CurrentQuant is what an order still has to make, so finished and outstanding planks
            // must add up to 24 after each return.
            Assert.Equal(2 * Units, Store.GetCraftedItemAmount("plank") + orders.Sum(order => order.CurrentQuant));
            Assert.All(
                orders,
                order =>
                    Assert.Equal(
                        SecondsSince(started),
                        (Units - order.CurrentQuant + order.ProgressVal) * order.Duration,
                        0.4f
                    )
            );
        }

        // Restarts follow both the finishing and the collecting, so goods delivered twice or still
        // listed after being collected would break the counts below.
        pilot.QuitAndStartAgain(600).QuitAndStartAgain(600).CollectGoods().QuitAndStartAgain(600);
        Assert.Equal(2 * Units, pilot.Count(Materials.Plank));
        Assert.Empty(Store.CraftedLst);
    }

    [Fact]
    public void A_partial_catch_up_is_in_the_record_before_the_order_has_run_a_frame()
    {
        using var pilot = Start();
        var bench = pilot.Erect(Stations.Workbench);
        var record = new CraftSlotDataSave
        {
            IdSlot = "order",
            ItemId = "plank",
            CurrentQuantCraft = 5,
            Timer = 1,
        };

        bench.slotCraftCtrlPrefab.Spawn().Require<SlotCraftCtrl>().Init(record, bench, away: 6.5f);

        // No frame runs between Init and this check, so Init itself must have moved two planks to
        // the store and left three units in the record.
        Assert.Equal((2, 3, 1.5f), (Store.GetCraftedItemAmount("plank"), record.CurrentQuantCraft, record.Timer));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_hire_loses_each_second_once(float secondsAway)
    {
        using var pilot = Start();
        pilot.QuitAndStartAgain(600);
        Worker.SetupHiring();
        var started = Clock.Now;

        for (int round = 0; round < 2; round++)
        {
            // The tolerance grows by a second each round because the unloaded moments add up.
            pilot.Wait(2).QuitAndStartAgain(secondsAway).Wait(2).Revisit();
            // He is not paid for the moments in which no island is loaded.
            Assert.Equal(Workers.Smith.hireTimer - SecondsSince(started), Worker.time_remain, 1f + round);
        }

        pilot.QuitAndStartAgain(Workers.Smith.hireTimer);
        Assert.False(Worker.is_hire);
    }

    private static float SecondsSince(DateTime time) => (float)(Clock.Now - time).TotalSeconds;

    /// <summary>
    /// Ends in a discard because a switch expression has to yield a value, here the pilot.
    /// </summary>
    private static void Leave(Pilot pilot, Leaving leaving, float secondsAway) =>
        _ = leaving switch
        {
            Leaving.Quit => pilot.QuitAndStartAgain(secondsAway),
            Leaving.Kill => pilot.KillAndStartAgain(secondsAway),
            _ => pilot.Revisit(),
        };
}
