namespace Tundrel.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private static readonly string Wood = Materials.Wood.id;

    private readonly Pilot pilot = Pilot.StartOnClearing();
    private readonly InventoryData chest = new(InventoryType.Storage, "chest") { size = 3 };

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(8, 2, 0)]
    [InlineData(8, 3, 1)]
    [InlineData(10, 12, 1)]
    public void An_amount_joins_a_stack_with_room_for_all_of_it_or_else_fills_one_slot(int held, int added, int slot)
    {
        Materials.Wood.inventory_max = 10;
        chest.AddItem(Wood, held, 0, "old");

        Assert.Equal(slot, chest.AddItem(Wood, added, 0, "new"));
        Assert.Equal((held + added, slot + 1), (chest.CountItem(Wood), chest.items.Count));
    }

    [Fact]
    public void Merging_averages_durability_and_takes_the_new_uid_but_never_replaces_another_item()
    {
        chest.AddItemAt(Wood, 0, 2, 10, "old");
        chest.AddItemAt(Wood, 0, 1, 4, "new");
        chest.AddItemAt(Materials.Stone.id, 0, 5, 0, "stone");

        Assert.Equivalent(
            new
            {
                item_id = Wood,
                quantity = 3,
                durability = 8f,
                uid = "new",
            },
            chest.items[0]
        );
    }

    [Fact]
    public void Removal_takes_from_the_stack_that_came_first_and_a_new_stack_takes_its_place_in_the_order()
    {
        chest.AddItemAt(Wood, 2, 3, 0, "a");
        chest.AddItemAt(Wood, 1, 4, 0, "b");

        chest.RemoveItem(Wood, 5);
        chest.AddItem(Materials.Stone.id, 1, 0, "c");

        Assert.Equal([(0, 1), (1, 2)], chest.items.Select(pair => (pair.Key, pair.Value.quantity)));
    }

    [Fact]
    public void A_full_inventory_refuses_more()
    {
        for (var i = 0; i < chest.size; i++)
            chest.AddItem(Tools.Axe.id, 1, 0, $"axe{i}");

        Assert.False(chest.CanTakeItem(Wood, 1));
        Assert.Equal(-1, chest.AddItem(Wood, 1, 0, "wood"));
    }

    [Theory]
    [InlineData(InventoryType.Inventory, 10)]
    [InlineData(InventoryType.Equipment, 7)]
    public void A_torch_burns_down_only_while_it_is_worn(InventoryType type, float left)
    {
        var inventory = new InventoryData(type, "any");
        inventory.AddItemAt(Tools.Torch.id, 0, 1, 10, "torch");

        inventory.UpdateAllDurability(3);

        Assert.Equal(left, inventory.items[0].durability);
    }

    [Fact]
    public void A_bag_is_never_swapped_into_a_bag()
    {
        var bag = new InventoryData(InventoryType.Bag, "bag");
        chest.AddItemAt(Tools.Bag.id, 0, 1, 0, "another bag");

        PlayerData.Current.SwapInventoryItems(chest, 0, bag, 0);

        Assert.Equal((1, 0), (chest.items.Count, bag.items.Count));
    }
}
