/*
 * Builds the crafting, anvil and loom windows under one parent, then the trading panel and two
 * tutorial pointers. Panel makes what the three windows share and returns the
 * ConstructActionSelector with the window's body, on which the callers build further. The
 * materials window gains quantity controls and level tabs, while Gear gives the other two
 * equipment tabs and stat rows. The templates are handed to the selector as prefabs for the
 * entries of its grid and its production row.
 */
using Velm.UI;

namespace Tundrel.Content;

/// <summary>The action panels that all stations of an island share, one for each way of crafting.</summary>
public static class StationPanels
{
    private const float Width = 640;
    private const float TabsHeight = 66;
    /// <summary>
    /// Heights add up from the top of the body: the grid starts at 66 + 12 = 78.
    /// </summary>
    private const float GridTop = TabsHeight + 12;
    private const float CellSide = 104;
    /// <summary>
    /// Two rows of cells and 24 units for gaps: 78 + 208 + 24 = 310. The grid itself is 220 high
    /// with the gap between its rows, which leaves 12 units above the detail.
    /// </summary>
    private const float DetailTop = GridTop + 2 * CellSide + 24;
    private const float WellHeight = 190;
    private const float SliderHeight = 76;
    private const float FootHeight = 104;

    private static readonly Template Choice = new("Choice", BuildChoice);
    private static readonly Template NoChoice = new(
        "No choice",
        root => root.With(Place.Square(CellSide).ToRect(), new UiImage { Picture = Frames.Well })
    );
    private static readonly Template Production = new("Production", BuildProduction);
    private static readonly Template LockedProduction = new("Locked production", BuildLockedProduction);
    private static readonly Template Ordered = new(
        "Ordered",
        root => root.With(Place.Square(64).ToRect(), new UiImage { KeepsAspect = true, TakesPointer = false })
    );

    /// <summary>
    /// The materials panel must have its level tabs before the pointers are added, because the
    /// first pointer takes the second entry of its tab list.
    /// </summary>
    public static void Build(ScreenLayers layers)
    {
        var parent = layers.UnderRoot("Stations");
        var (materials, body) = Panel(parent, ConstructActionType.Craft, "Crafting", UiColors.Teal, SliderHeight);
        AddQuantityControls(materials);
        LevelTabs.Build(materials, body, TabsHeight);

        Gear(
            parent,
            ConstructActionType.Craft_Equip,
            "Anvil",
            UiColors.Orange,
            [Property_type.Attack, Property_type.Attack_range, Property_type.Attack_speed],
            (EquipSlot.Hand, "Tools", Glyphs.Axe),
            (EquipSlot.Weapon, "Weapons", Glyphs.Sword)
        );
        Gear(
            parent,
            ConstructActionType.Craft_Clothes,
            "Loom",
            UiColors.Purple,
            [Property_type.Armor, Property_type.Move_speed, Property_type.Attack],
            (EquipSlot.Body, "Body", Glyphs.Shirt),
            (EquipSlot.Head, "Head", Glyphs.Hat),
            (EquipSlot.Feet, "Feet", Glyphs.Boot)
        );
        TradeScreen.Build(parent);

        layers.AddPointer(
            TutorialType.UnlockContentUpgrade,
            materials.lstMaterialLevelCraft[1].Owner,
            "See the new recipes"
        );
        layers.AddPointer(TutorialType.ClickSpeedupBtn, null, "Hurry the work along");
    }

    /// <summary>
    /// Keeps a window, with its ribbon and its close button, to the right of what it was opened for, clear of the counts
    /// of what is carried and above the buttons along the bottom.
    /// </summary>
    internal static ScreenFollower Follower() =>
        new() { offset = new(230, 0), margin = new(20, 112, Widgets.ClearOfStock, Hud.TrayFloor) };

    /// <summary>
    /// Makes a window with a grid of choices on top, the detail of the chosen item below it and the
    /// production row and craft button at the foot. The tab strip's height is left free for the
    /// caller to fill.
    /// </summary>
    private static (ConstructActionSelector Panel, UiRect Body) Panel(
        UiRect parent,
        ConstructActionType mode,
        string title,
        Color ribbon,
        float extraHeight = 0
    )
    {
        // The extra height lies below the well, inside the detail, and makes the window taller by
        // as much. Materials come to 110 + 310 + 266 + 104 = 790, gear to 714.
        float detailHeight = WellHeight + extraHeight;
        var place = Place.Sized(Width, 110 + DetailTop + detailHeight + FootHeight) with { Pivot = UiAlign.Left };
        var window = parent.Window(place, title, ribbon);
        window.Frame.Owner.Add(Follower());
        var body = window.Body;
        var grid = body.Grid(Place.AcrossTop(GridTop, 2 * CellSide + 12), CellSide, columns: 4, spacing: 12);
        grid.Align = UiAlign.Top;
        grid.Owner.Add<UiToggleGroup>();

        var detail = body.Box(Place.AcrossTop(DetailTop, detailHeight), "Detail");
        var well = detail.Well(Place.AcrossTop(0, WellHeight));
        // One view on the detail box serves as the panel's prefabListItem. AddQuantityControls and
        // Gear reach it through that field and extend it in place.
        var view = detail.Owner.Add(
            new ItemCraftMenuView
            {
                txtTitle = well.Label(Place.AcrossTop(4, 48, sides: 16), size: TextSize.Large),
                requireItemsContain = well.Row(Place.AcrossBottom(8, CostRows.Height, sides: 8), spacing: 4).Owner,
            }
        );
        var panel = window.Frame.AsPanel(
            new ConstructActionSelector
            {
                typeAction = mode,
                need8Empty = true,
                prefabListItem = view,
                prefabRequireItem = CostRows.Ingredient,
                prefabCraftChoose = Choice,
                prefabCraftChooseEmpty = NoChoice,
                rectScrollChooseContent = grid.Owner,
                btnCraft = body.Button(Place.BottomRight(0, 0, 230, 88), "Craft", icon: Glyphs.Hammer),
                uiSlotCraftProgressHolder = body.Row(Place.BottomLeft(0, 0, 310, 92), spacing: 8, UiAlign.Left).Owner,
                progressPrefab = Production,
                addSlotUIPrefab = LockedProduction,
                craftEffectPrefab = Ordered,
            }
        );
        window.Close.Calls(panel.Hide);
        return (panel, body);
    }

    /// <summary>
    /// Needs a panel made with SliderHeight as its extra height: the row is 66 high at the foot of
    /// the detail and so stays 10 units below the well. Only the materials panel gets these
    /// controls.
    /// </summary>
    private static void AddQuantityControls(ConstructActionSelector panel)
    {
        var view = panel.prefabListItem;
        var row = view.Box(Place.AcrossBottom(0, SliderHeight - 10), "Quantity");
        panel.groupSlider = row.Owner;
        view.btnDecrease = row.RoundButton(Place.Left(0, 0, 64, 64), Glyphs.Minus, UiColors.Orange).Named("Fewer");
        view.slider = row.Slider(Place.Left(76, 0, 284, 52));
        AddValueBubble(view.slider);
        view.btnIncrease = row.RoundButton(Place.Left(372, 0, 64, 64), Glyphs.Plus, UiColors.Green).Named("More");
        view.iconItem = row.Icon(Place.Right(64, 0, 54, 54));
        view.craftCount = row.Label(Place.Right(0, 0, 64, 56), size: TextSize.Large);
    }

    /// <summary>
    /// Shows the number over the handle only while the slider is held: pressing calls ShowPopup,
    /// letting go calls HidePopup. The slider must already have a handle.
    /// </summary>
    private static void AddValueBubble(UiSlider slider)
    {
        var bubble = slider.Handle!.Bubble(Place.Top(0, 0, 0, 0));
        var value = slider.Owner.Add(
            new SliderValueUpdate
            {
                slider = slider,
                numberPopup = bubble.Tip.Hidden().Owner,
                txt = bubble.Label,
            }
        );
        var pointer = slider.Owner.Add<UiPointerEvents>();
        pointer.Down.Bind(value.ShowPopup);
        pointer.Up.Bind(value.HidePopup);
    }

    /// <summary>
    /// The order of stats sets the rows from top to bottom, and the order of tabs sets the strip
    /// from left to right. Each tab's slot is stored beside its button, so the panel can tell which
    /// equipment a tab stands for.
    /// </summary>
    private static void Gear(
        UiRect parent,
        ConstructActionType mode,
        string title,
        Color ribbon,
        Property_type[] stats,
        params (EquipSlot Slot, string Name, Picture Sign)[] tabs
    )
    {
        const float StatsWidth = 220;
        var (panel, body) = Panel(parent, mode, title, ribbon);
        var row = body.Tabs(Place.AcrossTop(0, TabsHeight));
        panel.lstEquipTypeCraft = [.. tabs.Select(tab => (tab.Slot, row.Tab(tab.Name, tab.Sign)))];

        var view = panel.prefabListItem;
        var costs = view.requireItemsContain.Require<UiRect>();
        // Makes room for the stats at the right of the well. The costs lose 228 units of width and
        // move left by half of that, 114, so their left edge stays where it was.
        costs.Size -= new Vector2(StatsWidth + 8, 0);
        costs.Offset -= new Vector2(StatsWidth / 2 + 4, 0);
        view.equip_property = true;
        // Covers every Property_type and not just the stats shown here, so a lookup by any defined
        // value finds a sign.
        view.dictSpriteProperty = Enum.GetValues<Property_type>()
            .ToDictionary(stat => stat, stat => Widgets.Describe(stat).Sign);
        view.lstProperty =
        [
            .. stats.Select((stat, i) => view.StatRow(Place.TopRight(14, 54 + 42 * i, StatsWidth + 10, 42), stat)),
        ];
    }

    private static void BuildChoice(SceneObject root)
    {
        var cell = root.Add(Place.Square(CellSide).ToRect()).AsCell();
        cell.Icon.Rect.Size -= new Vector2(12); // Leaves it room to rise.
        root.Add(new ItemChooseToggle { icon = cell.Icon, toggle = cell.Back.AsToggle(cell.Selection) });
    }

    private static void BuildProduction(SceneObject root)
    {
        var cell = root.Add(Place.Square(92).ToRect());
        var circle = cell.ProgressCircle(Place.Fill());
        root.Add(
            new UISlotProgressCtrl
            {
                fillImg = circle.Fill,
                icon = circle.Icon,
                remainQuant = cell.Caption(Place.AcrossBottom(-4, 36), align: UiAlign.Right),
            }
        );
    }

    private static void BuildLockedProduction(SceneObject root)
    {
        root.With(Place.Square(92).ToRect(), new UiGroup { Alpha = 0.45f });
        // A fill of 0 leaves the ring empty, so only the track and the padlock show.
        root.ProgressCircle(Place.Fill(), icon: Glyphs.Lock).Fill.Fill = 0;
    }
}
