/*
 * Splits the pictures into pages of 32 and gives each page a bare app of its own, which runs one
 * frame, is photographed and is disposed before the next page starts. An empty sequence writes no
 * file.
 */
namespace Tundrel.Playtest;

/// <summary>Lays named pictures out in pages.</summary>
public static class ContactSheets
{
    private const int Columns = 8;
    private const int Rows = 4;
    private const float Cell = 240;
    private const float CaptionHeight = 30;

    /// <summary>Writes "name-1.png" and so on. Eight pictures make a row.</summary>
    public static void Write(string folder, string name, IEnumerable<(string Caption, Picture Picture)> pictures)
    {
        // The index counts from zero, hence the + 1 in the file name: 33 pictures give
        // "name-1.png" with 32 and "name-2.png" with one.
        foreach (var (number, page) in pictures.Chunk(Columns * Rows).Index())
        {
            using var app = BareApp.Start(() => LayOut(page));
            app.DisplaySize = new Vector2(1600, 900);
            app.Frame(Pilot.FrameSeconds);
            RealWindow.Photograph(Path.Combine(folder, $"{name}-{number + 1}.png"));
        }
    }

    private static void LayOut((string Caption, Picture Picture)[] page)
    {
        var canvas = Widgets.ScreenCanvas("Sheet");
        canvas.Image(Place.Fill(), null, Color.Hex(0xcfe3c0));
        foreach (var (index, (caption, picture)) in page.Index())
        {
            // Index 10 falls in column 2 of row 1, so its cell starts at 480, 270.
            var cell = canvas.Box(
                Place.TopLeft(
                    index % Columns * Cell,
                    index / Columns * (Cell + CaptionHeight),
                    Cell,
                    Cell + CaptionHeight
                )
            );
            cell.Icon(Place.Fill(12, 12, 12, CaptionHeight), picture);
            cell.Label(Place.AcrossBottom(0, CaptionHeight), caption, 20);
        }
    }
}
