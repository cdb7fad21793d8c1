using Velm.UI;

namespace Tundrel.Content;

/// <summary>The small tiles that show an item with a count.</summary>
public static class CostRows
{
    public const float Width = 104;
    public const float Height = 124;

    /// <summary>An ingredient, with a button that shows where to get it.</summary>
    public static readonly Template Ingredient = new(
        "Ingredient",
        root =>
        {
            var tile = root.Add(Place.Sized(Width, Height).ToRect());
            var cell = tile.Cell(Place.Top(0, 4, 84, 84));
            root.Add(
                new ItemCraftInfoView
                {
                    imgIcon = cell.Icon,
                    show_title = false,
                    // The count's text begins with a space, which the margins make up for.
                    txtItem = tile.Label(Place.Bottom(-4, 0, Width + 24, 38)).With(count => count.Wraps = false),
                    checkDoneIcon = tile.Icon(Place.Bottom(0, 0, 40, 40), Glyphs.Done).Hidden().Owner,
                    btnTracking = tile.RoundButton(Place.TopRight(-6, -8, 46, 46), Glyphs.Question, UiColors.Blue)
                        .Named("Track"),
                }
            );
        }
    );

    /// <summary>Finished goods that wait in the store.</summary>
    public static readonly Template Stock = new(
        "Stock",
        root =>
        {
            var cell = root.Add(Place.Square(80).ToRect()).AsCell();
            cell.Back.TakesPointer = false;
            root.Add(
                new ItemCraftInfoView
                {
                    imgIcon = cell.Icon,
                    txtItem = cell.Count,
                    show_title = false,
                }
            );
        }
    );
}
