/*
 * Builds a panel near the HUD's bottom edge and gives a Dialogue component its widgets and the two
 * lines to say. Hud calls it only for the wilds.
 */
namespace Tundrel.Content;

/// <summary>The few words that greet the captain in the wilds.</summary>
internal static class WildsWelcome
{
    public static void Build(PlayerUI hud)
    {
        var holder = hud.Box(Place.Bottom(0, 40, 660, 170), "Welcome"); // Below the hero, clear of what stands before him.
        var box = holder.Panel(Place.Fill());
        box.Icon(Place.Left(22, 4, 104, 104), Glyphs.Compass);
        // The component sits on the holder and not on the box it controls, so switching the box
        // off leaves the Dialogue itself active. The text keeps 146 units free on the left for the
        // compass and 60 on the right for the buttons.
        holder.Owner.Add(
            new Dialogue
            {
                closeType = DialogueCloseType.Button,
                dialogBox = box.Owner,
                txtFloating = box.Paragraph(Place.Fill(146, 26, 60, 26)),
                txtNext = box.Icon(Place.BottomRight(18, 22, 40, 40), Glyphs.Next).Moving(UiMotions.Throbbing).Owner,
                btnClose = box.RoundButton(Place.BottomRight(-18, -18, 80, 80), Glyphs.Check, UiColors.Green),
                textSpeed = 0.03f,
                tweenSpeed = 4,
                lines =
                [
                    "The Wilds! No quests here, and no cook either.",
                    "Press Use to eat and drink, and Craft a fire before the cold night comes.",
                ],
            }
        );
    }
}
