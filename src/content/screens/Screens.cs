/*
 * Assembles a scene's whole interface by running the other builders in a fixed order. ForIsland
 * and ForVoyage both start in Layers, which spawns the chosen root template, adds the overlay
 * canvas and returns the ScreenLayers that later builders hang their panels on. An island then
 * gets feature, voyage, quest, tutorial and announcement panels, while a voyage stops after
 * Layers. The order matters, because later siblings are drawn over earlier ones and some builders
 * look up objects that the root must already hold.
 */
namespace Tundrel.Content;

/// <summary>Builds a scene's interface, back to front: the root with the HUD, the overlay, and the black panel.</summary>
public static class Screens
{
    public const int OverlayOrder = 10;
    /// <summary>
    /// Higher than OverlayOrder, so the black panel also covers the cards and warnings of the
    /// overlay.
    /// </summary>
    public const int BlackOrder = 20;

    public static ScreenLayers ForIsland(bool wild = false)
    {
        // In the wilds the save notices start below the clock, which only that HUD has; elsewhere
        // they start at the plain margin of 24.
        var layers = wild ? Layers(Hud.Wild, SaveNotices.BelowClock) : Layers(Hud.Story);
        AddFeaturePanels(layers);
        if (!wild)
        {
            StationPanels.Build(layers);
            ShipManagerScreen.Build(layers);
        }
        AddVoyagePanels(layers, wild);
        PinnedQuestScreen.Build(layers);
        FlashQuestScreen.Build(layers);
        TutorialCards.Build(layers.Notices);
        Announcements.Build(layers.Notices);
        FeatureAnnouncement.Build(layers.Notices, layers.Hud);
        Pointers.AddIslandTutorials(layers);
        return layers;
    }

    /// <summary>The same layers with an empty HUD, for the opening and for scenes at sea.</summary>
    public static ScreenLayers ForVoyage() => Layers(Hud.Empty);

    public static BlackPanel BlackPanel()
    {
        var black = Widgets.ScreenCanvas("Black", BlackOrder).Backdrop().With(it => it.Color = Color.Hex(0x0b121b));
        return black.AsPanel(
            new BlackPanel
            {
                display_speed = 2.5f,
                text = black.Caption(Place.Sized(1300, 300), "", TextSize.Title, color: UiColors.Cream),
                icon_loading = black
                    .Icon(Place.BottomRight(60, 60, 110, 110), Glyphs.Wheel)
                    .Moving(UiMotions.Turning)
                    .Owner,
            }
        );
    }

    /// <summary>The panels that other features have on every island.</summary>
    private static void AddFeaturePanels(ScreenLayers layers)
    {
        OfferScreens.Build(layers);
        DebugScreen.Build(layers);
    }

    private static void AddVoyagePanels(ScreenLayers layers, bool wild)
    {
        IslandListScreen.Build();
        if (!wild)
        {
            ExpeditionPanel.Build(layers);
            return;
        }
        layers.Hud.expeditionBtn?.Active = false; // No expedition sets out from the wilds.
        // With the field emptied too, PlayerUI has no reference here through which to show the
        // button again.
        layers.Hud.expeditionBtn = null;
    }

    private static ScreenLayers Layers(Template root, float noticesTop = Hud.Margin)
    {
        SaveNotices.Build(noticesTop);
        var overlay = Widgets.ScreenCanvas("Overlay", OverlayOrder);
        var layers = new ScreenLayers(root.Spawn(), overlay);
        // The controllers sit on the overlay's own object, so they keep running when the root
        // canvas is switched off.
        overlay.Owner.With(
            new OverlayUIManager(),
            new TutorialsCtrl { handTemplate = Pointers.Hand },
            new OverlayTextWarningCtrl
            {
                warningHolder = Warnings.HolderOverPanels(overlay),
                comingSoon = Warnings.ComingSoon,
            }
        );
        DialogueScreen.Build(layers);
        BlackPanel();
        return layers;
    }
}
