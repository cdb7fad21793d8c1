/*
 * Tests items on the ground and in the hero's pockets. Items on the ground come from Item.Create
 * or from the setup callback, and those in the pockets from Give or AddItem; the tests then click,
 * drag, choose from an item's menu or simply let time pass. Many checks compare the object in the
 * scene with its record in PlayerData.dropped_items, since the two have to appear, change and
 * vanish together.
 */
namespace Tundrel.Game.Tests;

public sealed class ItemTests
{
    [Fact]
    public void A_copy_for_show_is_neither_pulled_in_nor_taken_by_a_tap()
    {
        using var pilot = Pilot.StartOnClearing();
        // Created without a quantity, the item is for show. It lies 2 units from the origin,
        // nearer than the stones at 3 that another test sees collected, so distance is not what
        // saves it.
        var shown = Item.Create(Materials.Wood, new Vector3(2, 0, 0))!;

        pilot.Click(shown).Wait(2);

        Assert.True(shown.IsLive);
        Assert.False(pilot.Holds(Materials.Wood));
    }

    [Fact]
    public void An_item_without_a_form_in_the_world_leaves_no_record()
    {
        using var pilot = Pilot.StartOnClearing();

        // An item with no model gives null, and this has to be settled before a record is written,
        // or the save would keep an item that cannot be shown.
        Assert.Null(Item.Create(new ItemData { id = "formless" }, Vector3.Zero, Vector3.One, 1));

        Assert.Empty(PlayerData.Current.dropped_items);
    }

    [Fact]
    public void An_item_left_lying_is_there_after_a_restart_and_one_taken_is_not()
    {
        var spot = new Vector3(8, 0, 0);
        // The stones are near enough for the hero to gather without a click, while the wood 8
        // units away stays where it is.
        using var pilot = Pilot.StartOnClearing(() => Materials.Stone.Place("stones", new(0, 0, 3), quantity: 4));
        Item.Create(Materials.Wood, spot, 3);
        // Quitting before the stones are in the pockets would save them as still lying there.
        pilot.WaitUntil(() => pilot.Holds(Materials.Stone, 4)).QuitAndStartAgain();

        var left = Assert.Single(Item.GetAll());

        Assert.Equal((Materials.Wood, 3, spot), (left.data, left.quantity, left.drop_pos));
        Assert.Equal(4, pilot.Count(Materials.Stone));
    }

    [Fact]
    public void A_parcel_is_opened_for_its_contents_and_a_scroll_is_spent_on_its_recipe()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Specials.Parcel).Give(Specials.RecipeScroll);
        // Guards the check below, which would mean nothing if the recipe were known from the
        // start.
        Assert.False(CraftData.IsCraftDataLearnt(pilot.Player, Foods.Juice));

        pilot.Choose("Open", Specials.Parcel).Choose("Learn", Specials.RecipeScroll);

        Assert.True(pilot.Holds(Foods.Flask) && pilot.Holds(Foods.CarrotSeed));
        Assert.True(CraftData.IsCraftDataLearnt(pilot.Player, Foods.Juice));
        Assert.False(pilot.Holds(Specials.Parcel) || pilot.Holds(Specials.RecipeScroll));
    }

    [Fact]
    public void Splitting_moves_the_smaller_half_into_a_cell_of_its_own_and_dropping_takes_one_cell()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Materials.Stone, 7);

        pilot.Choose("Split", Materials.Stone);

        // Of 7 stones the larger half, 4, stays in the first cell and 3 move to a new one.
        Assert.Equal([4, 3], pilot.Player.InventoryData.items.Values.Select(stack => stack.quantity));

        pilot.Choose("Drop", Materials.Stone);
        // Dropping acts on the first cell, so 3 stones stay and the 4 lie on the ground as one
        // item, not four.
        Assert.Equal((3, 4), (pilot.Count(Materials.Stone), Assert.Single(Item.GetAll()).quantity));
    }

    [Fact]
    public void A_kit_dragged_onto_a_worn_tool_mends_it_for_one_use()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Specials.RepairKit);
        var pockets = pilot.Player.InventoryData;
        // The can starts with a durability of 2, so reaching its full value below has to come from
        // the kit.
        pockets.AddItem(Tools.WateringCan.id, 1, 2, "can");

        DragOnto(pilot, Specials.RepairKit, Tools.WateringCan).Wait(1);

        Assert.Equal(Tools.WateringCan.durability, pockets.GetInventoryItemById(Tools.WateringCan.id)!.durability);
        Assert.Equal(
            Specials.RepairKit.durability - 1,
            pockets.GetInventoryItemById(Specials.RepairKit.id)!.durability
        );
    }

    [Fact]
    public void A_coconut_dragged_onto_a_blade_is_cut_into_a_bowl()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Foods.Coconut, 2);
        pilot.Player.InventoryData.AddItem(Weapons.Dagger.id, 1, 0, "dagger");

        DragOnto(pilot, Foods.Coconut, Weapons.Dagger);

        // One drag cuts one coconut, not the whole stack of 2.
        Assert.Equal((1, 1), (pilot.Count(Foods.Coconut), pilot.Count(Foods.Bowl)));
    }

    [Fact]
    public void A_stack_is_eaten_where_it_lies_and_its_record_follows()
    {
        using var pilot = Pilot.StartOnClearing();
        var berries = Item.Create(Foods.Berries, new Vector3(9, 0, 0), 2)!;

        berries.EatItem();
        // The record must follow at once, or a restart would bring back the berry already eaten.
        Assert.Equal(1, berries.SaveData!.quantity);

        berries.EatItem();
        // The last berry takes both the record and the object with it.
        Assert.Empty(PlayerData.Current.dropped_items);
        Assert.Equal(0, Item.CountInRange(Vector3.Zero, 20));
    }

    /// <summary>
    /// The height is signed: 3 is above the ground, -2 below it, and neither counts as resting,
    /// while 0.05 is within tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(3, false)]
    [InlineData(-2, false)]
    public void An_item_knows_how_far_above_or_below_the_ground_it_is(float height, bool rests)
    {
        using var pilot = Pilot.StartOnClearing();

        Assert.Equal(rests, Item.Create(Materials.Wood, new Vector3(9, height, 0))!.DetectGrounded(out var measured));
        Assert.Equal(height, measured, 0.01f);
    }

    [Fact]
    public void An_item_that_regrows_comes_back_after_it_is_taken_and_may_be_held_back_for_a_moment()
    {
        // A range of 0 and a probability of 1 leave nothing to chance: the shell comes back for
        // certain, on the same spot, after a second.
        var regrowth = new Regrowth
        {
            range = 0,
            probability = 1,
            duration = 1,
        };
        using var pilot = Pilot.StartOnClearing(() => Materials.Shell.Place("shell", Vector3.Right).Add(regrowth));
        pilot.WaitUntil(() => pilot.Holds(Materials.Shell), 1).WaitUntil(() => Item.GetAll().Count == 1, 2);

        var grown = Item.GetAll()[0];
        grown.SetAbleToTake(false);
        // The new shell lies within the hero's reach, so a count still at 1 after a second shows
        // that it is being held back.
        Assert.Equal(1, pilot.Wait(1).Count(Materials.Shell));

        // DelayAbleTake is a routine that needs frames to pass, so it is started on the item and
        // the wait below carries it through.
        grown.Run(grown.DelayAbleTake());
        pilot.WaitUntil(() => pilot.Holds(Materials.Shell, 2), 1);
    }

    private static Pilot DragOnto(Pilot pilot, ItemData item, ItemData target)
    {
        // The panel has to be open before CellOf looks for the cells, since it finds them by the
        // item they show and needs their place on the screen.
        pilot.OpenItems();
        return pilot.Drag(CellOf(item), CellOf(target)).Wait(0.2f);

        static Vector2 CellOf(ItemData item) => Pilot.OnScreen(Pilot.CellShowing(item, InventoryPanel.Get(0)!)!.Owner);
    }
}
