namespace Tundrel.Content;

public static partial class Widgets
{
    /// <summary>A cell that shows a stack on the colour of its rarity. It has no button until it is given one.</summary>
    public static ItemSlot ItemCell(this SceneNode parent, Place? place = null) =>
        parent.Box(place ?? Place.Square(CellSide), "Cell").AsItemCell(new ItemSlot());

    /// <summary>Makes an empty rectangle, such as a template's root, an <see cref="ItemCell"/>.</summary>
    public static T AsItemCell<T>(this UiRect rect, T slot)
        where T : ItemSlot
    {
        var cell = rect.AsCell();
        cell.Selection.Owner.Active = true;
        cell.Selection.Enabled = false;
        slot.back = cell.Back;
        slot.icon = cell.Icon;
        slot.highlight = cell.Selection;
        slot.value = cell.Count;
        slot.valueOn = cell
            .Back.Caption(Place.AcrossBottom(2, 34, sides: 8), "", 26, UiAlign.Right, UiColors.Gold)
            .Hidden();
        slot.plusG = cell.Back.Icon(Place.BottomRight(-6, 22, 24, 24), Glyphs.Plus).Hidden().Owner;
        slot.backLst =
        [
            .. Enum.GetValues<Rarity>()
                .Select(rarity => new Back(Frames.Cell(rarity.Color), Frames.Cell(rarity.Color.Lit))),
        ];
        return cell.Back.Moving(UiMotions.Gain).Owner.Add(slot);
    }

    /// <summary>A cell for something worn, which shows a faint sign of its slot while it is empty.</summary>
    public static EquipSlotUI WornCell(this SceneNode parent, Place place, EquipSlot slot)
    {
        var cell = parent.Box(place, slot.ToString()).AsItemCell(new EquipSlotUI { equip_slot = slot });
        cell.default_icon = cell.Icon(Place.Fill(16), SignOf(slot)).With(sign => sign.Alpha = 0.22f);
        return cell;
    }

    /// <summary>Lets a slot be clicked.</summary>
    public static T Clickable<T>(this T slot)
        where T : UISlot => slot.With(it => it.Require<UiImage>().AsButton());

    /// <summary>A stat's sign, name and value; about 44 high.</summary>
    /// <param name="room">Units kept free at the right end, for a difference.</param>
    public static ItemPropertyView StatRow(this SceneNode parent, Place place, Property_type type, float room = 0)
    {
        var (sign, name) = Describe(type);
        var row = parent.Box(place, name);
        row.Label(Place.Fill(50, 0, room + 84, 0), name, 24, UiAlign.Left, UiColors.SoftInk);
        return row.Owner.Add(
            new ItemPropertyView
            {
                property_Type = type,
                imageIcon = row.Icon(Place.Left(0, 0, 40, 40), sign),
                txt = row.Label(Place.DownRight(room, 84), align: UiAlign.Right),
            }
        );
    }

    public static (Picture Sign, string Name) Describe(Property_type stat) =>
        stat switch
        {
            Property_type.Attack => (Glyphs.Sword, "Attack"),
            Property_type.Attack_speed => (Glyphs.Energy, "Swing"),
            Property_type.Attack_range => (Glyphs.Target, "Reach"),
            Property_type.Armor => (Glyphs.Shield, "Armour"),
            _ => (Glyphs.Boot, "Speed"),
        };

    private static Picture SignOf(EquipSlot slot) =>
        slot switch
        {
            EquipSlot.Hand => Glyphs.Axe,
            EquipSlot.Weapon => Glyphs.Sword,
            EquipSlot.Head => Glyphs.Hat,
            EquipSlot.Body => Glyphs.Shirt,
            EquipSlot.Feet => Glyphs.Boot,
            EquipSlot.Vehicle => Glyphs.Wheel,
            _ => Glyphs.Gem,
        };
}
