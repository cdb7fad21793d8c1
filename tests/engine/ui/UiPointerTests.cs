/*
 * Plays mouse input against buttons, pointer events, scroll views, toggles and sliders, and
 * records what they report. Most elements are 100 by 100 around Middle, and Away is outside them.
 * Each Pointer call runs one frame, so a press, a move and a release reach the UI in separate
 * frames. Y points up, so dragging upwards moves later entries into a scroll view.
 */
namespace Tundrel.Engine.Tests;

public sealed class UiPointerTests : UiBench
{
    private static readonly Vector2 Away = new(5, 5);

    [Fact]
    public void A_click_rises_from_a_child_and_needs_both_ends_on_a_usable_button()
    {
        var group = Element(Canvas, new UiGroup());
        var button = Control(group, new UiButton());
        // This image covers the button, so a click hits the child and has to rise to its parent.
        Element(button, new UiImage());
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        // Only this first click counts. The others end outside, start outside, use the right
        // button or meet a group that is not interactable.
        Click(Middle);
        Drag(Middle, Away);
        Drag(Away, Middle);
        Click(Middle, MouseButton.Right);
        group.Interactable = false;
        Click(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Invisible_and_disabled_elements_block_but_flags_scale_and_alpha_thresholds_let_through()
    {
        var group = Element(Canvas, new UiGroup { Alpha = 0 });
        var image = Control(group, new UiButton { Interactable = false }).Require<UiImage>();
        Assert.True(Ui.IsOver(Middle));

        (image.Picture, image.HitThreshold) = (Painted(4, (_, y) => y < 2 ? Color.White : Color.Clear), 0.2f);
        var upper = Middle + new Vector2(0, 20);
        Assert.True(Ui.IsOver(upper));
        Assert.False(Ui.IsOver(Middle - new Vector2(0, 20)));

        group.BlocksPointer = false;
        Assert.False(Ui.IsOver(upper));

        (group.BlocksPointer, image.Transform.LocalScale) = (true, Vector3.Zero);
        Assert.False(Ui.IsOver(upper));
    }

    [Fact]
    public void A_press_that_hides_its_element_is_still_over_the_UI_for_that_frame()
    {
        var events = Control(Canvas, new UiPointerEvents());
        events.Down.Add(() => events.Owner.Active = false);

        Pointer(Middle, down: true);
        // The handler has already switched the element off, yet the answer stands until the next
        // frame, so a press cannot also count as one beside the UI.
        Assert.True(Ui.IsOver(Middle));
        Frames();
        Assert.False(Ui.IsOver(Middle));
    }

    [Fact]
    public void Drag_and_up_follow_the_pressed_element_after_the_pointer_has_left_it()
    {
        var events = Control(Canvas, new UiPointerEvents());
        List<string> heard = [];
        events.Entered.Add(() => heard.Add("entered"));
        events.Down.Add(() => heard.Add("down"));
        events.Exited.Add(() => heard.Add("exited"));
        events.Dragged.Add(() => heard.Add("dragged"));
        events.Up.Add(() => heard.Add("up"));
        events.Clicked.Add(() => heard.Add("clicked"));

        Drag(Middle, Away);

        // The second frame brings both exited and dragged, the third only up: a release outside
        // the element is no click.
        Assert.Equal(["entered", "down", "exited", "dragged", "up"], heard);
    }

    [Fact]
    public void A_world_canvas_is_hit_where_the_camera_shows_it_and_under_screen_canvases()
    {
        // Size 3.6 spans half the window's 360 pixels, so one unit is 100 pixels. The sign's
        // centre is then 100 right of the middle, and at scale 0.01 its image is 100 pixels wide,
        // from 50 to 150.
        var camera = new SceneObject("Camera").Add(new Camera { Size = 3.6f });
        camera.Transform.Position = new(0, 0, -10);
        var sign = new SceneObject("Sign");
        (sign.Transform.Position, sign.Transform.LocalScale) = (new(1, 0, 0), new(0.01f));
        var image = Element(sign.Add(new UiCanvas { InWorld = true, Order = 9 }), new UiImage());
        var cover = Element(Canvas, new UiImage(), 200);
        Frames();

        List<SceneObject> hits = [];
        Ui.HitsAt(Middle + new Vector2(60, 0), hits);

        // The topmost hit comes first. Order 9 does not lift a world canvas above a screen canvas.
        Assert.Equal([cover.Owner, image.Owner], hits);
        AssertNear(Middle + new Vector2(150, 50), image.Rect.ScreenArea.Max);
    }

    [Fact]
    public void Scrolling_cancels_a_click_stops_at_the_ends_and_clips_hits()
    {
        var (scroll, entries) = ScrollOf(new UiScroll(), 5);
        var clicks = 0;
        entries[1].Clicked.Add(() => clicks++);
        // Entry 2 reaches this point but lies below the view's lower edge, where the view cuts off
        // hits.
        Assert.False(Ui.IsOver(Middle - new Vector2(0, 150)));

        Pointer(Middle - new Vector2(0, 50), down: true);
        // The entry moves along with the pointer, so the release is still over it, and only the
        // scrolling cancels the click.
        Pointer(Middle, down: true);
        AssertNear(new(0, 50), scroll.Position);
        Pointer(Middle, down: false);
        App.Input.TurnWheel(-20);
        Frames(60);

        Assert.Equal(0, clicks);
        // The wheel asks for more than the 300 pixels available, and the list stops with its last
        // entry in the lower half.
        AssertNear(Middle - new Vector2(0, 50), entries[4].Rect.ScreenPoint);
    }

    [Fact]
    public void A_snap_list_rests_on_an_entry_and_reports_it()
    {
        var (list, entries) = ScrollOf(new UiSnapList(), 5);
        List<(int, int)> changes = [];
        list.CenterChanged.Add(changes.Add);
        Frames(60);

        Pointer(Middle, down: true);
        // 180 pixels are 1.8 entries, so the list settles on entry 2. Holding still for 30 frames
        // separates the release from the quick move.
        Pointer(Middle + new Vector2(0, 180), down: true);
        Frames(30);
        Pointer(Input.PointerPosition, down: false);
        Frames(60);

        Assert.Equal([(2, 0)], changes);
        AssertNear(Middle, entries[2].Rect.ScreenPoint);
    }

    [Fact]
    public void Toggles_notify_only_of_real_changes_and_their_group_keeps_one_on()
    {
        var group = Canvas.Owner.Add<UiToggleGroup>();
        var under = Control(Canvas, new UiToggle { Group = group, IsOn = true });
        var over = Control(Canvas, new UiToggle { Group = group });
        List<string> heard = [];
        under.Changed.Add(on => heard.Add($"under {on}"));
        over.Changed.Add(on => heard.Add($"over {on}"));

        // Both toggles lie at the middle, the later one on top. The first click switches over; the
        // second would leave the group with none on, so nothing changes.
        Click(Middle);
        Click(Middle);
        over.IsOn = true;
        // Switches the other toggle off too, with neither of them reporting it.
        under.SetSilently(true);

        Assert.Equal(["under False", "over True"], heard);
        Assert.False(over.IsOn);
    }

    [Fact]
    public void A_slider_follows_the_pointer_clamps_to_a_new_range_and_tolerates_an_empty_one()
    {
        var slider = Control(Canvas, new UiSlider { Max = 10, WholeNumbers = true });
        List<float> heard = [];
        slider.Changed.Add(heard.Add);

        // The press is 32 pixels into a track of 100, which is 3.2 and rounds to 3. The far end
        // clamps to 10.
        Drag(Middle + new Vector2(-18, 0), Middle + new Vector2(400, 0));
        slider.Max = 4;
        // Clamps to 4, the value already held, so no change is reported.
        slider.Value = 9;
        slider.Max = 0;
        Click(Middle);

        Assert.Equal([3, 10, 4, 0], heard);
        // An empty range must give 0, not the NaN of dividing zero by zero.
        Assert.Equal(0, slider.Fraction);
    }
}
