/*
 * Builds the closing panel: a window with a picture of the ship among four portraits, the farewell
 * text and one button. Build returns the backdrop's object still hidden, so the caller has to show
 * it when the story ends.
 */
namespace Tundrel.Content;

/// <summary>The panel that ends the story.</summary>
internal static class ThankYou
{
    private const string Words =
        "From one plank to a proud ship. Well sailed, Captain!\nThank you for playing Tundrel.\nThe islands are still yours to roam.";

    public static SceneObject Build(UiRect layer, UnlockPopup announcer)
    {
        var backdrop = layer.Backdrop().Named("Thank you").Hidden();
        var window = backdrop.Window(Place.Sized(960, 760), "The End", UiColors.Red, closable: false);
        var sky = window.Body.Image(Place.AcrossTop(0, 340), Frames.Cell(UiColors.Blue));
        sky.Rays(Place.Square(330), Color.White);
        sky.Icon(Place.Square(300), CutterModels.Whole.Icon);
        Friend(sky, -340, 70, People.Weaver);
        Friend(sky, -250, -70, People.Captain);
        Friend(sky, 250, -70, People.Sawyer);
        Friend(sky, 340, 70, People.Smith);
        // The text fills what is left between the sky, 340 high, and the button, 92 high, with
        // gaps of 10 and 14.
        window.Body.Paragraph(Place.Fill(20, 350, 20, 106), Words, 32, UiAlign.Center);
        // The false is passed on to ShowThankYou at each click.
        window.Body.Button(Place.Bottom(0, 0, 340, 92), "Sail on").Calls(announcer.ShowThankYou, false);
        return backdrop.Owner;
    }

    /// <summary>
    /// The offsets count from the middle of the sky, so pairs with opposite x stand evenly about
    /// the ship.
    /// </summary>
    private static void Friend(UiImage sky, float x, float y, Figure person) =>
        sky.Image(Place.Center(x, y, 170, 170), Frames.Medallion(person.Portrait));
}
