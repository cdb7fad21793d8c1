/*
 * Builds the two menus and stores their panels on the UI. Each is a backdrop that carries the
 * panel component, with a window whose buttons call the panel's methods, so the panel has to exist
 * before the buttons. Entry puts each button into a MenuButton group named after the window's
 * title, which keeps the two menus apart. Switch makes the pairs of faces for the toggles of the
 * pause menu.
 */
namespace Tundrel.Content;

/// <summary>The pause menu and the game-over menu.</summary>
internal static class GameMenus
{
    public const string PauseTitle = "Paused";

    private const string GameOverTitle = "Game over";
    private const float ButtonWidth = 480;

    private static readonly Template Arrow = new(
        "Arrow",
        root => root.With(Place.Square(56).ToRect()).Icon(Place.Fill(), Glyphs.ArrowRight)
    );

    public static void Build(TheUI ui)
    {
        ui.pause_panel = Pause(ui);
        ui.game_over_panel = GameOver(ui);
    }

    private static PausePanel Pause(TheUI ui)
    {
        var backdrop = ui.Backdrop().Named("Pause menu");
        var body = backdrop.Window(Place.Center(0, -10, 660, 820), PauseTitle, closable: false).Body;
        var panel = backdrop.AsPanel(new PausePanel());

        // Holds three touch areas, 150 wide and centred 180 apart, which leaves gaps of 30.
        var switches = body.Well(Place.AcrossTop(0, 186));
        (panel.MusicOn, panel.MusicOff) = Switch(switches, -180, "Music", Glyphs.Music, panel.OnClickMusicToggle);
        (panel.SoundOn, panel.SoundOff) = Switch(switches, 0, "Sound", Glyphs.Sound, panel.OnClickSoundToggle);
        (panel.HapticOn, panel.HapticOff) = Switch(switches, 180, "Shake", Glyphs.Vibration, panel.OnClickHapticToggle);

        // Resuming is the one entry here that goes to the UI and not to the panel. Offsets are set
        // by hand: this button ends at 210 + 100 = 310 and the next starts at 328, so a new height
        // means moving those below.
        Entry(body, PauseTitle, 210, 100, "Resume", UiColors.Gold, first: true).Calls(ui.OnClickPause);
        Entry(body, PauseTitle, 328, 82, "Save", UiColors.Cream).Calls(panel.OnClickSave);
        (panel.savedNotice, panel.notSavedNotice) = (Warnings.Saved, Warnings.NotSaved);
        Entry(body, PauseTitle, 422, 82, "Load", UiColors.Cream).Calls(panel.OnClickLoad);
        Entry(body, PauseTitle, 516, 82, "Community", UiColors.Cream).Calls(panel.OnclickCommunityBtn);
        // Stands 32 below the entry before it, which ends at 516 + 82 = 598, while the others are
        // 12 or 18 apart.
        Entry(body, PauseTitle, 630, 72, "New game", UiColors.Red).Calls(panel.OnClickNew);
        return panel;
    }

    private static GameOverPanel GameOver(TheUI ui)
    {
        var backdrop = ui.Backdrop().Named("Game-over menu");
        var body = backdrop.Window(Place.Sized(660, 640), GameOverTitle, UiColors.Red, closable: false).Body;
        var panel = backdrop.AsPanel(new GameOverPanel());
        body.Icon(Place.Top(0, 4, 190, 190), Glyphs.Skull);
        body.Paragraph(Place.AcrossTop(200, 96), "Even the best captains\nneed a lie-down.", 32, UiAlign.Center);
        Entry(body, GameOverTitle, 322, 100, "Load", UiColors.Gold, first: true).Calls(panel.OnClickLoad);
        Entry(body, GameOverTitle, 448, 72, "New game", UiColors.Red).Calls(panel.OnClickNew);
        return panel;
    }

    private static UiButton Entry(
        UiRect body,
        string group,
        float y,
        float height,
        string text,
        Color color,
        bool first = false
    )
    {
        var button = body.Button(Place.Top(0, y, ButtonWidth, height), text, color);
        // Each menu passes first for one entry only, so a group has a single starting button.
        button.Owner.Add(
            new MenuButton
            {
                group = group,
                starting = first,
                menu_arrow = Arrow,
            }
        );
        return button;
    }

    /// <summary>
    /// Makes both faces in the same spot and returns their objects, the one for "on" first. Neither
    /// is hidden here; the panel receives both. The button is the area around them, so a tap runs
    /// the same flip whichever face is showing.
    /// </summary>
    private static (SceneObject On, SceneObject Off) Switch(
        UiImage well,
        float x,
        string name,
        Picture sign,
        Action flip
    )
    {
        var area = well.TouchArea(Place.Center(x, 0, 150, 170)).Named(name).AsButton().Calls(flip);
        area.Label(Place.AcrossBottom(4, 40), name);
        var on = Face(UiColors.Green);
        var off = Face(UiColors.Steel);
        // Added once Face has put in the sign, so that the slash crosses it.
        off.Icon(Place.Fill(14, 10, 14, 18), Glyphs.Slash);
        return (on.Owner, off.Owner);

        // The sign spans 0.56 of the face each way, which is 0.56 * 120 = 67.2.
        UiImage Face(Color color) =>
            area.Image(Place.Top(0, 6, 120, 120), Frames.RoundButton(color))
                .With(face => face.Icon(Place.Part(0.22f, 0.27f, 0.78f, 0.83f), sign));
    }
}
