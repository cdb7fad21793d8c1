/*
 * Builds the tooltip box with two layouts in the same place, one with an icon beside the title and
 * one with text only. The TooltipPanel gets both groups and their widgets, whose texts start
 * empty.
 */
namespace Tundrel.Content;

/// <summary>The box that describes what the pointer rests on.</summary>
internal static class Tooltip
{
    public static void Build(SceneObject root)
    {
        // The anchor has no size of its own; the box hangs on it as a child, so moving the anchor
        // moves the whole tooltip.
        var anchor = root.Box(Place.Square(0), "Tooltip");
        var box = anchor.Image(Place.Sized(400, 200), Frames.Panel);
        var withIcon = box.Box(Place.Fill(20, 14, 20, 20), "With icon");
        var textOnly = box.Box(Place.Fill(20, 14, 20, 20), "Text only");
        anchor.AsPanel(
            new TooltipPanel
            {
                box = box.Rect,
                icon_group = withIcon.Owner,
                icon = withIcon.Icon(Place.TopLeft(0, 0, 52, 52)),
                title = withIcon.Label(Place.TopLeft(62, 0, 296, 52), align: UiAlign.Left),
                desc = withIcon.Paragraph(Place.Fill(0, 54, 0, 0), "", TextSize.Small),
                text_only_group = textOnly.Owner,
                title2 = textOnly.Label(Place.AcrossTop(0, 52), align: UiAlign.Left),
                desc2 = textOnly.Paragraph(Place.Fill(0, 54, 0, 0), "", TextSize.Small),
            }
        );
    }
}
