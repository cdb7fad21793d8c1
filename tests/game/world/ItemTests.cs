namespace Tundrel.Game.Tests;

public sealed class ItemTests
{
    [Fact]
    public void A_copy_for_show_is_neither_pulled_in_nor_taken_by_a_tap()
    {
        using var pilot = Pilot.StartOnClearing();
        var shown = Item.Create(Materials.Wood, new Vector3(2, 0, 0))!;

        pilot.Click(shown).Wait(2);

        Assert.True(shown.IsLive);
        Assert.False(pilot.Holds(Materials.Wood));
    }

    [Fact]
    public void An_item_without_a_form_in_the_world_leaves_no_record()
    {
        using var pilot = Pilot.StartOnClearing();

        Assert.Null(Item.Create(new ItemData { id = "formless" }, Vector3.Zero, Vector3.One, 1));

        Assert.Empty(PlayerData.Current.dropped_items);
    }

    [Fact]
    public void An_item_left_lying_is_there_after_a_restart_and_one_taken_is_not()
    {
        var spot = new Vector3(8, 0, 0);
        using var pilot = Pilot.StartOnClearing(() => Materials.Stone.Place("stones", new(0, 0, 3), quantity: 4));
        Item.Create(Materials.Wood, spot, 3);
        pilot.WaitUntil(() => pilot.Holds(Materials.Stone, 4)).QuitAndStartAgain();

        var left = Assert.Single(Item.GetAll());

        Assert.Equal((Materials.Wood, 3, spot), (left.data, left.quantity, left.drop_pos));
        Assert.Equal(4, pilot.Count(Materials.Stone));
    }

    [Fact]
    public void A_parcel_is_opened_for_its_contents_and_a_scroll_is_spent_on_its_recipe()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Specials.Parcel).Give(Specials.RecipeScroll);
        Assert.False(CraftData.IsCraftDataLearnt(pilot.Player, Foods.Juice));

        pilot.Choose("Open", Specials.Parcel).Choose("Learn", Specials.RecipeScroll);

        Assert.True(pilot.Holds(Foods.Flask) && pilot.Holds(Foods.CarrotSeed));
        Assert.True(CraftData.IsCraftDataLearnt(pilot.Player, Foods.Juice));
        Assert.False(pilot.Holds(Specials.Parcel) || pilot.Holds(Specials.RecipeScroll));
    }

    [Fact]
    public void Splitting_moves_the_smaller_half_into_a_cell_of_its_own()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Materials.Stone, 7);

        pilot.Choose("Split", Materials.Stone);

        Assert.Equal([4, 3], pilot.Player.InventoryData.items.Values.Select(stack => stack.quantity));
    }

    [Fact]
    public void A_kit_dragged_onto_a_worn_tool_mends_it_for_one_use()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Specials.RepairKit);
        var pockets = pilot.Player.InventoryData;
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

        Assert.Equal((1, 1), (pilot.Count(Foods.Coconut), pilot.Count(Foods.Bowl)));
    }

    private static Pilot DragOnto(Pilot pilot, ItemData item, ItemData target)
    {
        pilot.OpenItems();
        return pilot.Drag(CellOf(item), CellOf(target)).Wait(0.2f);

        static Vector2 CellOf(ItemData item) => Pilot.OnScreen(Pilot.CellShowing(item, InventoryPanel.Get(0)!)!.Owner);
    }
}
