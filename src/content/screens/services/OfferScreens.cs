/*
 * Builds three offers: the revive window, the card for one golden tool and the full-screen golden
 * set. Build puts the revive and the set in overlays and the tool's card under the root. Each
 * helper lays out widgets, hands them to its popup component and wires the buttons to that
 * component's methods. All three share AdButton, which other screens can use as well, since it is
 * public within this internal class.
 */
using Velm.Popup.Helper;

namespace Tundrel.Content;

/// <summary>The offers that every island has: the revive, a golden tool, and the whole golden set.</summary>
internal static class OfferScreens
{
    private const string WatchAd = "Watch ad";

    private static readonly Picture GreenRing = Ring(UiColors.Green);
    private static readonly Picture RedRing = Ring(UiColors.Red);
    /// <summary>
    /// The function delays the painting until the picture runs it, so that loading this class
    /// paints no model.
    /// </summary>
    private static readonly Picture GoldenSet = new(() => ModelPainter.Paint(ToolModels.PremiumSet.Mesh, 512));

    private static readonly Template AtStake = new(
        "At stake",
        root =>
        {
            // The square of 120 matches the height of the row in the revive window that holds
            // these cells.
            var cell = root.With(Place.Square(120).ToRect()).Cell(Place.Fill());
            cell.Count.FontSize = TextSize.Large;
            root.Add(new ItemViewRevive { icon = cell.Icon, txt = cell.Count });
        }
    );

    /// <summary>
    /// The three offers do not depend on one another, so their order here matters only where layers
    /// overlap.
    /// </summary>
    public static void Build(ScreenLayers layers)
    {
        Revive(layers.InOverlay("Revive offer"));
        Tool(layers.UnderRoot("Golden tool offer"));
        Set(layers.InOverlay("Golden set offer"));
    }

    /// <summary>A button that plays an ad, with its looks for when one is ready and when none is.</summary>
    public static (UiButton Button, SceneObject Ready, SceneObject Waiting) AdButton(
        this SceneNode parent,
        Place place,
        string text = WatchAd
    )
    {
        var button = parent.Panel(place, Frames.Button(UiColors.Green)).Named(text).AsButton();
        // Icon and text sizes follow from the height, so the place must carry a real one. At 104
        // the icon is about 69 wide, the text starts at about 75 and has a size of about 42.
        var height = place.Size.Y;
        var face = Place.Fill(12, 2, 12, Frames.Lip);
        var ready = button.Box(face, "Ready");
        ready.Icon(Place.Left(6, 0, height * 0.66f, height * 0.66f), Glyphs.PlayAd);
        ready.Caption(Place.Fill(height * 0.72f, 0, 0, 0), text, height * 0.4f);
        // The second face lies in the same place as the first and starts hidden, so the button
        // looks ready until a caller swaps the two returned objects.
        var waiting = button.Caption(face, "No ad yet", height * 0.36f).Hidden();
        return (button, ready.Owner, waiting.Owner);
    }

    private static void Revive(UiRect layer)
    {
        var window = layer.Window(Place.Center(0, -20, 780, 820), "Get back up?", UiColors.Red, closable: false);
        var popup = window.Frame.AsPanel(
            new RevivePopup
            {
                blackbg = Dimming.Tap,
                _fadeVal = Dimming.Level,
                itemPrefab = AtStake,
                greenCircle = GreenRing,
                redCircle = RedRing,
            },
            chained: true
        );

        var body = window.Body;
        // The dial is 220 wide, the size at which both rings are painted. The popup has the green
        // and the red ring, and here gets the image and the label of the countdown.
        var dial = body.ProgressCircle(Place.Top(0, 0, 220, 220), Color.White);
        (popup.timeCountImg, popup.timeCountTxt) = (dial.Fill, dial.Label);
        dial.Label.FontSize = 100;
        body.Label(Place.AcrossTop(228, 50), "Stand up here and keep everything", TextSize.Large);

        var stake = body.Well(Place.AcrossTop(290, 210));
        stake.Label(Place.AcrossTop(12, 44), "Or wake on the beach, and drop:", color: UiColors.SoftInk);
        // The word and the row of items share one place, 24 above the bottom and 120 high, so only
        // one of them should show at a time.
        popup.nothingText = stake.Label(Place.Bottom(0, 24, 116, 120), "Nothing", 24);
        popup.lst_item_parent = stake.Row(Place.AcrossBottom(24, 120), spacing: 0).Owner;

        (popup.btnRevive, popup.groupAvaiable, popup.groupUnavaiable) = body.AdButton(
            Place.Bottom(0, 88, 420, 104),
            "Revive"
        );
        // Has to follow the assignment above, which is what gives the popup its button.
        popup.btnRevive.Calls(popup.OnClickReward);
        body.Button(Place.Bottom(0, 4, 280, 70), "No thanks", UiColors.Cream).Calls(popup.OnClickCancel);
    }

    private static void Tool(UiRect layer)
    {
        // Stands on the floor that the HUD sets for its tray, so it moves along with
        // Hud.TrayFloor.
        var card = layer.Panel(Place.Bottom(0, Hud.TrayFloor, 900, 190));
        var popup = card.AsPanel(new PremiumToolPopup());
        card.Image(Place.Left(-10, 6, 240, 240), Frames.Glow, UiColors.Gold);
        popup.icon = card.Icon(Place.Left(30, 6, 160, 160));
        card.Label(Place.Fill(210, 22, 330, 122), "A golden tool!", TextSize.Large, UiAlign.Left);
        popup.titleTxt = card.Paragraph(Place.Fill(210, 72, 330, 24));
        // Of the three parts only the button is used; the popup is not given the two faces.
        card.AdButton(Place.Right(28, 2, 290, 92)).Button.Calls(popup.OnClickGetBtn);
    }

    private static void Set(UiRect layer)
    {
        // On an object of its own, which stays active while the popup is closed.
        var popup = layer
            .Box(Place.Fill(), "Popup")
            .Owner.Add(
                new PremiumToolFullPopup
                {
                    CanControl = false,
                    blackbg = Dimming.Plain,
                    _fadeVal = Dimming.DeepLevel,
                    _data = [Tools.PremiumAxe, Tools.PremiumPickaxe],
                    _fullItem = Tools.PremiumSet,
                }
            );
        // The content is a child of the popup's object, so it can be switched off without stopping
        // the component. It starts inactive and serves the popup as both holder and content.
        var content = popup.Box(Place.Sized(1200, 920), "Content");
        popup.popupHolder = popup.popupContent = content.Owner.Inactive().With(new Flourish { Sound = Sounds.Unlock });

        Announcements.Glory(content, Place.Top(0, -50, 740, 740));
        content.Ribbon(Place.Top(0, 0, 620, 92), "Golden tools", UiColors.Purple);
        content.Icon(Place.Top(0, 120, 400, 400), GoldenSet);
        content.Caption(Place.AcrossTop(540, 80), "One blow is all it takes", 60);
        content.Caption(Place.AcrossTop(624, 56), Tools.PremiumSet.desc, TextSize.Large);

        // The ad's button hides the free one unless the offer is free.
        var claim = Place.Bottom(0, 100, 420, 104);
        // Both buttons stand in the same place and call the same method, so the popup itself must
        // tell a free claim from one paid with an ad. The ad's button is added later and so is
        // drawn on top.
        content.Button(claim, "Claim").Calls(popup.OnClickGetBtn);
        popup.activeAds = content.AdButton(claim).Button.Calls(popup.OnClickGetBtn).Owner;
        popup.noThanks = content
            .Button(Place.Bottom(0, 10, 280, 70), "No thanks", UiColors.Cream)
            .Calls(popup.HidePopupNoThanks)
            .Owner;
    }

    /// <summary>
    /// Radius and edge add up to 88 + 22 = 110, half the picture's width, so the ring cannot be cut
    /// off at the border.
    /// </summary>
    private static Picture Ring(Color color) =>
        Painter.Picture(
            220,
            220,
            paint => paint.Fill(Stencil.Circle(110, 110, 88).Edge(22), Brush.Vertical(0, color.Lit, 220, color))
        );
}
