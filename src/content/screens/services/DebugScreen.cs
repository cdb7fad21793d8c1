/*
 * Builds the debug panel, the pause menu's button that opens it, and the CheatCode component
 * behind both. The component sits on the layer and not on the backdrop, so it stays active while
 * the panel is hidden. Build creates it first, then hands it the button, the panel and six
 * switches, which Row makes. The pause menu must already exist.
 */
namespace Tundrel.Content;

/// <summary>The debug panel, and its button on the pause menu.</summary>
internal static class DebugScreen
{
    private const float RowHeight = 96;

    public static void Build(ScreenLayers layers)
    {
        var layer = layers.InOverlay("Debug");
        // The multipliers are repeated in words on the rows below: "Ten times the damage and the
        // armour" has to change along with damageScaling and armorScaling.
        var cheats = layer.Owner.Add(
            new CheatCode
            {
                damageScaling = 10,
                armorScaling = 10,
                speedScaling = 3,
                craftTime = 1,
                data =
                [
                    Materials.Wood,
                    Materials.Stone,
                    Materials.Fiber,
                    Materials.Shell,
                    Materials.Hide,
                    Materials.Coal,
                    Materials.IronOre,
                    Materials.Cotton,
                ],
            }
        );
        cheats.cheatBtn = layers
            .PauseMenu.RoundButton(Place.BottomRight(-18, -18, 72, 72), Glyphs.Gear, UiColors.Purple)
            .Named("Debug")
            .Calls(cheats.ShowPanel)
            .Owner;

        // Starts hidden; the gear button's ShowPanel and the window's HidePanel are wired to open
        // and close it.
        var backdrop = layer.Backdrop().Hidden();
        cheats.cheatPanel = backdrop.Owner;
        // The frame rate is a child of the backdrop, so it is seen only while the panel is open.
        backdrop.Caption(Place.TopLeft(12, 4, 400, 36), "", TextSize.Small, UiAlign.Left).Owner.Add<FrameRate>();
        var window = backdrop.Window(Place.Center(0, -10, 860, 860), "Debug", UiColors.Purple);
        window.Close.Calls(cheats.HidePanel);
        // Six rows of 100, the last line of 60 and six gaps of 14 come to 744 in a window 860
        // high. Another row adds 114.
        var rows = window.Body.Column(Place.Fill(), spacing: 14, stretches: true);
        cheats.toggleAttack = Row(rows, Glyphs.Sword, "Attack", "Ten times the damage and the armour");
        cheats.toggleSpeed = Row(rows, Glyphs.Boot, "Speed", "Run faster");
        cheats.toggleCraftSpeed = Row(rows, Glyphs.Hammer, "Craft speed", "Quick crafting, and 99 of each material");
        cheats.toggleNPC = Row(rows, Glyphs.Person, "Workers", "Free hands, and the golden tools");
        cheats.toggleVehicle = Row(rows, Glyphs.Wheel, "Vehicle", "A free ride");
        cheats.togglePreTools = Row(rows, Glyphs.Axe, "Golden tools", "They come back whenever they run out");
        rows.Label(Place.Sized(0, 60), "These last until you leave the island.", color: UiColors.SoftInk);
    }

    /// <summary>
    /// Gives back the switch for the cheats to hold. The width of 0 is left to the column, which
    /// stretches its rows. The texts keep 150 clear on the right, where the switch takes 28 + 110 =
    /// 138.
    /// </summary>
    private static UiToggle Row(UiColumn rows, Picture icon, string name, string effect)
    {
        var row = rows.Well(Place.Sized(0, RowHeight + 4));
        row.Icon(Place.Left(16, 0, 72, 72), icon);
        row.Label(Place.Fill(104, 8, 150, 48), name, 32, UiAlign.Left);
        row.Paragraph(Place.Fill(104, 52, 150, 8), effect, 24);
        return row.Switch(Place.Right(28, 0, 110, 60));
    }
}
