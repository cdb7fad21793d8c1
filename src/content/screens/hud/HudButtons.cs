namespace Tundrel.Content;

/// <summary>The buttons along the HUD's bottom edge. Each is anchored in the HUD itself, so that a pointer can copy it.</summary>
internal static class HudButtons
{
    public const string Inventory = "Bag";

    private const float Width = 128;
    private const float Height = 136;
    private const float Step = Width + 14;

    public static void Build(PlayerUI hud)
    {
        hud.TileButton(FromLeft(0), Glyphs.Hammer, "Craft").Calls(hud.OnClickCraft);
        hud.TileButton(FromLeft(1), Glyphs.Hunger, "Use").Calls(hud.OnClickItemPanels);

        var bag = hud.TileButton(FromRight(0), Glyphs.Bag, Inventory, UiColors.Gold).Calls(hud.OnClickInventory);
        hud.navigateBtnInventory = Marker(bag);
        var map = hud.TileButton(FromRight(1), Glyphs.Map, "Map").Calls(hud.OnClickWorldMap);
        hud.worldMapBtn = map.Owner;
        hud.worldMapdt = Specials.Map;
        hud.navigateBtnWorldMap = Marker(map);
        hud.shipManagementBtn = hud.TileButton(FromRight(2), Glyphs.Ship, "Ship").Calls(hud.ShowShipManagerPanel).Owner;
        hud.expeditionBtn = hud.TileButton(FromRight(3), Glyphs.Compass, "Voyages")
            .Calls(hud.OnClickExpeditionBtn)
            .Owner;

        // On the left, since the stations' panels open on the right.
        var exits = hud.Column(Place.BottomLeft(Hud.Margin + 2 * Step, Hud.Margin, 210, 0).Pinned).Fitted();
        hud.riding_button = exits
            .Button(Place.Sized(210, 76), "Get off", UiColors.Cream, Glyphs.Boot)
            .Calls(hud.OnClickStopRide)
            .Owner;
        hud.backDock_button = exits
            .Button(Place.Sized(210, 76), "Ashore", UiColors.Cream, Glyphs.Anchor)
            .Calls(hud.OnClickBackDock)
            .Hidden()
            .Owner;
    }

    private static Place FromLeft(int place) => Place.BottomLeft(Hud.Margin + place * Step, Hud.Margin, Width, Height);

    private static Place FromRight(int place) =>
        Place.BottomRight(Hud.Margin + place * Step, Hud.Margin, Width, Height);

    // The first child, which is where a tutorial pointer looks for it.
    private static SceneObject Marker(UiButton button) =>
        button.Badge().Moving(UiMotions.Throbbing).Hidden().With(badge => badge.Owner.SiblingIndex = 0).Owner;
}
