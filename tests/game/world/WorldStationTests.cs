/*
 * Uses buildings, landmarks and auras through a Pilot and compares the hero's items or attributes
 * before and after. Apart from the fire that is built from its recipe, a station is placed in the
 * callback given to StartOnClearing and fetched again by the shared uid. The lengths of the waits
 * are part of the checks, because a burn, a smelt or a refill is read at a chosen moment; changing
 * a station's timing means working them out again.
 */
namespace Tundrel.Game.Tests;

/// <summary>Fires, furnaces, sources and auras; on the story's clock a game hour is a second.</summary>
public sealed class WorldStationTests
{
    private const string Uid = "station";

    /// <summary>
    /// Larger pieces are set farther out by scaling this: Site * 1.5f puts the pond at z 3.
    /// </summary>
    private static readonly Vector3 Site = new(0, 0, 2);

    [Fact]
    public void A_placed_fire_burns_ten_hours_and_two_more_for_each_log_and_cooks_only_meanwhile()
    {
        // One of the four logs feeds the fire later and none is left at the end, so the recipe has
        // to take three.
        using var pilot = Pilot
            .StartOnClearing()
            .Give(Materials.Wood, 4)
            .Give(Materials.Stone, 2)
            .Give(Foods.RawMeat, 2);
        pilot.OpenRecipe(Buildings.Fire).Click("Make").AimAt(Site).Release();
        var fire = Assert.Single(Firepit.GetAll());
        pilot.WaitUntil(fire.IsOn, 5);
        float lit = Clock.Elapsed;
        var crackle = fire.fire_fx!.Require<SoundSource>();
        Assert.True(crackle.IsPlaying);

        pilot.WaitUntilFree().UseOn(fire, Materials.Wood).UseOn(fire, Foods.RawMeat);
        pilot.WaitUntil(() => pilot.Holds(Foods.CookedMeat), 3).WaitUntil(() => !fire.IsOn());
        // Ten hours for a new fire and two for the one log make 12 seconds. The tolerance covers
        // the frames in which the waits end.
        Assert.Equal(12, Clock.Elapsed - lit, 0.2f);
        Assert.False(fire.fire_fx.Active || crackle.IsPlaying);

        // The fire is out, so this use must change nothing: of two pieces of meat one was cooked
        // and one stays raw.
        pilot.UseOn(fire, Foods.RawMeat).Wait(2);
        Assert.Equal(
            (1, 1, 0),
            (pilot.Count(Foods.RawMeat), pilot.Count(Foods.CookedMeat), pilot.Count(Materials.Wood))
        );
    }

    [Fact]
    public void Meat_that_is_swapped_away_while_it_cooks_gives_nothing_and_costs_nothing()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Fire.Place(Uid, Site), wild: true);
        pilot.Give(Foods.RawMeat).Give(Materials.Stone).UseOn(Pilot.WithUid<Firepit>(Uid), Foods.RawMeat);
        // Makes sure that the cooking is still under way, or the swap below would come too late to
        // test anything.
        Assert.True(pilot.Player.IsBusy());

        var slots = pilot.Player.InventoryData.items;
        // Single throws when the item lies in no slot or in several, so each item must form
        // exactly one stack.
        int SlotOf(ItemData item) => slots.Single(slot => slot.Value.item_id == item.id).Key;
        // Both slot numbers are looked up before the swap, which edits the inventory directly
        // while the cooking runs. The meat's old slot then holds the stone when the action ends.
        var (meat, stone) = (SlotOf(Foods.RawMeat), SlotOf(Materials.Stone));
        (slots[meat], slots[stone]) = (slots[stone], slots[meat]);
        pilot.Wait(2);

        Assert.Equal(
            (1, 1, 0),
            (pilot.Count(Foods.RawMeat), pilot.Count(Materials.Stone), pilot.Count(Foods.CookedMeat))
        );
    }

    [Fact]
    public void Ore_in_the_furnace_shows_a_circle_and_drops_as_a_bar()
    {
        using var pilot = Pilot
            .StartOnClearing(() => Buildings.Kiln.Place(Uid, Site), wild: true)
            .Give(Materials.IronOre);
        var furnace = Pilot.WithUid<Furnace>(Uid);

        pilot.UseOn(furnace, Materials.IronOre).Wait(2.5f);
        // Half full after 2.5 seconds means about 5 for a bar, so the 4 seconds allowed below
        // cover the rest.
        Assert.Equal(0.5f, furnace.RequireInChildren<ActionProgress>().fill.Fill, 0.1f);
        Assert.True(furnace.active_fx!.Active);
        // Zero means that nothing was taken in: a furnace that is still smelting must refuse a
        // second load.
        Assert.Equal(0, furnace.PutItem(Materials.Stone, Materials.Brick, 1, 1));
        pilot.WaitUntil(() => pilot.Holds(Materials.Iron), 4);

        Assert.False(pilot.Holds(Materials.IronOre));
        Assert.Null(furnace.FindInChildren<ActionProgress>());
    }

    [Fact]
    public void A_workbench_opens_the_crafting_menu_on_its_own_recipes()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Workbench.Place(Uid, Site * 2), wild: true);

        pilot.Give(Materials.Fiber, 2).Use(Pilot.WithUid<CraftStation>(Uid)).Wait(0.5f);
        Assert.True(CraftPanel.Get(0)!.visible);

        // Succeeds only if the rope can be made from the opened menu with the two fibers given
        // above.
        Assert.True(pilot.Craft(Materials.Rope).Holds(Materials.Rope));
    }

    [Fact]
    public void A_log_hands_out_its_mushrooms_and_grows_more_up_to_its_limit()
    {
        using var pilot = Pilot.StartOnClearing(() => Landmarks.MushroomLog.Place(Uid, Site), wild: true);
        var log = Pilot.WithUid<ItemProvider>(Uid);

        pilot.Use(log).Wait(0.7f).Use(log).Wait(0.7f);
        // Two uses yield one mushroom, so the log starts with a single one and the second use must
        // give nothing.
        Assert.Equal(1, pilot.Count(Foods.Mushroom));
        Assert.DoesNotContain(log.item_models, cap => cap.Active);

        // Growth is made so fast that one second has time for far more than three mushrooms;
        // stopping at 3 therefore shows the limit.
        log.item_spawn_time = 0.01f;
        pilot.Wait(1);
        Assert.Equal(3, log.GetNbItem());
        Assert.All(log.item_models, cap => Assert.True(cap.Active));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Flasks_are_filled_without_end_at_the_pond_and_from_its_stock_at_the_spring(bool pond, int filled)
    {
        using var pilot = Pilot.StartOnClearing(
            () => (pond ? Landmarks.Pond : Landmarks.Spring).Place(Uid, Site * 1.5f),
            wild: true
        );
        var source = Pilot.WithUid<ItemProvider>(Uid);

        pilot.Give(Foods.Flask, 2).UseOn(source, Foods.Flask).UseOn(source, Foods.Flask);

        // Both sources are tried twice. The pond gives (2, 0), while the spring has stock for one
        // flask only and leaves the other empty, (1, 1).
        Assert.Equal((filled, 2 - filled), (pilot.Count(Foods.WaterFlask), pilot.Count(Foods.Flask)));
    }

    [Fact]
    public void The_pond_can_be_drunk_from_and_with_a_rod_fished_empty()
    {
        using var pilot = Pilot.StartOnClearing(() => Landmarks.Pond.Place(Uid, Site * 1.5f), wild: true);
        var (hero, pond) = (pilot.Player, Pilot.WithUid<Selectable>(Uid));
        hero.Attributes.SetAttribute(AttributeType.Thirst, 50);

        ObjectVerbs.Drink.DoAction(hero, pond);
        // A drink is worth 25, from 50 to 75; the tolerance allows for the drift of thirst during
        // the wait.
        Assert.Equal(75, pilot.Wait(0.6f).Player.Attributes.GetAttributeValue(AttributeType.Thirst), 1f);

        // Refused for want of a rod; once one is equipped the same verb is allowed.
        Assert.False(ObjectVerbs.Fish.CanDoAction(hero, pond));
        pilot.Give(Tools.FishingRod).Player.EquipItemByGroup(Groups.Rods);
        Assert.True(ObjectVerbs.Fish.CanDoAction(hero, pond));
        ObjectVerbs.Fish.DoAction(hero, pond);
        pilot.WaitUntil(() => pilot.Holds(Foods.Fish), 7);
        // One catch empties the pond, so the verb is refused again.
        Assert.False(ObjectVerbs.Fish.CanDoAction(hero, pond));
        Assert.Equal(10, hero.Attributes.GetXP("fishing"));
    }

    [Fact]
    public void Smashed_flotsam_spills_what_it_held()
    {
        using var pilot = Pilot.StartOnClearing(() => Landmarks.Flotsam.Place(Uid, Site));

        pilot
            .Use(Pilot.WithUid<Storage>(Uid))
            .WaitUntil(() => pilot.Holds(Specials.Parcel) && pilot.Holds(Foods.Coconut), 4);

        // The container itself must be gone too, not merely emptied.
        Assert.Empty(Storage.GetAll());
    }

    [Fact]
    public void The_well_is_dark_until_its_ad_is_watched_and_then_heals_until_its_pool_runs_out()
    {
        // Sets the pool to 30, the figure on which the final health range rests.
        using var pilot = Pilot.StartOnClearing(() =>
            Auras.Well.Place(Uid, Site * 1.5f).Require<BonusAura>().ads_restore = 30
        );
        var well = Pilot.WithUid<BonusAura>(Uid);
        float Health() => pilot.Player.Attributes.GetAttributeValue(AttributeType.Health);
        pilot.Player.Attributes.SetAttribute(AttributeType.Health, 35);

        pilot.Wait(2);
        Assert.False(well.effectStatue!.Active);
        // The hero may heal a little by himself in two seconds, but a dark well must add nothing
        // to that.
        Assert.InRange(Health(), 35, 36.1f);

        pilot.Click(Site * 0.7f).WatchAd();
        Assert.True(well.effectStatue.Active);
        pilot.Wait(1).WaitUntilFree().WaitUntil(() => !well.effectStatue.Active, 15);
        // 35 plus the pool of 30 gives 65; the rest of the range is the hero's own slow healing
        // over the wait.
        Assert.InRange(Health(), 66, 73);
    }

    [Fact]
    public void The_wind_stone_quickens_the_hero_only_within_its_range()
    {
        using var pilot = Pilot.StartOnClearing(() => Auras.WindStone.Place(Uid, Site));
        float Boost() => pilot.Player.Attributes.GetBonusEffectTotal(BonusType.SpeedBoost);

        pilot.Wait(5);
        // The total is still exactly 0.4 after five seconds, so an aura that stacked its bonus
        // while the hero stood there would fail.
        Assert.Equal(0.4f, Boost());
        // This is z -3, five away from the stone at z 2, and the bonus has to end without a
        // further wait.
        pilot.PutPlayerAt(Vector3.Back * 3);
        Assert.Equal(0, Boost());
    }
}
