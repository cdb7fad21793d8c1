/*
 * Builds three popups and hands them to one UnlockPopup on the layer. Each builder creates an
 * UnlockItemPopup, passes it to Frame for its holder, content and dimming, puts the halo behind
 * with Glory, and then fills the fields that its kind uses. The crew and level popups also share
 * Listing, which sets the entry template, and Sheet, the column at the right. The kinds fill
 * different fields, so a field set for one may be unset for another.
 */
namespace Tundrel.Content;

/// <summary>The full-screen announcements of a new item, a new crew member and a station's new level.</summary>
internal static class Announcements
{
    private static readonly Template Entry = new("Unlocked", BuildEntry);

    /// <summary>
    /// One design serves the halos of all three popups.
    /// </summary>
    private static readonly UiFigureDesign Halo = DesignHalo();

    public static void Build(UiRect layer)
    {
        var announcer = layer.Owner.Add(
            new UnlockPopup
            {
                unlockItemPopup = NewItem(layer),
                npcJoinPopup = NewCrewMember(layer),
                upgradeConstruction = NewLevel(layer),
                dataShowTutor = InventoryScreen.TutorialItem,
            }
        );
        // Set afterwards, because ThankYou.Build needs the announcer itself.
        announcer.thankYouPanel = ThankYou.Build(layer, announcer);
    }

    /// <summary>A chained popup on a deep dimming, under a ribbon. Nothing in it takes the tap that continues.</summary>
    public static UiRect Frame(UiRect layer, UIPopup popup, string heading, Color ribbon)
    {
        // The holder is the inner of two boxes, so switching it off leaves the outer one, which
        // bears the heading as its name, active.
        var holder = layer.Box(Place.Fill(), heading).Box(Place.Fill(), "Popup");
        var content = holder.Box(Place.Center(0, 70, 1200, 760), "Content");
        content.Ribbon(Place.Top(0, 0, 620, 92), heading, ribbon);
        popup.popupHolder = holder.Owner;
        popup.popupContent = content.Owner;
        popup.blackbg = Dimming.Continue;
        popup._fadeVal = Dimming.DeepLevel;
        // Attached once the fields above are set. What the callers assign after Frame returns,
        // such as the title and the icon, comes later still, so code that runs on attaching cannot
        // count on it.
        holder.Owner.Add(popup);
        return content;
    }

    /// <summary>Puts a glow behind everything else in a popup.</summary>
    public static UiFigure Glory(UiRect content, Place place)
    {
        var figure = content.Box(place, "Halo").Owner.Add(new UiFigure { Design = Halo });
        // The ribbon is already in the content by now, and without this the halo would be drawn
        // over it.
        figure.Owner.SiblingIndex = 0;
        return figure;
    }

    private static UnlockItemPopup NewItem(UiRect layer)
    {
        // Each rarity is mapped to its own name, which is the key under which DesignHalo stores
        // that rarity's skin. The two must keep using the same text.
        var popup = new UnlockItemPopup
        {
            type = PopupType.UnlockNewItem,
            unlockSound = Sounds.Unlock,
            lstSkinNames = Enum.GetValues<Rarity>().ToDictionary(rarity => rarity, rarity => rarity.ToString()),
        };
        var content = Frame(layer, popup, "You found", UiColors.Teal);
        // In this popup the animated figure is the halo itself. It is centred at -50 + 360 = 310,
        // and so is the icon, at 165 + 145.
        popup.skeletonAnim = Glory(content, Place.Top(0, -50, 720, 720));
        popup.iconImg = content.Icon(Place.Top(0, 165, 290, 290));
        popup.title = content.Caption(Place.AcrossTop(520, 96), "", TextSize.Huge);
        popup.content = content.Caption(Place.Top(0, 624, 1000, 130), "", TextSize.Large, UiAlign.Top);
        return popup;
    }

    private static UnlockItemPopup NewCrewMember(UiRect layer)
    {
        var popup = Listing(PopupType.NPCJoinTeam, Sounds.Fanfare);
        var content = Frame(layer, popup, "Your crew", UiColors.Teal);
        // The returned figure is not kept, since skeletonAnim is the portrait here. Both are
        // centred at 390: 30 + 360 for the halo and 190 + 200 for the portrait.
        Glory(content, Place.Top(-340, 30, 720, 720));
        // Gets no design here; the designs come with the entries of CrewPortraits.ByMember.
        popup.skeletonAnim = content.Box(Place.Top(-340, 190, 400, 400), "Portrait").Owner.Add<UiFigure>();
        popup.skinAnimNames = CrewPortraits.ByMember;

        var sheet = Sheet(content);
        popup.title = sheet.Label(Place.Sized(560, 66), "", 52);
        popup.onBoardContent = sheet.Paragraph(Place.Sized(560, 80), align: UiAlign.Center);

        // The words belong to the station's icon, and are hidden with it.
        popup.iconImg = sheet.Icon(Place.Square(96));
        // The labels are children of the icon but lie outside its edges, up to 200 on either side.
        // With the icon's 96 that makes 496, within the sheet's 560.
        popup.iconImg.Label(Place.Left(-200, 0, 190, 50), "Speeds up", align: UiAlign.Right);
        popup.iconImg.Label(Place.Right(-54, 0, 44, 50), "by");
        popup.content = popup.iconImg.Label(
            Place.Right(-200, 0, 140, 60),
            "",
            TextSize.Title,
            UiAlign.Left,
            UiColors.Enough
        );
        Subheading(sheet, "Unlocks");
        // Holds two rows side by side, each as wide as its own entries. An entry is 84 wide with
        // gaps of 8, so six in all take 6 * 84 + 5 * 8 = 544 of the 560, and a seventh would stick
        // out.
        var unlocks = sheet.Row(Place.Sized(560, 88), spacing: 8);
        popup.unlockItemsHolder = unlocks.Row(Place.Square(0), spacing: 8).Fitted(width: true).Owner;
        popup.unlockConstructionHolder = unlocks.Row(Place.Square(0), spacing: 8).Fitted(width: true).Owner;
        return popup;
    }

    private static UnlockItemPopup NewLevel(UiRect layer)
    {
        var popup = Listing(PopupType.UpgradeConstruction, Sounds.LevelUp);
        var content = Frame(layer, popup, "Upgraded", UiColors.Green);
        Glory(content, Place.Top(-340, 30, 720, 720));
        // Centred on the halo, at 230 + 160 = 390.
        popup.iconImg = content.Icon(Place.Top(-340, 230, 320, 320));

        var sheet = Sheet(content);
        popup.title = sheet.Label(Place.Sized(560, 120), "", 48);
        Subheading(sheet, "New recipes");
        popup.unlockItemsHolder = sheet.Row(Place.Sized(560, 88), spacing: 8).Owner;
        return popup;
    }

    private static UnlockItemPopup Listing(PopupType type, Sound sound) =>
        new()
        {
            type = type,
            unlockSound = sound,
            entryTemplate = Entry,
        };

    /// <summary>
    /// The frame's image would otherwise catch the tap that continues, so it is told not to take
    /// the pointer. Require needs that image, so Framed has to come first.
    /// </summary>
    private static UiColumn Sheet(UiRect content) =>
        content
            .Column(Place.Center(250, -20, 0, 0), spacing: 14)
            .Framed(new UiInsets(30, 26, 30, 40))
            .Fitted(width: true)
            .With(sheet => sheet.Require<UiImage>().TakesPointer = false);

    private static void Subheading(UiColumn sheet, string text) =>
        sheet.Label(Place.Sized(560, 40), text, color: UiColors.SoftInk);

    /// <summary>
    /// The cream frame is only what an entry starts with; backgroundSprites holds one frame for
    /// each rarity to replace it. The rect is added first, as the images are placed within it.
    /// </summary>
    private static void BuildEntry(SceneObject root)
    {
        root.Add(Place.Square(84).ToRect());
        root.Add(
            new ItemUnlock
            {
                background = root.Image(Place.Fill(), Frames.Cell(UiColors.Cream)),
                icon = root.Icon(Place.Fill(8)),
                backgroundSprites = Enum.GetValues<Rarity>()
                    .ToDictionary(rarity => rarity, rarity => Frames.Cell(rarity.Color)),
            }
        );
    }

    private static UiFigureDesign DesignHalo()
    {
        // The clip below finds the two images by the names given here, so a new name has to be
        // changed in both places.
        var parts = new Template(
            "Halo",
            root =>
            {
                root.Add(Place.Fill().ToRect());
                root.Image(Place.Fill(), Frames.Rays, UiColors.Gold.WithAlpha(0.6f)).Named("Rays");
                root.Image(Place.Fill(60), Frames.Glow, UiColors.Gold.WithAlpha(0.6f)).Named("Glow");
            }
        );
        // Over the clip's length of 20 the rays make one full turn, 18 degrees per unit of time,
        // and the glow pulses ten times, once every 2.
        var halo = new UiFigureDesign(parts)
        {
            Motion = new(
                new Clip("Shine", 20, loops: true).Spin("Rays", new(0, 0, -360)).Pulse("Glow", new(0.08f), cycles: 10)
            ),
        };
        // The loop variable is new in each round, so each skin keeps its own rarity. A skin
        // colours the rays and the glow alike, and has to give the alpha of 0.6 again because it
        // replaces the whole colour.
        foreach (var rarity in Enum.GetValues<Rarity>())
            halo.Skins[rarity.ToString()] = body =>
                body.FindAllInChildren<UiImage>().ForEach(light => light.Color = rarity.Color.WithAlpha(0.6f));
        return halo;
    }
}
