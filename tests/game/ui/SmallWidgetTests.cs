/*
 * Tests small widgets one at a time: dialogue box, tooltips, object menu, quantity slider, order
 * row, progress and health bars, round buttons and the view's fit to the window. A test puts the
 * widget into a piloted game, acts on it, lets a chosen time pass and reads its state. Timing
 * matters in many of them, so the waits are picked to fall on either side of a delay or part way
 * through an animation. Tooltips are driven by a helper, because the touch interface does not ask
 * for them.
 */
namespace Tundrel.Game.Tests;

public sealed class SmallWidgetTests
{
    [Fact]
    public void The_dialogue_box_types_completes_and_advances_on_clicks_and_shrinks_away()
    {
        using var pilot = Pilot.StartOnClearing(wild: true);
        var box = Stage.Find<Dialogue>()!;
        string typed = box.txtFloating.Text;
        // At least one letter and not yet the whole line: the box is caught in the middle of
        // typing.
        Assert.InRange(typed.Length, 1, box.lines[0].Length - 1);

        // The first click completes the line instead of skipping it. Three more must end with the
        // second line written out in full.
        pilot.Click(box.dialogBox);
        Assert.Equal(box.lines[0], box.txtFloating.Text);
        pilot.Click(box.dialogBox).Click(box.dialogBox).Click(box.dialogBox);
        Assert.Equal(box.lines[1], box.txtFloating.Text);

        pilot.Click(box.btnClose).Wait(0.3f);
        Assert.False(box.Owner.Active);
    }

    [Fact]
    public void A_dialogue_box_without_lines_stays_blank()
    {
        using var pilot = Pilot.StartOnClearing(wild: true);
        var box = Stage.Find<Dialogue>()!;

        // With no first line to type, both the start and the click must cope with an empty list.
        box.lines = [];
        box.StartDialogue();
        pilot.Click(box.dialogBox);

        Assert.Equal("", box.txtFloating.Text);
    }

    [Fact]
    public void A_cells_tooltip_comes_after_its_delay_opens_towards_the_middle_and_fades_when_left()
    {
        using var pilot = Pilot.StartOnClearing();
        var panel = TooltipPanel.Get()!;
        pilot.Give(Foods.Carrot).OpenItems();
        var source = InventoryPanel.Get(0)!.slots[0].Owner.Add<TooltipTargetUI>();
        pilot.PointAt(Pilot.OnScreen(source.Owner)).Wait(1);
        Assert.True(panel.IsFullyHidden()); // The touch interface asks for none.

        // Checked on both sides of the delay: 0.4 seconds of asking shows nothing, and a further
        // 0.5 brings the tooltip to full opacity.
        Offer(pilot, source, 0.4f);
        Assert.True(panel.IsFullyHidden());
        Offer(pilot, source, 0.5f);
        Assert.Equal((Foods.Carrot.desc, 1), (panel.desc!.Text, panel.GetAlpha()));
        // A box pinned by its top left corner spreads to the right and downwards from there.
        Assert.Equal(UiAlign.TopLeft, panel.box.Pivot);

        // The source goes on asking although the pointer has left it, so it is the pointer's place
        // that must make the tooltip fade.
        Offer(pilot.PointAt(Vector2.One), source, 0.4f);
        Assert.True(panel.IsFullyHidden());
    }

    [Fact]
    public void An_objects_tooltip_needs_a_resting_pointer()
    {
        using var pilot = Pilot.StartOnClearing(() =>
            Buildings.Chest.Place("chest", new(3, 0, 0)).Add<TooltipTarget>()
        );
        var panel = TooltipPanel.Get()!;
        var source = Stage.Find<TooltipTarget>()!;

        source.Require<Selectable>().SetHover(true);
        Offer(pilot, source, 0.6f);
        Assert.Equal((true, Buildings.Chest.title), (panel.visible, panel.title!.Text));

        // A shift of three pixels is enough to count as movement: the tooltip closes, and 0.1
        // seconds of rest is too short to bring it back.
        Offer(pilot.PointAt(Input.PointerPosition + new Vector2(3, 0)), source, 0.1f);
        Assert.False(panel.visible);
    }

    [Fact]
    public void An_objects_menu_runs_the_chosen_verb_and_closes_out_of_reach()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Chest.Place("chest", new(1.3f, 0, 0)));
        var chest = pilot.Nearest<Storage>().Require<Selectable>();
        var verb = new CountedVerb { title = "Knock" };
        // A new array with the verb added at the end. The menu then lists one entry, so what the
        // chest already had is not offered here.
        chest.actions = [.. chest.actions, verb];
        var menu = ActionSelector.Get(0)!;

        menu.Show(pilot.Player, chest, chest.Transform.Position);
        pilot.Wait(0.3f);
        Assert.Equal(1, menu.CountActiveSlots());
        pilot.Click("Knock");
        Assert.Equal((1, false), (verb.Runs, menu.visible));

        menu.Show(pilot.Player, chest, chest.Transform.Position);
        // This puts the hero 6.3 units from the chest, which must close the menu without a choice
        // being made.
        pilot.PutPlayerAt(new(-5, 0, 0));
        Assert.True(menu.IsFullyHidden());
    }

    [Fact]
    public void The_quantity_slider_shows_whole_numbers_in_a_bubble_while_it_is_held()
    {
        using var pilot = Yard.Start();
        pilot.Erect(Stations.Workbench);
        var slider = pilot.Give(Materials.Wood, 6).Pick(Materials.Plank).current_item!.slider!;
        var bubble = slider.Require<SliderValueUpdate>();
        var area = slider.Rect.ScreenArea;

        // Six tenths of the way along the track has to settle on the whole number 2, and the
        // bubble must show it without decimals.
        pilot.PressAt(Vector2.Lerp(area.Min, area.Max, 0.6f));
        Assert.Equal((2, "2", true), (slider.Value, bubble.txt.Text, bubble.numberPopup.Active));

        pilot.Release();
        Assert.False(bubble.numberPopup.Active);
    }

    [Fact]
    public void A_stations_only_order_stands_above_it_and_two_stand_side_by_side()
    {
        using var pilot = Yard.Start();
        var row = pilot.Erect(Stations.Workbench, ConstructionUpgradeLevel.two).posProcess.Owner.Children;

        // Twelve wood have to pay for two orders of three planks each.
        pilot.Give(Materials.Wood, 12).Order(Materials.Plank, 3).Frame();
        Assert.Equal([0], row.Select(order => order.Transform.LocalPosition.X));

        pilot.Order(Materials.Plank, 3).Frame();
        // Positions are relative to the station's mark: a lone order stands right on it, and two
        // stand 1.2 apart.
        Assert.Equal([-1.2f, 0], row.Select(order => order.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_rolled_bar_is_half_way_after_a_second_and_there_after_two()
    {
        using var pilot = Pilot.StartOnClearing();
        var parts = Widgets.ScreenCanvas("Roll").Bar(Place.Sized(300, 40), UiColors.Green);
        var bar = parts.Track.Owner.Add(
            new ProgressBar
            {
                bar_fill = parts.Fill,
                bar_text = parts.Label,
                max_value = 10,
            }
        );

        // The roll takes two seconds at an even pace, so the text passes 5 of 10 at the half-way
        // point.
        bar.SetValueRoll(10);
        pilot.Wait(1);
        Assert.Equal("5", parts.Label.Text);
        pilot.Wait(1);
        Assert.Equal("10", parts.Label.Text);
    }

    [Fact]
    public void A_health_bar_appears_with_the_first_hit_and_its_trailing_fill_catches_up()
    {
        using var pilot = Pilot.StartOnClearing();
        var post = HeroPlay.Post(new(6, 0, 0), Groups.Axes);
        // Set before the first hit, which is what brings the bar into view.
        post.hp_bar = WorldWidgets.HealthBar;

        pilot.Frame();
        post.TakeDamage(40);
        pilot.Wait(0.1f);
        var bar = post.RequireInChildren<HPBar>();
        // The front fill drops at once: a hit of 40 leaves 0.6, so the post had 100. The back fill
        // is still above 0.8 after a tenth of a second and reaches 0.6 within the next two.
        Assert.Equal((0.6f, 1), (bar.fill.Fill, bar.RequireInChildren<UiGroup>().Alpha));
        Assert.True(bar.backFill!.Fill > 0.8f);

        pilot.Wait(2);
        Assert.Equal(0.6f, bar.backFill.Fill, 0.001f);
    }

    [Fact]
    public void A_disabled_button_still_clicks_and_a_round_one_ignores_its_corners()
    {
        using var pilot = Pilot.StartOnClearing();
        var pause = UiPlay.TheHud.Owner.FindChild("Pause")!.Require<UiButton>();
        // Three pixels in from the corner is inside the button's rectangle but outside its circle,
        // so nothing may be hit there.
        Assert.False(Ui.IsOver(pause.Rect.ScreenArea.Max - new Vector2(3)));

        pause.Interactable = false;
        // The click has no effect on the game but must still be heard, hence the check of the
        // sound channel.
        pilot.Click(pause);

        Assert.False(GameTime.IsPaused);
        Assert.Same(Sounds.Click, TheAudio.Get()!.GetChannel("btn_sound")!.Sound);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_inventory_view_covers_a_window_that_changes_shape_while_it_is_open(int width, int height)
    {
        using var pilot = Pilot.StartOnClearing();
        // The size changes after the view has opened, so the view has to fit itself to the new
        // shape in the next frame.
        pilot.Click("Bag").Frame().App.DisplaySize = new Vector2(width, height);

        pilot.Frame();

        // Two opposite corners, one pixel in. Display.Size is read after the change, so a view
        // left at its old size would miss the far one.
        Assert.All([Vector2.One, Display.Size - Vector2.One], corner => Assert.True(Ui.IsOver(corner)));
    }

    /// <summary>Plays on while a source is asked for its tooltip, as it would be without the touch interface.</summary>
    private static void Offer(Pilot pilot, TooltipSource source, float seconds)
    {
        // Adds up frame lengths until the time is reached, so it plays for at least the given
        // seconds. The frame comes first, so that the source is asked with the pointer where the
        // test has just put it.
        for (float time = 0; time < seconds; time += Pilot.FrameSeconds)
        {
            pilot.Frame();
            source.Offer(TooltipPanel.Get()!);
        }
    }

    /// <summary>
    /// Counts its runs and does nothing else, so a test can tell that the menu ran it exactly once.
    /// </summary>
    private sealed class CountedVerb : SAction
    {
        public int Runs { get; private set; }

        public override void DoAction(PlayerCharacter character, Selectable select) => Runs++;
    }
}
