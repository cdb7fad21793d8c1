using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The badge at the window's edge that points the way to something out of sight.</summary>
internal static class OffscreenArrow
{
    // A long wedge whose broad end hides under the badge, so only its point shows beyond the rim.
    private static readonly Picture Tip = Painter.Picture(
        100,
        100,
        paint => paint.Solid(Stencil.Polygon((28, 10), (72, 10), (50, 88)).Grown(3), UiColors.Gold)
    );

    public static void Build(SceneNode parent)
    {
        var area = parent.Box(Place.Fill(), "Off-screen arrow");
        var badge = area.Box(Place.Square(100), "Badge").Hidden();
        var arrow = badge.Box(Place.Square(100), "Arrow");
        arrow.Icon(Place.Center(0, -60, 100, 100), Tip);
        badge.Image(Place.Fill(), Frames.RoundButton(UiColors.Cream));
        area.Owner.Add(
            new EnemyIndicator
            {
                indicator = badge,
                arrow = arrow,
                iconTarget = badge.Icon(Place.Center(0, 4, 64, 64)),
                uiRect = area,
                borderOffset = 190,
            }
        );
    }
}
