/*
 * Lays out the expedition panel, with the list of cards on the right and a pannable chart on the
 * left. Marker draws a dotted route from Home to each voyage and leaves an ExpeditionMapIcon with
 * its data and path. Build then adds the selection ring and the little ship, and passes the card
 * template, list, chart, ring and ship to an ExpeditionUI, which runs the panel from there.
 */
namespace Tundrel.Content;

/// <summary>The panel from which expeditions set out: a small chart with a route to each, beside their cards.</summary>
internal static class ExpeditionPanel
{
    private const float ListWidth = 790;
    private const float MarkerSide = 150;
    private const float DotSpacing = 26;

    /// <summary>
    /// Every route starts here and the ship is placed here, so moving it moves them together. The
    /// lighthouse in Decorate has its own coordinates and would stay behind.
    /// </summary>
    private static readonly Vector3 Home = new(0, -70, 0);

    public static void Build(ScreenLayers layers)
    {
        var screen = layers.UnderRoot("Expeditions").Backdrop();
        // The box is a line across the middle of the screen, from 4 to 96 percent of its width and
        // with no height. The negative insets grow the window 451 up and 479 down from it, so the
        // width follows the screen while the height stays at 930.
        var window = screen
            .Box(Place.Part(0.04f, 0.5f, 0.96f, 0.5f))
            .Window(Place.Fill(0, -451, 0, -479), "Expeditions");
        var cards = window.Body.Well(Place.DownRight(0, ListWidth)).ScrollList(Place.Fill(4), padding: 16).Content;
        cards.Owner.Add<UiToggleGroup>();

        // The right inset is the list's width plus a gap of 20, so chart and list never overlap.
        var map = window.Body.SeaView(Place.Fill(0, 0, ListWidth + 20, 0), Place.Sized(2200, 1500));
        // Runs before the markers are made, so that the routes and signs lie over the drawings.
        Decorate(map);
        ExpeditionMapIcon[] markers =
        [
            Marker(map, Expeditions.Battle, ShipModels.Raider.Icon, (-20, 60), (-150, 130)),
            Marker(map, Expeditions.Chase, SeaModels.Stacks[0].Icon, (30, 50), (150, 130)),
            Marker(map, Expeditions.BombRun, ShipModels.PowderBarge.Icon, (70, -110), (150, -130)),
            Marker(map, Expeditions.SeaBoss, Doodles.Kraken, (-70, -100), (-150, -130)),
        ];
        // 22 larger than a marker, so the ring stands out by 11 on each side. It starts hidden,
        // and its MapFollower has no target yet.
        var frame = map.Image(Place.Square(MarkerSide + 22), Frames.RingOf(UiColors.Gold)).Hidden();
        // The outer box is what the PathRider moves, and the icon inside does the rocking, so the
        // two motions don't overwrite each other. The rider starts on the first marker's path, and
        // with FacesForward off the ship isn't turned along the route.
        var ship = map.Box(Place.Center(Home.X, Home.Y, 0, 0), "Ship");
        ship.Icon(Place.Center(0, 28, 130, 130)).Moving(ExpeditionCard.Rocking);
        ship.Owner.Add<ChartShip>();

        var panel = screen.Owner.Add(
            new ExpeditionUI
            {
                group = Expeditions.Charted,
                expeditionSelectPrefab = ExpeditionCard.Template,
                expeditionSelectContainer = cards,
                map = map,
                mapSelect = frame.Owner.Add<MapFollower>(),
                shipDollyCart = ship.Owner.Add(new PathRider { Path = markers[0].path, FacesForward = false }),
            }
        );
        window.Close.Calls(panel.Cancel);
    }

    private static void Decorate(UiRect map)
    {
        map.Icon(Place.Center(-40, 300, 170, 170), Doodles.Rose);
        map.Icon(Place.Center(70, -340, 150, 150), Doodles.Whale);
        map.Icon(Place.Center(560, 60, 190, 190), Doodles.Serpent);
        map.Icon(Place.Center(-570, -20, 170, 170), Doodles.Whale);
        map.Icon(Place.Center(-330, 500, 120, 120), Doodles.Gulls);
        map.Icon(Place.Center(380, -500, 120, 120), Doodles.Gulls);
        map.Image(Place.Center(0, 130, 240, 220), Frames.Glow, Color.White.WithAlpha(0.5f));
        map.Icon(Place.Center(0, 150, 130, 130), SeaModels.Lighthouse.Icon);
    }

    /// <param name="route">From home to the marker.</param>
    private static ExpeditionMapIcon Marker(
        UiRect map,
        ExpeditionData expedition,
        Picture sign,
        params (float X, float Y)[] route
    )
    {
        var path = new SmoothPath([Home, .. route.Select(point => new Vector3(point.X, point.Y, 0))]);
        // Starts one step out from home and stops half a marker short of the end, so no dot ends
        // up under the sign. A path 300 long has dots at 26, 52 and on to 208, eight in all, and
        // one of 101 or less has none.
        for (float way = DotSpacing; way < path.Length - MarkerSide / 2; way += DotSpacing)
        {
            var dot = path.PointAt(way / path.Length);
            map.Image(Place.Center(dot.X, dot.Y, 12, 12), Frames.Disc, UiColors.Missing);
        }

        // The last point of the route is where the marker stands, so a route needs at least one
        // point. An empty one would throw here.
        var (x, y) = route[^1];
        var marker = map.Image(Place.Center(x, y, MarkerSide, MarkerSide), Frames.RoundButton(UiColors.Cream));
        marker.Icon(Place.Center(0, 8, 104, 104), sign);
        marker.Caption(Place.Bottom(0, -56, 280, 44), expedition.title);
        return marker.Named(expedition.id).Owner.Add(new ExpeditionMapIcon { data = expedition, path = path });
    }
}
