/*
 * Steers panels with arrow keys and Return, as a gamepad would, and checks where the selection
 * stands and what Return does there. The tests start a pilot, switch on gamepad mode through the
 * shared helper and then send keys; pauses between keys give panels time to open where the next
 * key needs them.
 */
namespace Tundrel.Game.Tests;

public sealed class KeyNavigationTests
{
    private static KeyControlsUI Keys => KeyControlsUI.Get(0)!;

    [Fact]
    public void Arrows_walk_the_item_grid_only_in_gamepad_mode_and_keys_move_a_stack()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Materials.Wood).OpenItems().Press(Key.DownArrow);
        // Without gamepad mode the arrow selects nothing, which the index reports as -1.
        Assert.Equal(-1, Keys.GetSelectedIndex());

        UseGamepad();
        // Down enters the grid at cell 0 and Return picks up the wood. Right goes to cell 1 and
        // Down to cell 9, a row being eight cells wide, where Return puts it down.
        pilot.Press(Key.DownArrow).Press(Key.Return).Press(Key.RightArrow).Press(Key.DownArrow).Press(Key.Return);
        Assert.Same(Materials.Wood, pilot.Pockets.InventoryData.GetItem(9));

        pilot.Press(Key.DownArrow);
        Assert.Null(Keys.GetFocusedPanel());
    }

    [Fact]
    public void A_step_through_a_ring_of_hidden_panels_ends()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.OpenItems();
        UISlot[] ring = [StoragePanel.Get()!.slots[0], MixingPanel.Get()!.slots[0]];
        // Up from the first cell now leads to two slots that point at each other, both in hidden
        // panels. A search that skips hidden slots without an end would hang here; the selection
        // must stay where it was.
        InventoryPanel.Get(0)!.slots[0].top = ring[1].top = ring[0];
        ring[0].top = ring[1];

        UseGamepad();
        pilot.Press(Key.DownArrow).Press(Key.UpArrow);

        Assert.Same(InventoryPanel.Get(0)!.slots[0], Keys.GetSelectedSlot());
    }

    [Fact]
    public void The_menu_arrow_stops_at_the_top_and_presses_the_button_beside_it()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Pause();

        UseGamepad();
        // Up must not wrap round to the bottom, otherwise the following Down would not arrive at
        // Save.
        pilot.Press(Key.UpArrow).Press(Key.DownArrow);
        Assert.True(Pilot.ButtonSaying("Save")!.Owner.FindChild("Arrow")!.Active);
        pilot.Press(Key.Return);

        Assert.True(Pilot.Reads("Game saved"));
    }

    [Fact]
    public void The_crafting_panels_follow_the_keys_down_to_making_something()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Give(Materials.Wood);

        UseGamepad();
        pilot.Press(Key.C).Wait(0.4f).Press(Key.DownArrow).Wait(0.2f).Press(Key.Return).Wait(0.2f);
        Assert.Same(Foods.Bowl, CraftInfoPanel.Get(0)!.GetData());

        pilot.Press(Key.Return).WaitUntil(() => pilot.Holds(Foods.Bowl), 3);
    }

    /// <summary>
    /// Sets the flag on the controls of the running game, so it has to be called after the pilot
    /// has started.
    /// </summary>
    private static void UseGamepad() => PlayerControls.Get()!.gamepad_controls = true;
}
