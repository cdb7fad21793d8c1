/*
 * Builds the popup that announces a newly unlocked button. Build first gives an UnlockContentPopup
 * one entry for the ship manager and one for expeditions, each tying a title, a sentence and a
 * glyph to a HUD button and a tutorial type. It then lays out the frame and hands the popup its
 * icon and text widgets. The HUD's two buttons must be set before the call, since the entries take
 * them at once.
 */
namespace Tundrel.Content;

/// <summary>The announcement of a new button on the HUD.</summary>
internal static class FeatureAnnouncement
{
    public static void Build(UiRect layer, PlayerUI hud)
    {
        var popup = new UnlockContentPopup
        {
            unlockSound = Sounds.Unlock,
            contentUnlockDatas =
            {
                [ContentUnlockType.ShipManagement] = new(
                    "Your ship",
                    "Look over your stations, and upgrade them in one place.",
                    Glyphs.Ship,
                    hud.shipManagementBtn!,
                    TutorialType.ShowShipManagerUI
                ),
                [ContentUnlockType.Expedition] = new(
                    "Voyages",
                    "Sail out against pirates, and come home with treasure.",
                    Glyphs.Compass,
                    hud.expeditionBtn!,
                    TutorialType.Expedition
                ),
            },
        };
        var content = Announcements.Frame(layer, popup, "Something new", UiColors.Purple);
        Announcements.Glory(content, Place.Top(0, -50, 720, 720));

        // As large as on its button and scaled up, since it shrinks back to that on its flight.
        popup.icon = content.Icon(Place.Top(0, 262, 96, 96));
        // The icon is 96 wide, so a scale of 3 shows it 288 wide.
        popup.icon.Transform.LocalScale = new Vector3(3);
        // Both texts start empty, as the words depend on which entry is announced.
        popup.contentUnlock = content.Caption(Place.AcrossTop(520, 96), "", TextSize.Huge);
        popup.description = content.Caption(Place.Top(0, 624, 1000, 130), "", TextSize.Large, UiAlign.Top);
    }
}
