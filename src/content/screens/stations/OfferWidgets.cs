/*
 * Builds world canvases with the buttons and pictures of offers and hands their parts to the
 * components that run them. Hire and Rent both go through Offer, which fills the fields common to
 * every AdRewardPopup and adds the popup to its owner; they then add their own captions and icon
 * to what it made. SpeedUp stands apart: it wires a hidden button straight to its station.
 */
namespace Tundrel.Content;

/// <summary>The offers that float over workers, vehicles and busy stations.</summary>
public static class OfferWidgets
{
    /// <summary>Marks a button as paid for with an ad.</summary>
    public static SceneObject AdBadge(SceneNode button) =>
        button.Icon(Place.TopRight(-16, -16, 50, 50), Glyphs.PlayAd).Owner;

    /// <summary>The button that hires a station's worker while it runs without him.</summary>
    public static void SpeedUp(ConstructCrafting station)
    {
        var canvas = station.Owner.Child("Offer").At(1.9f, 0, 0).WorldCanvas(2.2f, SlotWidgets.ScreenScale).Hidden();
        var button = canvas.TileButton(Place.Sized(108, 112), Glyphs.FastForward, "Faster", UiColors.Green);
        station.megaSpeed = canvas.Owner;
        station.megaSpeedBtn = button.Calls(station.OnclickMegaSpeed);
        station.ads = AdBadge(button);
    }

    /// <summary>
    /// Reads worker.data for the title, speed and icon, so the data must be set before this is
    /// called.
    /// </summary>
    public static void Hire(NPCWorking worker)
    {
        var offer = Offer(
            worker.Owner,
            new HiringPopup { npc = worker, min_distance = 1.9f },
            3.3f,
            $"Hiring {worker.data.title}"
        );
        offer.contruct = offer.popup.Caption(Place.Center(0, 98, 260, 34), size: 26);
        offer.popup.Caption(
            Place.Center(0, 66, 260, 34),
            $"+{worker.data.SpeedupValue}% speed",
            24,
            color: UiColors.Gold
        );
        offer.adsSprite.Icon(Place.Fill(14), worker.data.icon).Owner.SiblingIndex = 0;
        worker.popup = offer;
        worker.loadImg = offer
            .adsSprite.Image(Place.Fill(-8), Frames.Ring, UiColors.Gold)
            .With(ring => ring.FillStyle = FillStyle.Clockwise);
        // The carrier is the ring's own object, so activating it brings back the ring, which
        // starts hidden.
        worker.loadImgCarrier = worker.loadImg.Hidden().Owner;
    }

    /// <summary>
    /// The caller creates the offer and sets its vehicle first, since the title and icon are read
    /// from it here. The same instance is returned, now attached to the stand.
    /// </summary>
    public static RentVehiclePopup Rent(SceneObject stand, RentVehiclePopup offer)
    {
        offer.min_distance = 2.2f;
        // The result can be dropped because Offer fills the instance it is given. It must run
        // before the next lines, which use popup and adsSprite.
        Offer(stand, offer, 4.2f, "Renting");
        offer.popup.Caption(Place.Center(0, 68, 260, 34), offer.vehicle.title, 26);
        offer.adsSprite.Icon(Place.Fill(16), offer.vehicle.icon).Owner.SiblingIndex = 0;
        return offer;
    }

    /// <summary>
    /// Makes the idle view and the waiting circle on one canvas, with the circle and the notice
    /// about missing ads hidden at first. The popup joins its owner last, when its shared fields
    /// are already filled.
    /// </summary>
    private static T Offer<T>(SceneObject owner, T offer, float height, string whileWaiting)
        where T : AdRewardPopup
    {
        var canvas = owner.WorldCanvas(height, SlotWidgets.ScreenScale);
        var idle = canvas.Box(Place.Square(100), "Idle");
        var waiting = canvas.ProgressCircle(Place.Square(120), UiColors.Green, Glyphs.PlayAd);
        waiting.Track.Caption(Place.Center(0, 84, 300, 36), whileWaiting + "...", 26);

        offer.popup = idle.Owner;
        offer.loadingPopup = waiting.Track.Hidden().Owner;
        offer.loadImg = waiting.Fill;
        offer.noAdsPopup = canvas.Plate(Place.Square(0), "No ad is ready", Glyphs.Clock).Hidden().Owner;
        offer.undoneAds = Frames.RoundButton(UiColors.Cream);
        offer.doneAds = Frames.RoundButton(UiColors.Green);
        offer.adsSprite = idle.Image(Place.Fill(), offer.undoneAds);
        offer.AdsIcon = idle.Icon(Place.BottomRight(-18, -4, 50, 50), Glyphs.PlayAd).Owner;
        return owner.Add(offer);
    }
}
