namespace Harthcore;

/// <summary>The compare popup's help box, which explains the stats of the equipment slot concerned.</summary>
public sealed class ToolTipPopup : Component
{
    private const int ArmorRow = 3;
    private const int MoveSpeedRow = 4;

    private static ToolTipPopup? _instance;

    public PopupChangeEquipment popup = null!;

    /// <summary>The explanations of attack, attack speed, attack range, armour and move speed.</summary>
    public List<SceneObject> lstProperty = [];
    public SceneObject tooltipPanel = null!;

    /// <summary>Shown while the box is closed.</summary>
    public SceneObject hidePanel = null!;

    public static ToolTipPopup? Get() => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    protected override void OnEnabled() => HideTooltip();

    public void ShowTooltip()
    {
        tooltipPanel.Active = true;
        for (int row = 0; row < lstProperty.Count; row++)
            lstProperty[row].Active = Explains(row, popup.currentItem);
        hidePanel.Active = false;
    }

    public void HideTooltip()
    {
        tooltipPanel.Active = false;
        foreach (var row in lstProperty.Take(MoveSpeedRow))
            row.Active = false;
        hidePanel.Active = true;
    }

    private static bool Explains(int row, EquipSlot slot) =>
        slot switch
        {
            EquipSlot.Head or EquipSlot.Body => row == ArmorRow,
            EquipSlot.Feet => row == MoveSpeedRow,
            EquipSlot.Weapon => row < ArmorRow,
            _ => true,
        };
}
