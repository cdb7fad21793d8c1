namespace Harthcore;

/// <summary>The stat that a row shows.</summary>
public enum Property_type
{
    Attack = 0,
    Attack_speed = 1,
    Attack_range = 2,
    Armor = 10,
    Move_speed = 20,
}

/// <summary>How a stat compares with that of the worn item.</summary>
public enum Change_type
{
    None = 0,
    Increase = 1,
    Decrease = 2,
}

/// <summary>One stat row: an icon, a value and, in a comparison, the difference.</summary>
public sealed class ItemPropertyView : Component
{
    private static readonly Color IncreaseColor = Color.Hex(0x099586);
    private static readonly Color DecreaseColor = Color.Hex(0xff0000);

    public Property_type property_Type;
    public UiText txt = null!;
    public UiImage? imageIcon;

    // The parts of a comparison.
    public SceneObject? increase;
    public SceneObject? decrease;
    public UiText? txt_dif;
    public UiImage? underline;

    /// <summary>The factor from an item's stat to the figure that the player reads.</summary>
    private float Scale =>
        property_Type switch
        {
            Property_type.Attack => 1f,
            Property_type.Attack_range or Property_type.Armor => 10f,
            _ => 100f,
        };

    public static Color HexToColor(string hex) => ColorText.Read(hex) ?? Color.White;

    /// <summary>Shows a stat of the character.</summary>
    public void SetData(float value) =>
        txt.Text = property_Type switch
        {
            Property_type.Attack_speed => Unrounded(value),
            Property_type.Move_speed => Rounded(value * 10f),
            _ => ItemStat(value),
        };

    /// <summary>Shows a count of items.</summary>
    public void SetData(Picture? icon, int value) => ShowRow(icon, value.ToString());

    /// <summary>Shows a stat of an item.</summary>
    public void SetData(Picture? icon, float value, Property_type type)
    {
        property_Type = type;
        ShowRow(icon, ItemStat(value));
    }

    /// <summary>Shows a stat of an item, and how it differs from that of the worn one.</summary>
    public void SetDataChangeValue(float value, Change_type change_Type, float difference)
    {
        txt.Text =
            property_Type == Property_type.Move_speed ? $"{Maths.RoundToInt(value * Scale):F1}" : ItemStat(value);
        txt.Color = Color.Black;

        bool rises = change_Type == Change_type.Increase;
        increase?.Active = rises;
        decrease?.Active = change_Type == Change_type.Decrease;
        txt_dif?.Text = (rises ? "+" : "") + Unrounded(difference * Scale);
        foreach (var part in new UiGraphic?[] { txt_dif, underline })
        {
            part?.Owner.Active = change_Type != Change_type.None;
            part?.Color = rises ? IncreaseColor : DecreaseColor;
        }
        Owner.Active = true;
    }

    private static string Rounded(float value) => Maths.RoundToInt(value).ToString();

    private static string Unrounded(float value) => value.ToString("0.##");

    private string ItemStat(float value) =>
        property_Type switch
        {
            Property_type.Attack_speed => Unrounded(value * Scale) + "%",
            Property_type.Move_speed => Unrounded(value * Scale),
            _ => Rounded(value * Scale),
        };

    private void ShowRow(Picture? icon, string text)
    {
        imageIcon?.Picture = icon;
        txt.Text = text;
        Owner.Active = true;
    }
}
