/*
 * Plays the inventory view through a driven game and checks what it shows and what it does to the
 * hero's belongings. A test starts its own pilot, prepares the hero with calls such as Wearing,
 * Pack or Give, works the view by clicks and drags, and then reads widgets through View or the
 * stored items through the pilot's pockets. Checking the pockets as well as the screen is what
 * catches an item that is lost or doubled while it changes places.
 */
namespace Tundrel.Game.Tests;

public sealed class InventoryViewTests
{
    /// <summary>
    /// Looked up again on every access, so a test reads the view of the game it has running. It
    /// must not be used before a pilot has started, since the null is waved away here.
    /// </summary>
    private static InventoryView View => InventoryView.Get()!;

    [Fact]
    public void A_weapon_is_compared_with_the_worn_one_row_by_row()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Wearing(Weapons.Dagger).Pack(Weapons.Bow);

        pilot.OpenInventoryOn(Weapons.Bow);

        var rows = View.popupChangeEquipment.FindAllInChildren<ItemPropertyView>();
        // Differences are the offered weapon's figure minus the worn one's: 12 with "+2" puts the
        // dagger at 10, and 100% with "-25" puts it at 125%. The last value of a row says whether
        // the mark for an increase is lit.
        Assert.Equal(
            [("12", "+2", true), ("70", "+55", true), ("100%", "-25", false)],
            rows.Select(row => (row.txt.Text, row.txt_dif!.Text, row.increase!.Active))
        );
        Assert.Equal(Color.Hex(0x099586), rows[0].txt_dif!.Color);
    }

    [Fact]
    public void Dragging_a_hundred_pixels_over_the_preview_orbits_its_camera_by_fifty_degrees()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Click("Bag").Frame();
        var camera = pilot.Player.inventory_camera.Transform;
        // Flattened and normalised, so that the dot product below gives the cosine of the turn
        // about the upright axis alone. The arccosine has no sign: the test fixes half a degree
        // per pixel but not the direction.
        var before = camera.Forward.Flat.Normalized;
        var preview = Pilot.OnScreen(Stage.Find<RotateCharacter>()!.Owner);

        pilot.Drag(preview, preview + new Vector2(100, 0));

        Assert.Equal(50, float.RadiansToDegrees(MathF.Acos(Vector3.Dot(before, camera.Forward.Flat.Normalized))), 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_moved_into_a_slot_is_not_lost_when_the_view_replaces_or_unequips_it(bool replaces)
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Pack(Clothes.CaptainsHat);
        pilot.Pockets.GainItem(Clothes.Bandana);
        pilot.Choose("Equip", Clothes.Bandana);
        // Equipping has taken the bandana out of the bag, so the single copy counted at the end
        // can't be one that never left.
        Assert.False(pilot.Pockets.InventoryData.HasItem(Clothes.Bandana.id));

        if (replaces)
            pilot.Equip(Clothes.CaptainsHat);
        else
            pilot.Click("Bag").Click(View.lstEquipment[1]).Click("Unequip").CloseInventory();

        Assert.Equal(replaces ? Clothes.CaptainsHat : null, pilot.Pockets.GetEquippedItemData(EquipSlot.Head));
        Assert.Equal(1, pilot.Pockets.CountItem(Clothes.Bandana));
    }

    [Fact]
    public void Dragging_a_worn_copy_off_does_not_make_a_second_item()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Pack(Clothes.Bandana);
        pilot.Equip(Clothes.Bandana).OpenItems();

        var worn = Pilot.CellShowing(Clothes.Bandana, EquipPanel.Get(0)!)!;
        // The one item given is being worn, so cell 3 is an empty place to drop it. A count of one
        // afterwards proves that the bag gained the item that the head slot gave up.
        pilot.Drag(Pilot.OnScreen(worn.Owner), Pilot.OnScreen(InventoryPanel.Get(0)!.slots[3].Owner));

        Assert.False(pilot.Pockets.HasEquippedItem(EquipSlot.Head));
        Assert.Equal(1, pilot.Pockets.CountItem(Clothes.Bandana));
    }

    [Fact]
    public void The_tool_in_hand_is_put_away_while_the_view_is_open()
    {
        using var pilot = Pilot.StartOnClearing();
        // The axe is put on last and so is the tool in hand when the bag opens. Closing the view
        // has to bring back the same item, not merely fill the slot.
        pilot.Wearing(Weapons.Dagger).Wearing(Tools.IronAxe).Click("Bag");
        Assert.False(pilot.Pockets.HasEquippedItem(EquipSlot.Hand));

        pilot.CloseInventory();
        Assert.Same(Tools.IronAxe, pilot.Pockets.GetEquippedItemData(EquipSlot.Hand));
    }

    [Fact]
    public void A_new_item_is_marked_on_the_button_and_its_cell_until_it_has_been_listed()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Wearing(Weapons.Dagger).Give(Weapons.Cutlass).Click("Continue");
        Assert.True(UiPlay.TheHud.navigateBtnInventory!.Active);

        pilot.Click("Bag");
        // Has to be read while the view is open. Being listed here is what uses the mark up, so
        // the button is bare after closing.
        Assert.True(Pilot.CellShowing(Weapons.Cutlass, View)!.status_new!.Active);

        pilot.CloseInventory();
        Assert.False(UiPlay.TheHud.navigateBtnInventory!.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Finding_a_material_closes_the_view_and_points_at_its_source_or_says_there_is_none(bool treeGrows)
    {
        using var pilot = Pilot.StartOnClearing(() =>
            (treeGrows ? Resources.Tree : Resources.Rock).Place("source", new(9, 0, 0))
        );

        pilot.Give(Materials.Wood).OpenInventoryOn(Materials.Wood, "Materials").Click("Find").Wait(0.1f);

        Assert.False(View.visible);
        Assert.Equal(treeGrows, pilot.Player.ArrowHint!.transArrow!.Owner.Active);
        Assert.Equal(treeGrows ? 0 : 1, UiPlay.TheHud.WarningTextHolder!.Owner.Children.Count);
    }

    [Fact]
    public void The_bare_blueprint_list_and_the_views_own_figure_work_when_asked_for()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Specials.Blueprint).Give(Materials.Wood).Click("Bag");

        View.equip_attachments = [pilot.Pockets.GetEquipAttachment(EquipSlot.Weapon, EquipSide.Default)!];
        View.EquipItemToCharacterView(Weapons.Cutlass);
        // Asked for twice on purpose: the second call must not leave another figure beside the
        // first. Inactive objects are counted too, so one that was merely hidden would also fail
        // the test.
        View.EquipItemToCharacterView(Weapons.Cutlass);
        pilot.Frame();
        Assert.Single(View.FindAllInChildren<EquipItem>(includeInactive: true));

        View.ShowNoContent();
        // The bag holds wood as well, so a list of exactly one blueprint shows that other items
        // are filtered out.
        Assert.Equal([Specials.Blueprint], View.rtContainer.FindAllInChildren<ItemSlot>().Select(cell => cell.Item));
        Assert.True(View.lstContentTab[4].Active);
    }
}
