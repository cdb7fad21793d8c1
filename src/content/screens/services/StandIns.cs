/*
 * Builds the screens that stand in for ads, consent and rating, and offers them as templates in
 * Screens. Each template runs its build method on a fresh root. The ad card, the consent form and
 * the rate prompt start with Overlay, which adds a canvas, a backdrop and a ModalOverlay; the
 * banner makes its own canvas with a fixed order. The widgets are then handed to AdCard or
 * RateDialog, whose methods the buttons call.
 */
namespace Tundrel.Content;

/// <summary>The screens of the local stand-ins: the ad card, the banner, the consent notice and the rate prompt.</summary>
public static class StandIns
{
    private const int BannerOrder = 950;
    private const int Stars = 5;

    /// <summary>
    /// Only 8 wide, because the colour changes from top to bottom alone and the picture can be
    /// stretched sideways. The box starts outside the picture and covers it all, so no edge shows.
    /// </summary>
    private static readonly Picture Deep = Painter.Picture(
        8,
        108,
        paint =>
            paint.Fill(Stencil.Box(-4, -4, 12, 112), Brush.Vertical(0, Color.Hex(0x2fb5c4), 108, Color.Hex(0x14477e)))
    );

    public static readonly StandInScreens Screens = new()
    {
        AdCard = new Template("Ad card", BuildAdCard),
        Banner = new Template("Banner", BuildBanner),
        ConsentForm = new Template("Consent form", BuildConsentForm),
        RateDialog = new Template("Rate prompt", BuildRateDialog),
    };

    /// <summary>
    /// The ModalOverlay goes on the root, not on the backdrop that is returned for the caller to
    /// build on.
    /// </summary>
    private static UiImage Overlay(SceneObject root)
    {
        var backdrop = root.AddCanvas().Backdrop();
        root.Add<ModalOverlay>();
        return backdrop;
    }

    private static void BuildAdCard(SceneObject root)
    {
        // Swaps the plain dimming for the painted sea. The colour must turn white as well, since
        // it tints the picture.
        var sea = Overlay(root).With(image => (image.Picture, image.Color) = (Deep, Color.White));
        // Created before the widgets, which are assigned to it one by one, and before the close
        // button, which calls its Close. The spread gives the card a collection of its own, apart
        // from AdTips.All.
        var card = root.Add(new AdCard { Tips = [.. AdTips.All] });
        card.Rays = sea.Image(
            Place.Center(-400, 30, 2000, 2000),
            Frames.Rays,
            Color.White with
            {
                A = 0.22f,
            }
        ).Transform;
        // Rays, glow and picture share the centre at x = -400, opposite the tip's window at 400.
        // They are added from back to front.
        sea.Image(Place.Center(-400, 30, 1000, 1000), Frames.Glow, UiColors.Cream with { A = 0.7f });
        card.Illustration = sea.Icon(Place.Center(-400, 40, 680, 680));

        var tip = sea.Window(Place.Center(400, 30, 760, 470), "Sailor's tip", UiColors.Orange, closable: false).Body;
        card.Title = tip.Label(Place.AcrossTop(14, 90), size: 52);
        card.Text = tip.Paragraph(Place.Fill(16, 110, 16, 10), size: 38, align: UiAlign.Center);

        var mark = sea.Image(Place.TopLeft(40, 40, 370, 76), Frames.Plate);
        mark.Icon(Place.Left(16, 0, 56, 56), Glyphs.PlayAd);
        mark.Caption(Place.Fill(80, 0, 16, 0), "Placeholder ad", TextSize.Large);
        card.CloseButton = sea.RoundButton(Place.TopRight(40, 32, 96, 96), Glyphs.Close, UiColors.Red)
            .Calls(card.Close);

        var bar = sea.Bar(Place.Bottom(0, 90, 900, 60), UiColors.Green);
        (card.Progress, card.Countdown) = (bar.Fill, bar.Label);
    }

    private static void BuildBanner(SceneObject root)
    {
        // The banner has its own order and lies above scenes, and gets no backdrop, so the game
        // around the strip stays visible.
        var canvas = root.AddCanvas(BannerOrder).With(it => it.AboveScenes = true);
        var strip = canvas.Image(Place.AcrossBottom(0, BannerStrip.Height), null, Color.Hex(0x14477e));
        // Made a button with no springiness, so that the strip does not bounce when pressed.
        strip.AsButton().Springiness = 0;
        strip.Image(Place.AcrossTop(0, 3), null, UiColors.Gold);
        var row = strip.Row(Place.Fill(0, 3, 0, 0));
        row.Icon(Place.Square(36), Glyphs.PlayAd);
        // The width of 0 is replaced by that of the text, which lets the row place icon and words
        // side by side; the height stays 36.
        row.Caption(Place.Sized(0, 36), "Placeholder banner: fair winds, and mind the crabs", 24)
            .Fitted(width: true, height: false);
        root.Add<BannerStrip>();
    }

    private static void BuildConsentForm(SceneObject root)
    {
        var body = Overlay(root).Window(Place.Center(0, -130, 1040, 640), "Before you sail", closable: false).Body;
        Note(0, Glyphs.PlayAd, "The ads are placeholders", "They show a tip for a few seconds and sell nothing.");
        Note(1, Glyphs.Shield, "Nothing is sent", "Your saves and play statistics stay on this computer.");
        body.Button(Place.Bottom(0, 6, 380, 100), "Continue");

        // Row 0 starts at 14 and row 1 at 204. Each is 172 high, which leaves 18 between them.
        void Note(int row, Picture icon, string heading, string text)
        {
            var well = body.Well(Place.AcrossTop(14 + row * 190, 172));
            well.Icon(Place.Left(28, 0, 120, 120), icon);
            well.Label(Place.Fill(176, 22, 20, 90), heading, 40, UiAlign.Left);
            well.Paragraph(Place.Fill(176, 88, 20, 14), text);
        }
    }

    private static void BuildRateDialog(SceneObject root)
    {
        var body = Overlay(root).Window(Place.Center(0, 0, 940, 560), "Enjoying Tundrel?", closable: false).Body;
        // Must exist before the loop below, which binds the stars to its Light method and fills
        // its list.
        var dialog = root.Add<RateDialog>();
        body.Paragraph(
            Place.AcrossTop(10, 100),
            "Tell the crew how the voyage is going.\nThere is a gift in it for you.",
            TextSize.Large,
            UiAlign.Center
        );

        var row = body.Row(Place.AcrossTop(130, 150), spacing: 14);
        // Counts from 1, so that the number passed to Light is the rating itself.
        for (var stars = 1; stars <= Stars; stars++)
        {
            var star = row.Icon(Place.Square(136), Glyphs.Star).Named($"Star {stars}");
            star.Color = UiColors.SoftInk with { A = 0.35f };
            // The number is handed over as a value. A lambda that captured the loop's variable
            // would see 6 for every star once the loop had ended.
            star.AsButton().Clicked.Bind(dialog.Light, stars);
            // A bright star lies over the faint one that takes the click. The list is filled from
            // left to right, so the star for rating 3 is at index 2.
            dialog.Stars.Add(star.Icon(Place.Fill(), Glyphs.Star).Owner);
        }

        var answers = body.Row(Place.AcrossBottom(10, 100), spacing: 24);
        // All three answers go through one method and differ only in the RateResult bound to the
        // button.
        answers.Button(Place.Sized(220, 88), "Never", UiColors.Cream).Clicked.Bind(dialog.Answer, RateResult.Never);
        answers.Button(Place.Sized(240, 88), "Not now", UiColors.Cream).Clicked.Bind(dialog.Answer, RateResult.NotNow);
        answers.Button(Place.Sized(300, 100), "Rate").Clicked.Bind(dialog.Answer, RateResult.Rated);
    }
}
