namespace Tundrel.Content;

/// <summary>The panel that ends the story.</summary>
internal static class ThankYou
{
    private const string Words =
        "From one plank to a proud ship, Captain, and the sea is free of Admiral Grell.\n"
        + "Thank you for playing Tundrel! The islands are still yours to roam.";

    public static SceneObject Build(UiRect layer, UnlockPopup announcer)
    {
        var backdrop = layer.Backdrop().Named("Thank you").Hidden();
        var window = backdrop.Window(Place.Sized(960, 760), "The End", UiColors.Red, closable: false);
        var sky = window.Body.Image(Place.AcrossTop(0, 340), Frames.Cell(UiColors.Blue));
        sky.Rays(Place.Square(330), Color.White);
        sky.Icon(Place.Square(260), Glyphs.Ship);
        foreach (var (x, y, side) in new[] { (-330, 60, 70), (-230, -60, 110), (230, -60, 110), (330, 60, 70) })
            sky.Icon(Place.Center(x, y, side, side), Glyphs.Star).Moving(UiMotions.Throbbing);
        window.Body.Paragraph(Place.Fill(20, 350, 20, 106), Words, 32, UiAlign.Center);
        window.Body.Button(Place.Bottom(0, 0, 340, 92), "Sail on").Calls(announcer.ShowThankYou, false);
        return backdrop.Owner;
    }
}
