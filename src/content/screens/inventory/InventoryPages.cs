/*
 * Builds the left side of the inventory view and stores the pieces in the fields of the
 * InventoryView. Build lays down the special item's detail first and then five hidden pages over
 * it, which the view holds by index in lstContentTab. Captain and Blueprint each fill one page,
 * and they and Special begin with Stage, the coloured panel across the top. Later children are
 * drawn over earlier ones, so the order of the calls decides what covers what.
 */
namespace Tundrel.Content;

/// <summary>The left half of the inventory view. Its pages are opaque, and the special item's detail lies behind them.</summary>
internal static class InventoryPages
{
    private const int PartViews = 4;
    private const int CostsOfAPart = 4;

    private static readonly Property_type[] Stats =
    [
        Property_type.Attack,
        Property_type.Armor,
        Property_type.Attack_range,
        Property_type.Attack_speed,
        Property_type.Move_speed,
    ];

    public static void Build(InventoryView view, UiRect side)
    {
        Special(view, side.Well(Place.Fill()));
        // The order is the index in lstContentTab: 0 is the captain, 2 the blueprint and 4 a bare
        // scroll icon, while 1 and 3 stay plain wells.
        UiImage[] pages = [.. Enumerable.Range(0, 5).Select(_ => side.Well(Place.Fill()).Named("Page").Hidden())];
        view.lstContentTab = [.. pages.Select(page => page.Owner)];
        Captain(view, pages[0]);
        Blueprint(view, pages[2]);
        pages[4].Icon(Place.Square(260), Glyphs.Scroll);
    }

    private static void Captain(InventoryView view, UiImage page)
    {
        var stage = Stage(page, 540, UiColors.Teal.Lit);
        // Takes the pointer so that the pointer parts added next have something to react to. It is
        // made before the worn cells, so that they lie over it and still get their clicks.
        var preview = stage.Icon(Place.Fill(4), Hero.Preview).With(it => it.TakesPointer = true).Named("Preview");
        preview.Owner.With(new UiPointerEvents(), new RotateCharacter());
        view.lstEquipment =
        [
            stage.WornCell(Place.Left(20, -80, 120, 120), EquipSlot.Weapon).Clickable(),
            stage.WornCell(Place.Left(20, 80, 120, 120), EquipSlot.Head).Clickable(),
            stage.WornCell(Place.Right(20, 80, 120, 120), EquipSlot.Body).Clickable(),
            stage.WornCell(Place.Right(20, -80, 120, 120), EquipSlot.Feet).Clickable(),
        ];
        // Two columns, filled row by row in the order of Stats: the fifth, with i = 4, lands at x
        // = 34 and y = 568 + 2 * 56 = 680.
        view.lstPropertyCharacter =
        [
            .. Stats.Select(
                (stat, i) => page.StatRow(Place.TopLeft(34 + i % 2 * 310, 568 + i / 2 * 56, 262, 48), stat)
            ),
        ];
    }

    private static void Blueprint(InventoryView view, UiImage page)
    {
        var sheet = Stage(page, 330, UiColors.Blue);
        // The 64 left free below is the caption's height of 56 plus its offset of 8.
        view.iconBlueprint = sheet.Icon(Place.Fill(10, 10, 10, 64));
        view.txtTitleBlueprint = sheet.Caption(Place.AcrossBottom(8, 56, sides: 12), "", TextSize.Large);
        var parts = page.Column(Place.Fill(16, 354, 16, 12), spacing: 8, stretches: true);
        view.lstBlueprintPart = [.. Enumerable.Range(0, PartViews).Select(_ => Part(parts))];
    }

    private static BlueprintPartView Part(UiColumn parts)
    {
        var row = parts.Image(Place.Sized(0, 90), Frames.Cell(UiColors.Cream)).Named("Part");
        // Four costs of 114 with gaps of 2 take 462, and 598 with the 136 kept for the icon and
        // the arrow. The column is 640 - 16 - 16 = 608 wide, so a fifth cost would not fit.
        var costs = row.Row(Place.Fill(136, 0, 0, 0), spacing: 2, UiAlign.Left);
        var part = row.Owner.Add(
            new BlueprintPartView
            {
                icon = row.Icon(Place.Left(10, 0, 80, 80)),
                itemPropertyViews = [.. Enumerable.Range(0, CostsOfAPart).Select(_ => Cost(costs))],
            }
        );

        // On the first cost, so that a part that is found rather than made has none.
        part.itemPropertyViews[0].Image(Place.Left(-42, 0, 36, 36), Glyphs.ArrowLeft, UiColors.Sand);
        return part;
    }

    private static ItemPropertyView Cost(UiRow costs)
    {
        var cost = costs.Box(Place.Sized(114, 60), "Cost");
        return cost.Owner.Add(
            new ItemPropertyView
            {
                imageIcon = cost.Icon(Place.Left(0, 0, 56, 56)),
                txt = cost.Label(Place.Fill(60, 0, 0, 0), align: UiAlign.Left),
            }
        );
    }

    private static void Special(InventoryView view, UiImage detail)
    {
        view.iconSpecial = Stage(detail, 440, UiColors.Purple.Lit).Icon(Place.Square(300));
        view.txtDescSpecial = detail.Paragraph(Place.Fill(36, 470, 36, 24), "", 32, UiAlign.Center);
    }

    /// <summary>
    /// The rays go in before the caller's own icon, so they lie behind it. A stage ends at 12 +
    /// height, and what follows on the page must start below that: the captain's ends at 552 and
    /// the stats begin at 568.
    /// </summary>
    private static UiImage Stage(UiImage page, float height, Color color)
    {
        var stage = page.Image(Place.AcrossTop(12, height, sides: 12), Frames.Cell(color));
        stage.Rays(Place.Square(height - 10), Color.White.WithAlpha(0.7f));
        return stage;
    }
}
