/*
 * Exercises the item panels by pointer and keys: the bag grid, a chest, the item menu, recipes and
 * the mixing pot. A test gives items to a piloted hero, moves or uses them through the panels, and
 * compares the counts on both sides, so that a transfer that loses or copies something is noticed.
 * The pot tests share a helper that opens the pot and fills it; what they do next depends on its
 * panel being open already.
 */
using static Tundrel.Content.Foods;
using static Tundrel.Content.Materials;

namespace Tundrel.Game.Tests;

public sealed class ItemPanelTests
{
    [Fact]
    public void A_stack_is_dragged_into_a_chest_which_closes_when_the_hero_walks_away()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Chest.Place("chest", new(3, 0, 0)));
        var panel = StoragePanel.Get()!;
        var chest = pilot.Nearest<Storage>().Require<Selectable>();

        // The chest has to be in use before the drag, as its panel is where the wood is dropped.
        // Seven leave the hero and seven arrive, so the stack moves whole.
        pilot.Give(Wood, 7).Use(chest).Wait(0.5f).DragInto(panel, Wood);
        Assert.Equal(
            (0, 7),
            (pilot.Count(Wood), InventoryData.Get(InventoryType.Storage, "chest")!.CountItem(Wood.id))
        );

        // Points left from the chest and is as long as its use range. At 1.15 times that distance
        // the panel stays open and at 1.25 times it is gone, so the limit lies between the two, a
        // little beyond the range at which the chest can be used.
        var reach = Vector3.Left * chest.GetUseRange(pilot.Player);
        pilot.PutPlayerAt(chest.Transform.Position + reach * 1.15f);
        Assert.True(panel.visible);
        pilot.PutPlayerAt(chest.Transform.Position + reach * 1.25f);
        Assert.True(panel.IsFullyHidden());
    }

    [Theory]
    [InlineData("right")]
    [InlineData("double")]
    [InlineData("long")]
    public void Every_secondary_click_opens_the_menu_of_a_food_from_which_it_is_eaten(string click)
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Berries, 3).OpenItems();
        var cell = Pilot.OnScreen(InventoryPanel.Get(0)!.slots[0].Owner);

        // The arms are run for what they do and the result is dropped. The last arm serves "long":
        // the press is held for 0.6 seconds before release, which is what sets it apart from a
        // plain click.
        _ = click switch
        {
            "right" => pilot.ClickAt(cell, MouseButton.Right),
            "double" => pilot.ClickAt(cell).ClickAt(cell),
            _ => pilot.PressAt(cell).Wait(0.6f).Release(),
        };
        pilot.Wait(0.3f).Click("Eat").Wait(0.3f);

        Assert.Equal(2, pilot.Count(Berries));
        Assert.True(ActionSelectorUI.Get(0)!.IsFullyHidden());
    }

    [Fact]
    public void A_digit_selects_a_stack_and_a_click_on_an_empty_cell_moves_it_there()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Wood).Give(Stone).OpenItems();

        // Stone was given second and lies in the second cell, which "2" selects. The click on
        // empty cell 9 then moves it and must also clear the selection, or the next click would
        // move something again.
        pilot.Press(Input.KeyNamed("2")).Click(InventoryPanel.Get(0)!.slots[9]);

        Assert.Same(Stone, pilot.Pockets.InventoryData.GetItem(9));
        Assert.Null(ItemSlotPanel.GetSelectedSlotInAllPanels());
    }

    [Theory]
    [InlineData(0.6f, false, ItemSlot.NoFilter)]
    [InlineData(0.3f, true, ItemSlot.YellowFilter)]
    [InlineData(0.15f, true, ItemSlot.RedFilter)]
    public void Spoiling_food_shows_its_percentage_and_turns_yellow_then_red(float left, bool showsFigure, int tint)
    {
        using var pilot = Pilot.StartOnClearing();
        // Freshness is set on the stored item before the panel opens, as a share of the full
        // durability: 0.3 leaves 30 percent, which shows the figure and a yellow tint, and 0.15
        // turns the tint red.
        pilot.Give(Stew).Pockets.InventoryData.GetInventoryItem(0)!.durability = Stew.durability * left;

        var cell = (ItemSlot)InventoryPanel.Get(0)!.slots[0];
        pilot.OpenItems();

        Assert.Equal((showsFigure, tint != ItemSlot.NoFilter), (cell.dura!.Enabled, cell.filter!.Enabled));
        // Tells red from yellow, which the check above can't do. For the fresh stew the filter is
        // off, and its colour merely has to differ from the red.
        Assert.Equal(tint == ItemSlot.RedFilter, cell.filter.Color == TheUI.Get()!.filter_red);
    }

    [Fact]
    public void The_bag_panel_sizes_the_saved_bag_and_lists_it_while_it_is_shown()
    {
        using var pilot = Pilot.StartOnClearing();
        var panel = BagPanel.Get(0)!;
        Assert.Equal(Tools.Bag.bag_size, pilot.Pockets.BagData!.size);

        panel.Show(instant: true);
        // Refreshed by hand because the contents must be read before a frame passes: the frame
        // below hides the panel again.
        panel.RefreshPanel();
        Assert.Contains(Tools.Axe, panel.FindAllInChildren<ItemSlot>().Select(cell => cell.Item));

        pilot.Frame();
        Assert.False(panel.visible);
    }

    [Fact]
    public void A_recipe_marks_what_is_missing_and_can_be_made_only_once_nothing_is()
    {
        using var pilot = Pilot.StartOnClearing(wild: true);
        var card = CraftInfoPanel.Get(0)!;
        // Only one of the flask's two ingredients is given, so the fiber row alone has its filter
        // on and the button is locked. Once the fiber arrives, crafting uses up both.
        pilot.Give(Stone).Press(Key.C).Wait(0.3f).OpenRecipe(Flask);

        Assert.Equal(
            [(Stone, false), (Fiber, true)],
            card.craft_slots[..2].Select(row => (row.GetItem(), row.filter!.Enabled))
        );
        Assert.False(card.craft_btn.Interactable);

        pilot.Give(Fiber).Wait(0.6f).Craft(Flask);
        Assert.Equal((1, 0, 0), (pilot.Count(Flask), pilot.Count(Stone), pilot.Count(Fiber)));
    }

    /// <summary>
    /// The pot gets five meat and three greens, one carrot and two mushrooms. Four meat and one of
    /// the greens remain, so the stew costs one meat and any two greens; a pot that clears itself
    /// keeps nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 0, 0)]
    public void Mixing_takes_exactly_the_cost_unless_the_pot_clears_itself(bool clears, int meatLeft, int greensLeft)
    {
        using var pilot = AtAPotWith((Bowl, 1), (RawMeat, 5), (Carrot, 1), (Mushroom, 2));
        pilot.Nearest<MixingPot>().clear_on_mix = clears;

        pilot.Click("Mix").Click(MixingPanel.Get()!.result_slot);

        var pot = MixingPanel.Get()!.GetInventory()!;
        Assert.Equal((meatLeft, greensLeft), (pot.CountItem(RawMeat.id), pot.CountItemInGroup(Groups.Greens)));
        Assert.Equal(1, pilot.Count(Stew));
    }

    [Fact]
    public void A_product_left_in_the_pot_blocks_mixing_and_is_still_there_after_a_restart()
    {
        using var pilot = AtAPotWith((Flask, 2), (Berries, 6));
        // The juice is deliberately not collected before quitting. Two flasks and six berries
        // cover more than one mix, so after the restart the button is locked by the product and
        // not by a lack of ingredients.
        pilot.Click("Mix").QuitAndStartAgain().Use(pilot.Nearest<MixingPot>()).Wait(0.5f);
        var panel = MixingPanel.Get()!;
        Assert.False(panel.mix_button.Interactable);

        // Clicked twice, yet the hero must end up with a single juice.
        pilot.Click(panel.result_slot).Click(panel.result_slot).Wait(0.2f);

        Assert.Equal(1, pilot.Count(Juice));
        Assert.True(panel.mix_button.Interactable);
    }

    /// <summary>
    /// Opens the pot first, because its panel is the target of the drags, then gives and drags one
    /// kind of item at a time. The caller owns the returned pilot and must dispose of it.
    /// </summary>
    private static Pilot AtAPotWith(params (ItemData Item, int Count)[] contents)
    {
        var pilot = Pilot.StartOnClearing(() => Buildings.Pot.Place("pot", new(3, 0, 0)));
        pilot.Use(pilot.Nearest<MixingPot>()).Wait(0.5f);
        foreach (var (item, count) in contents)
            pilot.Give(item, count).DragInto(MixingPanel.Get()!, item);
        return pilot;
    }
}
