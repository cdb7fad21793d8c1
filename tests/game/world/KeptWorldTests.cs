/*
 * Checks that changes to the world outlive both a restart and a voyage to another scene. The broad
 * test changes objects of many kinds with ChangeOneOfEach, takes a text snapshot with Describe,
 * leaves and comes back, and compares a second snapshot with the first. Snapshots are keyed by
 * kind, so a failed comparison shows which kind was lost. The two narrower tests start on a
 * clearing and send an aura, or a pair of creatures, through a voyage and then a restart.
 */
using Velm.Evironment;

namespace Tundrel.Game.Tests;

public sealed class KeptWorldTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_kind_of_object_is_found_as_it_was_left_after_a_restart_or_a_voyage(bool restarts)
    {
        var elsewhere = Clearing.With(() => { }, wild: true);
        using var pilot = Pilot.StartOn(WildIsland.Scene, new PilotOptions { ExtraScenes = [elsewhere] });
        // Fixes the starting weather, so that the later change to rain is sure to alter the
        // "weather" entry.
        WeatherSystem.Get()!.ChangeWeather(Weathers.Clear);
        var untouched = Describe();

        ChangeOneOfEach(pilot);
        var left = Describe();
        // Guards the test itself: a kind whose entry did not change would pass the final
        // comparison even if nothing about it were kept. A new entry in Describe therefore needs a
        // matching change in ChangeOneOfEach.
        Assert.DoesNotContain(left, kind => untouched[kind.Key] == kind.Value);
        _ = restarts ? pilot.QuitAndStartAgain() : pilot.VisitAndReturn(elsewhere);

        Assert.Equal(left, Describe());
    }

    [Fact]
    public void A_wells_pool_is_kept()
    {
        using var pilot = Pilot.StartOnClearing(() => Auras.Well.Place("well", Vector3.Forward * 9));
        Pilot.WithUid<BonusAura>("well").OnAdsRestore();
        Pilot.WithUid<BonusAura>("well").DecreaseAvaiable(5);
        Pilot.WithUid<BonusAura>("well").value_regen_pool = 7;
        Pilot.WithUid<BonusAura>("well").UpdateBuffEffect();

        pilot.VisitAndReturn(WildIsland.Scene).QuitAndStartAgain();

        Assert.Equal(247, Pilot.WithUid<BonusAura>("well").avaiable_value);
        Assert.True(Pilot.WithUid<BonusAura>("well").effectStatue!.Active);
    }

    [Fact]
    public void A_placed_creature_keeps_its_place_and_wounds_and_a_slain_one_stays_dead()
    {
        var goal = new Vector3(12, 0, 9);
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Creatures.Boar.Place("hurt", new(9, 0, 9)).Require<AnimalWild>().behavior = AnimalBehavior.None;
            Creatures.Hare.Place("slain", new(-9, 0, 9));
        });
        var boar = Pilot.WithUid<Character>("hurt");
        boar.destruct!.TakeDamage(20);
        boar.MoveTo(goal);
        Pilot.WithUid<Character>("slain").Kill();

        // The boar must stop before the voyage, because the check below expects it at its goal and
        // not somewhere along the way.
        pilot.WaitUntil(() => !boar.IsTryMoving(), 5).VisitAndReturn(WildIsland.Scene).QuitAndStartAgain();

        // Looks the boar up again after the reloads; Single also fails if the slain hare has come
        // back.
        boar = Assert.Single(Character.GetAll());
        Assert.InRange(boar.DistanceTo(goal), 0, 0.5f);
        Assert.Equal(boar.destruct!.max_hp - 20, boar.destruct.hp);
    }

    private static void ChangeOneOfEach(Pilot pilot)
    {
        var hero = pilot.Player;
        Nearest(Resources.Rock).TakeDamage(hero, 25);
        Nearest(Resources.Pine).Kill();
        Spawnable.Create(Resources.Palm.Data, WildLanding.At(new(-12, 0, 7)));
        Pilot.WithUid<Item>("wild_note").DestroyItem();
        Pilot.WithUid<Destructible>("wild_wall_0").TakeDamage(30);
        Pilot.WithUid<Destructible>("wild_wall_1").Kill();
        Construction.Create(Buildings.Chest, WildLanding.At(new(6, 0, 0)));
        Pilot.WithUid<Plant>("wild_carrot_0").GrowPlant();
        Pilot.WithUid<Plant>("wild_berry_2").GrowFruit();
        Plant.Create(Plants.BerryBush, WildLanding.At(new(-5, 0, 0)), 1);
        Pilot.WithUid<Firepit>("wild_fire").AddFuel(20.7f);
        Pilot.WithUid<Furnace>("wild_kiln").PutItem(Materials.IronOre, Materials.Iron, 5, 2);
        Pilot.WithUid<ItemProvider>("wild_log").RemoveItem();
        InventoryData.Get(InventoryType.Storage, "wild_chest")!.RemoveItem(Foods.RawMeat.id, 1);
        Pilot.WithUid<DigSpot>("wild_mound_3").Dig();
        // Some changes take time, such as a tree that falls before it dies, so they settle here
        // before the snapshot is taken.
        pilot.Wait(1.5f);
        WeatherSystem.Get()!.ChangeWeather(Weathers.Rain);

        Destructible Nearest(Resource kind) =>
            pilot.Nearest<Spawnable>(each => each.data == kind.Data).Require<Destructible>();
    }

    /// <summary>
    /// Positions are rounded and fuel is cut to a whole number, so small drifts between two
    /// snapshots seldom show. Regrowth keys and chest stacks are not sorted, so their order must be
    /// kept as well as their content. A mound has no state beyond its place, hence the constant
    /// text.
    /// </summary>
    private static Dictionary<string, string> Describe() =>
        new()
        {
            ["resources"] = Each<Spawnable>(each =>
                $"{each.data.id} {each.RequireInChildren<EvironmentModelPart>().parts.Count(part => part.Active)}"
            ),
            ["regrowth"] = string.Join(' ', PlayerData.Current.world_regrowth.Keys),
            ["items"] = string.Join(
                ' ',
                Item.GetAll().Select(each => $"{each.data.id} {each.Transform.Position.XZ:0.0}").Order()
            ),
            ["buildings"] = Each<Construction>(each => $"{each.data.id} {each.destruct!.hp}"),
            ["plants"] = Each<Plant>(each => $"{each.data.id} {each.growth_stage} {each.fruit_model?.Owner.Active}"),
            ["fires"] = Each<Firepit>(each => $"{each.IsOn()} {(int)each.Require<UniqueID>().GetCustomFloat("fire")}"),
            ["furnaces"] = Each<Furnace>(each => $"{each.CountItemSpace()} {each.active_fx!.Active}"),
            ["sources"] = Each<ItemProvider>(each => $"{each.GetNbItem()}"),
            ["mounds"] = Each<DigSpot>(_ => "undug"),
            ["chest"] = string.Join(
                ' ',
                InventoryData
                    .Get(InventoryType.Storage, "wild_chest")!
                    .items.Values.Select(stack => $"{stack.item_id} {stack.quantity}")
            ),
            ["weather"] = $"{WeatherSystem.Get()!.GetWeatherEffect()}",
        };

    /// <summary>
    /// Sorts the finished lines, so the order in which the stage returns objects after a reload
    /// does not matter.
    /// </summary>
    private static string Each<T>(Func<T, string> state)
        where T : Component =>
        string.Join('\n', Stage.FindAll<T>().Select(each => $"{each.Transform.Position.XZ:0.0} {state(each)}").Order());
}
