using Velm.Utils;

namespace Velm.UI;

/// <summary>One requirement: an item, how much of it is held and needed, and a button that shows where to get it.</summary>
public sealed class ItemCraftInfoView : Component
{
    private const string EnoughColor = "#44dfa4";
    private const string ShortColor = "#ff6582";

    public UiImage imgIcon = null!;
    public UiText? txtItem; // The count.
    public bool show_title = true; // The count is prefixed with the item's title.
    public UiText? requireItemName;
    public SceneObject? checkDoneIcon;
    public UiButton? btnTracking;
    public UiButton? BtnAdd; // Hands the item in toward an upgrade.
    public bool _isInPanel; // The count reads "held/needed" in place of what is missing.

    /// <summary>Raised after the tracking button has shown a source.</summary>
    public Action? OnTracking;

    /// <summary>Raised after the item has been handed in.</summary>
    public Action? OnAdd;

    private int currentOrigin;
    private ConstructionUpgradeData? _recentUpgradeDt;

    public CraftData? GetCraftData { get; private set; }

    /// <summary>The count that one unit needs.</summary>
    public int Require { get; private set; } = -1;

    public ConstructionUpgradeLevel UpgradeLv { get; private set; }

    private string Prefix => show_title ? GetCraftData?.title ?? "" : "";

    protected override void OnCreated()
    {
        btnTracking?.Clicked.Add(Tracking);
        BtnAdd?.Clicked.Add(HandIn);
    }

    public void SetItemRequire(
        CraftData? item,
        int current,
        int require,
        bool showDoneIcon = false,
        bool showAddBtn = false,
        ConstructionUpgradeLevel upgradeLevel = ConstructionUpgradeLevel.one,
        ConstructionUpgradeData? recentUDt = null,
        bool specialTxtShow = false
    )
    {
        if (item is null)
            return;

        GetCraftData = item;
        Require = require;
        UpgradeLv = upgradeLevel;
        _recentUpgradeDt = recentUDt;
        currentOrigin = current;
        imgIcon.Picture = item.icon;
        requireItemName?.Text = item.title;

        bool isShort = current < require && !showDoneIcon;
        ShowDone(showDoneIcon);
        BtnAdd?.Owner.Active = showAddBtn;
        BtnAdd?.Interactable = !isShort;

        string color = isShort ? ShortColor : EnoughColor;
        if (specialTxtShow)
            txtItem?.Text = $"{Prefix} <color={color}>{current}|</color> {require}";
        else if (_isInPanel)
            txtItem?.Text = $"{Prefix} <color={color}>{current}/{require}</color>";
        else
            txtItem?.Text = current < require ? $"{Prefix} <color={color}>{require - current}</color>" : "";
    }

    /// <summary>Shows the held count against the need of so many units.</summary>
    public void UpdateSlideCount(int multi) =>
        txtItem?.Text = $"{Prefix} <color={ColorFor(multi)}>{currentOrigin}|</color> {NeedOf(multi)}";

    public void UpdateCurrentValue(int current, int multi)
    {
        currentOrigin = current;
        txtItem?.Text = $"{Prefix} <color={ColorFor(multi)}>{current}/{NeedOf(multi)}</color>";
    }

    /// <summary>Shows a plain count of finished goods.</summary>
    public void SetItemCrafted(CraftData? item, int amount)
    {
        Owner.Active = item is not null;
        if (item is null)
            return;
        GetCraftData = item;
        currentOrigin = amount;
        imgIcon.Picture = item.icon;
        txtItem?.Text = amount.ToString();
    }

    public void SetIsInPanelVar(bool value) => _isInPanel = value;

    /// <summary>Shows the way to the nearest place where the item is made or found, or tells that there is none.</summary>
    public void Tracking()
    {
        if (GetCraftData is not { } item || PlayerCharacter.GetFirst() is not { } player)
            return;
        if (FindSource(item, player.GetPosition()) is not { } source)
        {
            PlayerUI.GetFirst()?.ShowCantTrackingItem();
            return;
        }

        NavigateQuestHelper.PointAt(source);
        OnTracking?.Invoke();
    }

    public void OnClickAdd(ItemData item, int quant, ConstructionUpgradeLevel upgradeLevel)
    {
        InstructionUI.CloseInstruction(TutorialType.AddRequireItemsUpgrade);
        if (_recentUpgradeDt is not { } record || PlayerCharacter.GetFirst()?.Inventory is not { } inventory)
            return;
        TutorialsCtrl.CloseTutorById(record.Id);
        if (!inventory.HasItem(item, quant) || PlayerData.Current.CheckIsItemAdded(record.Id, upgradeLevel, item))
            return;

        inventory.UseItem(item, quant);
        PlayerData.Current.UpdateItemsRequireToUpgrade(record.Id, upgradeLevel, item);
        ShowDone(true);
        BtnAdd?.Owner.Active = false;
        OnAdd?.Invoke();
    }

    /// <summary>What the add button does: hands this row's item in toward its level.</summary>
    public void HandIn()
    {
        if (UpgradeLv != ConstructionUpgradeLevel.one && GetCraftData is ItemData item)
            OnClickAdd(item, Require, UpgradeLv);
    }

    private static Component? FindSource(CraftData item, Vector3 from)
    {
        if (!item.NeedCraft())
            return Destructible.GetAllNearest(from, item.GetItem()) is { Owner.ActiveInScene: true } raw ? raw : null;

        var group = CraftStation.station_list.SelectMany(each => each.craft_groups).FirstOrDefault(item.HasGroup);
        return group is null ? null : CraftStation.GetNearestInRange(from, group);
    }

    private int NeedOf(int multi) => Math.Max(multi, 0) * Require;

    private string ColorFor(int multi) =>
        currentOrigin < NeedOf(multi) ? GameColor.html_color_red : GameColor.html_color_green;

    private void ShowDone(bool done)
    {
        checkDoneIcon.SetShown(done);
        txtItem?.Owner.SetShown(!done);
    }
}
