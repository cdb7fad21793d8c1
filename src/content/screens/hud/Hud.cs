/*
 * Defines the three root templates from which a scene's interface is spawned. BuildRoot makes what
 * they all share: the canvas, TheUI, the joystick, an empty HUD and the box for feature panels.
 * BuildIsland starts from that and fills the HUD, with a clock, a welcome and the captain's needs
 * only in the wilds, then adds the full screens and menus to the root. Siblings made later lie on
 * top, so the order of the calls is also the order of the layers.
 */
namespace Tundrel.Content;

/// <summary>The root of the interface, with the heads-up display and the screens that it opens.</summary>
public static class Hud
{
    /// <summary>Units between the HUD and the window's edges.</summary>
    public const float Margin = 24;

    /// <summary>How far above the bottom edge the trays stand, clear of the buttons and the banner.</summary>
    public const float TrayFloor = 176;

    /// <summary>
    /// ScreenLayers.UnderRoot finds the box by this name and does not check for a missing one, so
    /// both must keep using the constant.
    /// </summary>
    internal const string FeaturePanels = "Feature panels";

    public static readonly Template Story = new("UI", root => BuildIsland(root, wild: false));
    public static readonly Template Wild = new("UI", root => BuildIsland(root, wild: true));
    public static readonly Template Empty = new("UI", root => BuildRoot(root));

    private static PlayerUI BuildRoot(SceneObject root)
    {
        root.AddCanvas();
        root.Add(new TheUI { canvasGroup = root.Add<UiGroup>(), ui_sound = Sounds.Click });
        // The joystick comes before the HUD, so the HUD's buttons lie above it and get the pointer
        // first.
        Joystick(root);
        var hud = root.Box(Place.Fill(), "HUD").AsPanel(new PlayerUI());
        // Made straight after the HUD and before the screens that BuildIsland adds, which gives
        // feature panels their place between the two.
        root.Box(Place.Fill(), FeaturePanels);
        return hud;
    }

    private static void BuildIsland(SceneObject root, bool wild)
    {
        var hud = BuildRoot(root);
        var ui = root.Require<TheUI>();
        hud.clipLowHp = Sounds.Heartbeat;
        hud.cold_fx = Vignette(hud, "Cold", UiColors.Ice);
        hud.damage_fx = Vignette(hud, "Damage", UiColors.Red);
        StatusCorner.Build(hud, wild);
        StockCorner.Build(hud, ui);
        HudButtons.Build(hud);
        OffscreenArrow.Build(hud.Box(Place.Fill(350, 0, 350, 0))); // Clear of the quest cards.
        if (wild)
        {
            Clock(hud);
            WildsWelcome.Build(hud);
        }
        string building = wild ? "Building: click a free spot" : "Building"; // The story's sites are fixed.
        hud.build_mode_text = hud.Caption(Place.Top(0, 136, 680, 50), building, TextSize.Large);
        ItemPanels.Build(hud);
        CraftingPanels.Build(hud);
        ActionMenus.ForItems(hud);
        Warnings.AddTo(hud);
        // RequireInChildren searches the HUD as built so far, so the builders that make these four
        // panels must run before this. What is added to the root further down is not searched.
        hud.Owner.Add(
            new KeyControlsUI
            {
                default_down = hud.RequireInChildren<InventoryPanel>(),
                default_right = hud.RequireInChildren<EquipPanel>(),
                default_left = hud.RequireInChildren<CraftPanel>(),
                default_top = hud.RequireInChildren<StoragePanel>(),
            }
        );

        // From here on the parent is the root and not the HUD, so these screens cover both the HUD
        // and the feature panels.
        ReadingPanels.Build(root);
        InventoryScreen.Build(root);
        ui.pause_key_label = root.Plate(Place.Top(0, 200, 0, 0), "Paused. Press Escape to play on", Glyphs.Pause)
            .Hidden()
            .Owner;
        GameMenus.Build(ui);
        Tooltip.Build(root);
    }

    private static void Joystick(SceneObject root)
    {
        var pad = root.Image(Place.Square(190), Frames.Disc, Color.White.WithAlpha(0.22f)).Named("Joystick");
        // A negative inset reaches outwards: 14 on each side makes the ring 218 across around the
        // disc of 190.
        pad.Image(Place.Fill(-14), Frames.Ring, Color.White.WithAlpha(0.45f));
        var knob = pad.Image(Place.Square(96), Frames.RoundButton(UiColors.Cream));
        pad.Owner.With(new UiGroup(), new JoystickMobile { pin = knob.Rect });
    }

    private static UIPanel Vignette(PlayerUI hud, string name, Color color) =>
        hud.Image(Place.Fill(), Frames.Vignette, color).Named(name).AsPanel(new UIPanel());

    /// <summary>
    /// The two labels share the plate's height of 88 through their insets: the day runs from 8 to
    /// 38 and the time from 34 to 78, so changing the height means changing both.
    /// </summary>
    private static void Clock(PlayerUI hud)
    {
        var plate = hud.Image(Place.Top(20, Margin + 6, 230, 88), Frames.Pill).Named("Clock");
        var dial = plate.ProgressCircle(Place.Left(-44, 2, 104, 104), UiColors.Gold, Glyphs.Sun);
        plate.Owner.Add(
            new TimeClockUI
            {
                clock_fill = dial.Fill,
                day_txt = plate.Label(Place.Fill(64, 8, 16, 50), "", 24, color: UiColors.SoftInk),
                time_txt = plate.Label(Place.Fill(64, 34, 16, 10), "", TextSize.Large),
            }
        );
    }
}
