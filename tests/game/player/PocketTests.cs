/*
 * Follows items into, out of and through the hero's inventory, along with the healing and skill
 * levels that his attributes keep. The tests fill the pockets with Give, FillPockets or Wearing,
 * call an inventory or attribute method directly, and let time pass before counting, since
 * pick-ups and healing take effect over frames. Slot numbers depend on the order of giving: what
 * is given first to empty pockets lies in slot 0.
 */
namespace Tundrel.Game.Tests;

public sealed class PocketTests
{
    [Fact]
    public void An_item_is_taken_once_however_it_is_reached_for()
    {
        using var pilot = Pilot.StartOnClearing(() => Materials.Stone.Place("stone", new(9, 0, 0), 3));
        var stone = pilot.Nearest<Item>();

        // The three calls name the same stack of 3, so a repeated gain would show as 6 or 9.
        pilot.Pockets.TakeItem(stone);
        pilot.Pockets.AutoTakeItem(stone);
        pilot.Pockets.AutoTakeItem(stone);

        Assert.Equal(3, pilot.Wait(0.2f).Count(Materials.Stone));
    }

    [Fact]
    public void A_dropped_stack_lies_until_the_hero_has_left_and_come_back()
    {
        using var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 5);

        pilot.Pockets.DropItem(0);

        Assert.Equal(0, pilot.Wait(2).Count(Materials.Wood));
        // The walk ends 2 units from the drop, so the hero need not step on the stack to collect
        // it.
        Assert.Equal(5, pilot.WalkTo(new(7, 0, 0)).WalkTo(new(2, 0, 0)).Wait(1).Count(Materials.Wood));
    }

    [Fact]
    public void An_item_that_fits_nowhere_is_not_announced()
    {
        using var pilot = Pilot.StartOnClearing().FillPockets();

        Item.Create(Weapons.Cutlass, Vector3.UnitX);

        Assert.False(pilot.Wait(2).Holds(Weapons.Cutlass));
        Assert.False(UnlockPopup.Get()!.unlockItemPopup.IsOpen);
        Assert.False(pilot.Player.SaveData.IsIDUnlocked(Weapons.Cutlass.id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_heals_for_a_while_and_leaves_its_bowl_in_the_pocket_or_at_the_feet(bool full)
    {
        // With two portions, eating one leaves the slot occupied, so in full pockets the bowl
        // finds no room.
        using var pilot = Pilot.StartOnClearing().Give(Foods.Stew, 2);
        if (full)
            pilot.FillPockets();
        pilot.Player.Attributes.SetAttribute(AttributeType.Health, 10);

        pilot.Pockets.EatItem(0);

        // On top of the 10 and the immediate eat_hp, each of the two seconds waited adds 0.5 and
        // the value of the first bonus.
        Assert.Equal(10 + Foods.Stew.eat_hp + 2 * (0.5f + Foods.Stew.eat_bonus[0].value), pilot.Wait(2).Health, 0.3f);
        Assert.Equal(full ? (0, 1) : (1, 0), (pilot.Count(Foods.Bowl), Item.GetAllOf(Foods.Bowl).Count));
    }

    [Fact]
    public void Experience_raises_a_skill_through_its_levels_and_their_bonuses_count()
    {
        using var pilot = Pilot.StartOnClearing();

        pilot.Player.Attributes.GainXP("lumber", 100_000);

        Assert.Equal(Skills.Lumber.Count, pilot.Player.Attributes.GetLevel("lumber"));
        Assert.True(pilot.Player.Combat.GetMaxHealth() > 100);
    }

    [Fact]
    public void Missing_references_do_no_harm()
    {
        Destructible bare = null!;
        using var pilot = Pilot.StartOnClearing(() =>
        {
            bare = HeroPlay.Dummy(new(9, 0, 0));
            bare.Require<Selectable>().RemoveNow();
        });
        var hero = pilot.Player;
        hero.Character_FX!.step_fx = null;
        (hero.Swimming!.swim_start_fx, hero.Swimming.swim_mesh_offset) = (null, null);

        hero.EquipItemByGroup(null);
        // A null inventory falls back to the hero's own, which is why the last line finds the 2
        // wood there.
        hero.Inventory.GainItem(null, Materials.Wood, 2);
        hero.Swimming.StartSwim();
        pilot.Wearing(Weapons.Dagger).PutPlayerAt(new(7.6f, 0, 0)).WaitUntil(() => bare.hp < bare.max_hp, 3);
        // The interface goes before the click, so the click has to be handled without it.
        TheUI.Get()!.Owner.DestroyNow();
        pilot.Click(new Vector3(3, 0, 0)).Wait(0.2f);

        Assert.Equal(2, hero.InventoryData.CountItem(Materials.Wood.id));
    }
}
