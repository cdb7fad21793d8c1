/*
 * Builds two panels of the same make, one for a note's text and one for a picture. Reader makes
 * the backdrop, window, OK button and sheet, and Build puts a paragraph or an image on the sheet
 * and hands it to the panel.
 */
namespace Tundrel.Content;

/// <summary>The panels on which a note is read and a picture is looked at.</summary>
internal static class ReadingPanels
{
    public static void Build(SceneObject root)
    {
        var (note, page) = Reader(root, 0, Place.Sized(760, 560));
        note.desc = page.Paragraph(Place.Fill(36), "", 32, UiAlign.Center);
        var (painting, canvas) = Reader(root, 1, Place.Sized(860, 760));
        painting.image = canvas.Icon(Place.Fill(18));
    }

    /// <summary>
    /// The id tells the panels apart: 0 is the note and 1 the painting. The sheet stops 104 above
    /// the bottom, which leaves 20 clear over the 84 high button.
    /// </summary>
    private static (ReadPanel Panel, UiImage Sheet) Reader(SceneObject root, int id, Place place)
    {
        var backdrop = root.Backdrop().Named("Reader");
        var window = backdrop.Window(place, "", closable: false);
        var panel = backdrop.AsPanel(new ReadPanel { panel_id = id, title = window.Title });
        window.Body.Button(Place.Bottom(0, 0, 260, 84), "OK").Calls(panel.ClickOK);
        return (panel, window.Body.Well(Place.Fill(0, 0, 0, 104)));
    }
}
