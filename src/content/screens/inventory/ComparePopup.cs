/*
 * Builds the hidden popup that compares two pieces of equipment, and the help box laid over it.
 * Build makes the window, one Comparison row per compared stat and the buttons, then hands them
 * all to PopupChangeEquipment. Help runs after that, because its ToolTipPopup needs the finished
 * popup and its box has to lie above the window's other contents. The figures and item names are
 * left empty here for the components to fill.
 */
namespace Tundrel.Content;

/// <summary>The popup that holds an item against the worn one, with a help box that explains the figures.</summary>
internal static class ComparePopup
{
    /// <summary>
    /// The order here is the order of the rows from top to bottom. A stat added here gets a row but
    /// no explanation unless Explained lists it too.
    /// </summary>
    private static readonly Property_type[] Compared =
    [
        Property_type.Attack,
        Property_type.Attack_range,
        Property_type.Attack_speed,
        Property_type.Armor,
        Property_type.Move_speed,
    ];

    private static readonly (Property_type Stat, string Meaning)[] Explained =
    [
        (Property_type.Attack, "The damage of one blow."),
        (Property_type.Attack_speed, "How quickly blows follow."),
        (Property_type.Attack_range, "How far away you can hit."),
        (Property_type.Armor, "Softens every blow you take."),
        (Property_type.Move_speed, "How much faster you run."),
    ];

    public static PopupChangeEquipment Build(UiRect screen)
    {
        var backdrop = screen.Backdrop().Named("Compare").Hidden();
        var window = backdrop.Window(Place.Center(0, 20, 720, 700), "");
        var back = window.Body.Image(Place.Top(0, 6, 240, 240), Frames.Cell(UiColors.Cream));
        var rows = window
            .Body.Well(Place.AcrossTop(266, 200))
            .Column(Place.Fill(40, 8, 24, 8), 8, UiAlign.Center, stretches: true);
        // Both buttons take this one place, so they overlap wherever both are shown and the popup
        // has to choose between them.
        var action = Place.Bottom(0, 4, 320, 96);
        // The frames are made for every declared Rarity, so a new rarity needs no change here. Two
        // names with the same value would make ToDictionary throw, since its keys must differ.
        var popup = backdrop.Owner.Add(
            new PopupChangeEquipment
            {
                txtTitle = window.Title,
                RarityBack = back,
                RarityBackSprite = Enum.GetValues<Rarity>()
                    .ToDictionary(rarity => rarity, rarity => Frames.Cell(rarity.Color)),
                imgIcon = back.Icon(Place.Fill(18)),
                lstProperty = [.. Compared.Select(stat => Comparison(rows, stat))],
                btnEquip = window.Body.Button(action, "Equip", UiColors.Green, control: new CustomEquipButton()),
                btnUnequip = window.Body.Button(action, "Unequip", UiColors.Red),
                equip_sfx = Sounds.Equip,
            }
        );
        // The handlers belong to the popup, so they can be wired only after it has been made with
        // its buttons.
        popup.btnEquip.Calls(popup.OnClickChange);
        popup.btnUnequip.Calls(popup.OnClickUnequip);
        window.Close.Calls(popup.OnClickClose);
        Help(popup, window.Body);
        return popup;
    }

    private static ItemPropertyView Comparison(UiColumn rows, Property_type stat)
    {
        var row = rows.StatRow(Place.Sized(0, 52), stat, room: 190);
        // Both arrows share one place and stand for opposite results, so a row should show one at
        // most. They end 130 from the right, 10 short of the space for the difference, which takes
        // 100 from 20 on.
        row.increase = row.Image(Place.Right(130, 0, 36, 36), Glyphs.ArrowUp, UiColors.Green).Owner;
        row.decrease = row.Image(Place.Right(130, 0, 36, 36), Glyphs.ArrowDown, UiColors.Red).Owner;
        row.txt_dif = row.Label(Place.DownRight(20, 100));
        row.underline = row.Image(Place.BottomRight(32, 4, 76, 4), Frames.Rounded);
        return row;
    }

    private static void Help(PopupChangeEquipment popup, UiRect body)
    {
        var open = body.RoundButton(Place.TopRight(8, 174, 76, 76), Glyphs.Question, UiColors.Blue).Named("Help");
        var box = body.Tray(Place.Top(0, 2, 0, 0), "Explanations").With(tray => tray.Align = UiAlign.Center);
        // Relies on Tray having added a UiFit. The minimum keeps the box at least 250 high,
        // however little its rows need.
        box.Require<UiFit>().MinSize = new Vector2(0, 250);
        var help = popup.Owner.Add(
            new ToolTipPopup
            {
                popup = popup,
                hidePanel = open.Owner,
                tooltipPanel = box.Owner,
                lstProperty = [.. Explained.Select(entry => Explanation(box, entry.Stat, entry.Meaning))],
            }
        );
        open.Calls(help.ShowTooltip);
        // OutsideLayout keeps the button out of the column's stacking, so it stays at the corner
        // and does not become another row.
        box.RoundButton(Place.TopRight(-20, -20, 60, 60), Glyphs.Close, UiColors.Blue)
            .OutsideLayout()
            .Calls(help.HideTooltip);
    }

    /// <summary>
    /// In a row 590 wide the sign ends at 48, the name runs from 58 to 178 and the meaning starts
    /// at 182, which leaves it 408 units. The row's object comes back so that the tooltip can
    /// handle each explanation singly.
    /// </summary>
    private static SceneObject Explanation(UiColumn box, Property_type stat, string meaning)
    {
        var (sign, name) = Widgets.Describe(stat);
        var row = box.Box(Place.Sized(590, 60), name);
        row.Icon(Place.Left(4, 0, 44, 44), sign);
        row.Label(Place.DownLeft(58, 120), name, 26, UiAlign.Left);
        row.Paragraph(Place.Fill(182, 0, 0, 0), meaning, 26, UiAlign.Left);
        return row.Owner;
    }
}
