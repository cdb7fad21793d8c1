/*
 * Checks what the hero wears against what the inventory holds. Equipping by group puts a copy in
 * the hand while the source stays in the bag, whereas equipping from a slot moves the stack
 * itself; several tests mix the two and count items to catch losses and doubles. Changes to the
 * figure and to worn copies may show a little later, so a frame or a short wait often comes before
 * the check. The last two tests follow the vehicle and the skin across a reload and a restart.
 */
namespace Tundrel.Game.Tests;

public sealed class EquipmentTests
{
    /// <summary>
    /// Throws unless exactly one slot holds the item, so it also fails a test in which the item was
    /// lost or split.
    /// </summary>
    private static int SlotOf(InventoryData inventory, ItemData item) =>
        inventory.items.Single(slot => slot.Value.item_id == item.id).Key;

    private static List<ClotheEquipment> Shown(Pilot pilot) => pilot.Player.FindAllInChildren<ClotheEquipment>();

    [Fact]
    public void Clothing_appears_on_the_figure_moves_with_it_and_goes_when_taken_off()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Clothes.Boots).Wearing(Clothes.Bandana);
        var model = pilot.Player.Animation.GetModel;
        // The boots were put on first and so come first in the list. Boot and figure each have a
        // FootR, and the test makes sure they are two objects, as comparing one with itself would
        // always pass.
        var (boot, foot) = (Shown(pilot)[0].Owner.FindChild("FootR")!, model.FindChild("LegR")!.FindChild("FootR")!);

        pilot.Hold(Key.D, 0.4f);

        Assert.NotSame(boot, foot);
        Assert.InRange(boot.Transform.Position.DistanceTo(foot.Transform.Position), 0, 0.001f);
        // The bandana hides the forelock while it is worn, and taking it off must bring the hair
        // back.
        Assert.False(model.FindChild("Forelock")!.Active);
        pilot.Pockets.UnequipItem(EquipSlot.Head);
        Assert.Single(Shown(pilot.Wait(0.1f)));
        Assert.True(model.FindChild("Forelock")!.Active);
    }

    [Fact]
    public void Clothing_whose_id_is_part_of_another_worn_id_still_shows()
    {
        using var pilot = Pilot.StartOnClearing();
        var (hat, id) = (Clothes.Bandana, Clothes.Bandana.id);
        try
        {
            hat.id = "boot";
            // The loaded items are cleared and read again so that the table knows the bandana by
            // its new id. The id is put back in the end because the item is shared beyond this
            // test.
            ItemData.item_data.Clear();
            ItemData.Load();
            Assert.Equal(2, Shown(pilot.Wearing(Clothes.Boots).Wearing(hat)).Count);
        }
        finally
        {
            hat.id = id;
        }
    }

    [Fact]
    public void Mixing_worn_copies_and_moved_stacks_neither_loses_nor_doubles_an_item()
    {
        using var pilot = Pilot.StartOnClearing();
        var (pockets, bag) = (pilot.Pockets, pilot.Pockets.BagData!);
        // Each step looks up its slot when it runs, since earlier steps may have moved the item.
        // The order alternates copies with moved stacks, so that each kind has to displace the
        // other.
        Action[] steps =
        [
            () => pilot.Player.EquipItemByGroup(Groups.Axes),
            () => pockets.EquipItem(bag, SlotOf(bag, Tools.Pickaxe)),
            () => pilot.Player.EquipItemByGroup(Groups.Axes),
            () => pockets.UnequipItem(EquipSlot.Hand),
            () => pilot.Player.EquipItemByGroup(Groups.Axes),
            () => pockets.EquipItem(bag, SlotOf(bag, Tools.Axe)),
            () => pockets.UnequipItem(EquipSlot.Hand),
        ];
        foreach (var step in steps)
        {
            step();
            // One frame passes before both counts. A worn copy must not be counted beside its
            // source, so each tool stays at one throughout.
            Assert.Equal((1, 1), (pilot.Frame().Count(Tools.Axe), pilot.Count(Tools.Pickaxe)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_worn_copy_comes_off_when_its_source_is_stored_or_spent(bool spent)
    {
        using var pilot = Pilot.StartOnClearing();
        var (pockets, bag) = (pilot.Pockets, pilot.Pockets.BagData!);
        pilot.Player.EquipItemByGroup(Groups.Axes);

        if (spent)
            pockets.UseItem(bag, Tools.Axe);
        else
            pockets.SwapItems(bag, SlotOf(bag, Tools.Axe), InventoryData.Get(InventoryType.Storage, "chest")!, 0);

        // The copy comes off by itself once its source has left the bag, and has one frame to do
        // so.
        Assert.Null(pilot.Frame().Pockets.GetHeldItem());
        Assert.Equal(0, pilot.Count(Tools.Axe));
    }

    [Fact]
    public void A_worn_copy_comes_off_when_its_source_is_dropped()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.EquipItemByGroup(Groups.Axes);

        pilot.Pockets.DropItem(pilot.Pockets.BagData, SlotOf(pilot.Pockets.BagData!, Tools.Axe));

        Assert.Null(pilot.Frame().Pockets.GetHeldItem());
        Assert.Equal(0, pilot.Count(Tools.Axe));
        // One axe on the ground and none in the pockets: the copy must not leave an axe of its
        // own.
        Assert.Single(Item.GetAllOf(Tools.Axe));
    }

    [Fact]
    public void A_displaced_tool_falls_at_the_feet_when_there_is_no_room()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Pockets.EquipItem(pilot.Pockets.BagData!, SlotOf(pilot.Pockets.BagData!, Tools.Pickaxe));
        // The order matters: the pickaxe moves to the hand first, then the space it left is
        // filled, so it has nowhere to return to when the axe takes its place.
        pilot.FillPockets();

        pilot.Player.EquipItemByGroup(Groups.Axes);

        Assert.Equal(Tools.Axe, pilot.Wait(1).Pockets.GetHeldItem());
        Assert.Single(Item.GetAllOf(Tools.Pickaxe));
    }

    [Fact]
    public void The_vehicle_comes_out_for_steering_only_and_its_rental_outlasts_the_scene()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Clothes.Vehicle);
        PlayerData.Current.rent_vehicle = true;
        var vehicle = Shown(pilot).Single().Transform;

        pilot.Click(new Vector3(8, 0, 0)).Wait(0.6f);
        // The vehicle is hidden by a scale of zero while a click moves the hero, and grows to
        // about one when a key steers him.
        Assert.Equal(0, vehicle.LocalScale.X);
        pilot.Hold(Key.A, 0.7f);
        Assert.Equal(1, vehicle.LocalScale.X, 0.2f);

        // The reload takes down the hero and all he wears, which must not pass for taking the
        // vehicle off. Unequipping it is what ends the rental.
        Stage.Load(Stage.ActiveName);
        pilot.Wait(1);
        Assert.True(PlayerData.Current.rent_vehicle);
        pilot.Pockets.UnequipItem(EquipSlot.Vehicle);
        pilot.Wait(0.1f);
        Assert.False(PlayerData.Current.rent_vehicle);
    }

    [Fact]
    public void The_skin_replaces_itself_leaves_the_clothes_on_and_outlasts_a_restart()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Clothes.CaptainsCoat);
        var skins = SkinManager.Get!;
        Assert.Single(pilot.Player.FindAllInChildren<BaseClotheEquipment>());

        skins.SetSkin(skins.skin);
        skins.SetSkin(skins.skin);

        // The first call adds a skin beside the coat, making two pieces; the second must replace
        // that skin, or there would be three.
        Assert.Equal(2, pilot.Frame().Player.FindAllInChildren<BaseClotheEquipment>().Count);
        Assert.Equal(2, pilot.QuitAndStartAgain().Player.FindAllInChildren<BaseClotheEquipment>().Count);
    }
}
