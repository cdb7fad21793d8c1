/*
 * Looks for faults in the layout: text that overflows or is too small, and controls that are
 * covered or off the screen. One test plays the legs of a tour and has the layout check run at its
 * stops, and another pushes all craft data through the panels that display it. The remaining two
 * build faulty canvases and count the reports, which guards against a check that passes because it
 * sees nothing.
 */
namespace Tundrel.Game.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// Hands out type names rather than the legs themselves; the test finds its leg again by name.
    /// Two legs with the same type name would make that lookup throw.
    /// </summary>
    public static TheoryData<string> Legs => [.. Discovery.All<ITourLeg>().Select(leg => leg.GetType().Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void Every_stop_of_the_tour_is_whole_and_readable_at_every_size(string leg)
    {
        List<string> faults = [];
        // Called at a stop of the tour. Faults are gathered, with the stop's name in front, and
        // asserted after the leg has ended, so one run reports them all.
        using var tour = new Tour(
            new Vector2(1280, 720),
            (stop, pilot) => faults.AddRange(LayoutCheck.AtEverySize(pilot).Select(fault => $"{stop}: {fault}"))
        );

        Discovery.All<ITourLeg>().Single(candidate => candidate.GetType().Name == leg).Play(tour);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_name_and_description_fits_the_panels_that_can_show_it()
    {
        using var pilot = Pilot.StartOnClearing();
        var view = InventoryView.Get()!;
        var announcement = UnlockPopup.Get()!.unlockItemPopup;
        var card = CraftInfoPanel.Get(0)!;
        List<string> overflowing = [];

        foreach (var data in CraftData.craft_data)
        {
            announcement.Init(data, CharacterLevel.One);
            view.txtDes.Text = view.txtDescSpecial.Text = data.desc;
            view.popupChangeEquipment.txtTitle!.Text = data.title;
            card.ShowData(data);
            // Whether a label overflows depends on its laid-out size, so layout must run after the
            // texts are set and before they are measured.
            Ui.LayOutNow();
            UiText[] labels =
            [
                announcement.title,
                announcement.content!,
                view.txtDes,
                view.txtDescSpecial,
                view.popupChangeEquipment.txtTitle,
                .. card.FindAllInChildren<UiText>(),
            ];
            overflowing.AddRange(labels.Where(label => label.Overflows).Select(label => label.Text));
        }

        Assert.Empty(overflowing);
    }

    [Fact]
    public void The_check_notices_overflowing_text_tiny_text_and_a_button_beyond_the_edge()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            // The faults are made on purpose. The check tries five window sizes: the long label
            // overflows at all of them, while the button far to the right fits in one and is
            // reported four times.
            var canvas = Widgets.ScreenCanvas("Faulty");
            canvas.Label(Place.Sized(60, 30), "Much too long for this");
            canvas.Label(Place.Sized(200, 30), "Tiny", size: 20);
            canvas.Button(Place.Center(1000, 0, 200, 80), "Wide only");
            canvas.Window(Place.TopRight(60, 100, 400, 300), "Over the counts");
        });

        pilot.Give(Materials.Wood, 7).Wait(0.5f);
        var faults = LayoutCheck.AtEverySize(pilot);

        Assert.Equal(5, faults.Count(fault => fault.Contains("overflows")));
        // A text size of 20 drawn at two thirds scale is 13.3 pixels, a figure that turns up at a
        // single window size.
        Assert.Single(faults, fault => fault.Contains("\"Tiny\" is 13.3 pixels"));
        Assert.Equal(4, faults.Count(fault => fault.Contains("Wide only is outside")));
        Assert.Equal(5, faults.Count(fault => fault.Contains("Over the counts covers the carried count \"7\"")));
    }

    [Fact]
    public void The_check_notices_a_save_notice_over_a_control()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.StartOnClearing(
            () => Widgets.ScreenCanvas("Faulty").Button(Place.Top(0, 40, 200, 80), "Under the notice"),
            options: new() { Data = folder }
        );

        // The folder must be full before the save, since the failure is what brings up the notice
        // that then covers the button.
        folder.IsFull = true;
        TheGame.Get()!.Save();
        pilot.Wait(1);

        Assert.Equal(5, LayoutCheck.AtEverySize(pilot).Count(fault => fault.Contains("Not saved covers Faulty/")));
    }
}
