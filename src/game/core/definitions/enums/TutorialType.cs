namespace Harthcore;

/// <summary>A guided step or instruction. The numbers are stored in saves.</summary>
public enum TutorialType
{
    None = 0,
    ClickBtnWorldMap = 1,
    ClickIsland2 = 2,
    ClickMoveIsland = 3,
    UnlockTabCraftMat = 4,
    AddRequireItemsUpgrade = 5,
    ClickUpgrade = 6,
    UnlockContentUpgrade = 7,
    ClickInventory = 8,
    ClickInventorySlot = 9,
    ClickEquip = 10,
    ClickSpeedupBtn = 11,
    ShowShipManagerUI = 12,
    Expedition = 13,
}
