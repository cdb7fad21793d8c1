/*
 * Builds the window in which the player picks an island and travels there. Build lays out the
 * canvas, creates the WorldMapPanel that takes the close and travel clicks, and gives it one entry
 * per ChartIsland. The entries sit on a pannable sea and share a toggle group, so choosing one
 * card releases the last. SeaView makes that framed water and also serves ExpeditionPanel.
 */
namespace Tundrel.Content;

/// <summary>The list of islands. It lives on each island, on a canvas of its own, and shows over the sea chart.</summary>
internal static class IslandListScreen
{
    /// <summary>
    /// One step above the other overlays, so that the list is sorted over them.
    /// </summary>
    private const int Order = Screens.OverlayOrder + 1;
    private const float AreaPerWave = 50_000;

    private static readonly Template CastingOff = Warnings.Floating("Casting off", Glyphs.Anchor);

    public static void Build()
    {
        var screen = Widgets.ScreenCanvas("Island list", Order).Backdrop();
        var window = screen.Window(Place.Center(0, 50, 1380, 780), "Islands");
        var list = screen.AsPanel(
            new WorldMapPanel { coming_soon_holder = Warnings.Holder(screen), coming_soon_text = CastingOff }
        );
        window.Close.Calls(list.OnClickClose);
        window.Body.Button(Place.Bottom(0, 0, 340, 96), "Travel", icon: Glyphs.Wheel).Calls(list.OnClickMoveToIsland);

        var sea = window.Body.SeaView(Place.Fill(0, 0, 0, 112), Place.Sized(1420, 660));
        // MoveMap works on the water itself, so the cards laid on it move and scale with it,
        // between 1 and 1.5 times their size.
        sea.Owner.Add(
            new MoveMap
            {
                canvasRectTransform = sea,
                zoomSpeed = 0.01f,
                minZoom = 1,
                maxZoom = 1.5f,
            }
        );
        var choice = sea.Owner.Add<UiToggleGroup>();
        // Cards are 370 wide and 410 apart, which leaves gaps of 40. Subtracting 1 centres a row
        // of three: places 0, 1 and 2 land at -410, 0 and 410. A fourth island would sit at 820
        // and put the row off centre.
        list.lstIsland = [.. ChartIsland.All.Select((island, place) => Entry(sea, choice, island, (place - 1) * 410))];
    }

    /// <summary>A framed opening onto a larger piece of sea, which it gives.</summary>
    public static UiRect SeaView(this UiRect parent, Place opening, Place sea)
    {
        var view = parent.Image(opening, Frames.Track).Box(Place.Fill(9), "View");
        view.Owner.Add<UiClip>();
        var water = view.Image(sea, ChartPaper.OpenSea).Named("Sea");
        // The number of waves follows the area: 1420 by 660 gives 18.7 and so 19 waves, 2200 by
        // 1500 gives 66.
        for (int i = 0; i < sea.Size.X * sea.Size.Y / AreaPerWave; i++)
        {
            var at = Noise.VectorAt(new(i, 0, 0), 4).XY * sea.Size / 2;
            water.Icon(Place.Center(at.X, at.Y, 90, 40), Doodles.Waves).Alpha = 0.7f;
        }
        return water.Rect;
    }

    private static UIWorldMapIsland Entry(UiRect sea, UiToggleGroup choice, ChartIsland island, float x)
    {
        var card = sea.Panel(Place.Center(x, 0, 370, 450)).Named(island.Title);
        card.Icon(Place.Top(0, 24, 330, 330), island.Miniature);
        card.Label(Place.AcrossBottom(24, 64, 16), island.Title, TextSize.Large);
        // The lock is a child of the plate, so switching the plate's object shows or hides both.
        // The plate and the pin start hidden, and the entry holds their objects to switch later.
        var locked = card.Image(Place.Fill(), Frames.Plate).Hidden();
        locked.Icon(Place.Center(0, 30, 130, 130), Glyphs.Lock);
        var rim = card.Image(Place.Fill(-6), Frames.Selection).Hidden();
        var marker = card.Icon(Place.TopRight(6, 6, 84, 84), Glyphs.Pin).Moving(UiMotions.Throbbing).Hidden();
        return card.Owner.Add(
            new UIWorldMapIsland
            {
                btnClick = card.AsToggle(rim, group: choice),
                sceneName = island.Scene,
                objLockIsland = locked.Owner,
                objNavigateIsland = marker.Owner,
                isFirstIsland = island.Scene == SceneName.FirstIsland,
            }
        );
    }
}
