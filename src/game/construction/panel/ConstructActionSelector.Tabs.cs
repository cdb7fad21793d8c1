/*
 * Chooses which part of the recipe list is shown, by material level or by equipment slot.
 * ShowPanel first calls ReadUpgradeRecords, and the level tabs, their locks and the tutorial are
 * all judged by the records it reads. A tab click stores the choice, clears the entries and
 * rebuilds them after a short delay. Hiding the panel cancels its pending calls.
 */
namespace Velm.Popup;

// The tabs: material levels, which upgrades unlock, and equipment slots.
public sealed partial class ConstructActionSelector
{
    private const float RebuildDelay = 0.01f;

    public List<UiButton> lstMaterialLevelCraft = []; // Level one first.
    public List<(EquipSlot Slot, UiToggle Tab)> lstEquipTypeCraft = [];
    public string content = ""; // The warning for a level tab that is still locked.
    public SceneObject? blockContact; // Takes the pointer while a tab's lock opens.

    private List<ConstructionUpgradeData> currentUpgradeDatas = [];
    private ConstructionUpgradeLevel _currentLv;
    private ConstructionUpgradeLevel _lvSelected;
    private int current_material_level;
    private int current_equip_type = -1;
    private bool _isShowTutor;
    private bool _canShowTutor;

    public void SetBlockContact(bool value) => blockContact.SetShown(value);

    public void OnClickTabLv(int id) => ClickTabLv(id, forceUpdate: false);

    public void ClickTabLv(int id, bool forceUpdate)
    {
        if (typeAction != ConstructActionType.Craft)
            return;
        var level = (ConstructionUpgradeLevel)id;
        // Comes before the early returns, so a click closes the instruction even when the tab is
        // already selected or still locked.
        if (level == ConstructionUpgradeLevel.two)
            InstructionUI.CloseInstruction(TutorialType.UnlockContentUpgrade);
        if (id == current_material_level && !forceUpdate)
            return;

        var record = GetCurrentUpgradeDataByLv(level);
        // Two cases are locked: a level above the newest record, and a level whose own record has
        // not started its upgrade. A level at or below the current one without a record is let
        // through.
        if (level > _currentLv || record is { IsUpgrade: false })
        {
            OverlayTextWarningCtrl.Get?.ShowWarningTextWithContent(content);
            return;
        }

        // A level without a record leaves the earlier selection in place.
        _lvSelected = record?.Level ?? _lvSelected;
        current_material_level = id;
        groupSlider.SetShown(true);
        ClearEntries();
        SetActiveButton(true);
        for (int i = 0; i < lstMaterialLevelCraft.Count; i++)
            lstMaterialLevelCraft[i].Find<ToggleCtrl>()?.SetLevelUI(i == id, needCheckUnlock: true);
        CallLater(RebuildDelay, GenerateListItem);
    }

    public void OnValueChangeToggleType(bool value, int id)
    {
        TheAudio.PlayBtnSFX();
        // The tab that turns off reports a change as well; only the one that turns on may rebuild
        // the list.
        if (!value)
            return;
        current_equip_type = id;
        ClearEntries();
        CallLater(RebuildDelay, GenerateListItemEquip);
    }

    /// <summary>
    /// Before a tab is chosen the index is -1, and the result is the default EquipSlot value.
    /// </summary>
    public EquipSlot GetEquipSlot() => lstEquipTypeCraft.ElementAtOrDefault(current_equip_type).Slot;

    public ConstructionUpgradeData? GetCurrentUpgradeDataByLv(ConstructionUpgradeLevel level) =>
        currentUpgradeDatas.FirstWith(level, static record => record.Level);

    /// <summary>
    /// Call this once per panel, as OnCreated does: the handlers are lambdas that nothing removes,
    /// so a second call would make each click count twice.
    /// </summary>
    private void BindTabs()
    {
        SetBlockContact(false);
        foreach (var (index, (_, tab)) in lstEquipTypeCraft.Index())
            tab.Changed.Add(on => OnValueChangeToggleType(on, index));
    }

    private void ReadUpgradeRecords()
    {
        currentUpgradeDatas = CurrentContruct?.data is { } data ? PlayerData.Current.GetUpgradeDatas(data.id) : [];
        // The last record decides the current level, so the records must come in ascending order.
        // Without a construction or records it is level one.
        _currentLv = currentUpgradeDatas.LastOrDefault()?.Level ?? ConstructionUpgradeLevel.one;
    }

    private void OpenFirstEquipTab()
    {
        // Turning the first tab on reaches OnValueChangeToggleType through its change event. A tab
        // that is already on would report no change, so the handler is called directly, as it is
        // for an empty list.
        if (lstEquipTypeCraft is [(_, { IsOn: false } first), ..])
            first.IsOn = true;
        else
            OnValueChangeToggleType(true, 0);
    }

    private void SetUpLevelTabs()
    {
        _canShowTutor = true;
        SetBlockContact(false);
        var tabs = lstMaterialLevelCraft.ConvertAll(button => button.Find<ToggleCtrl>());
        foreach (var (index, tab) in tabs.Index())
            tab?.Init(GetCurrentUpgradeDataByLv((ConstructionUpgradeLevel)index));
        foreach (var record in currentUpgradeDatas)
        {
            // Picks finished upgrades whose unlock animation has not been played. The tutorial is
            // held back until the animation calls back.
            if (
                record is { IsUnlock: true, IsPlayUpgradeAnimUI: false, TimeData.IsUpgradeDone: true }
                && tabs.ElementAtOrDefault((int)record.Level) is { } tab
            )
            {
                _canShowTutor = false;
                tab.PlayUnlockAnim(() => _canShowTutor = true);
            }
        }
        // Forced, because current_material_level may already be 0 and the click would then be
        // ignored. Outside Craft mode the call returns at once.
        if (tabs.Count > 0)
            ClickTabLv(0, forceUpdate: true);
    }

    // The pointer holds the game until its tab is opened, so it must not point at one that is still locked.
    private void ShowUnlockContentTutor()
    {
        // OnFrame asks again every tenth of a second or so, so a failed condition only postpones
        // the tutorial. The scale equals default_scale only when the opening tween has ended,
        // which keeps the pointer off a panel that is still growing.
        if (
            !_isShowTutor
            && _canShowTutor
            && typeAction == ConstructActionType.Craft
            && _currentLv == ConstructionUpgradeLevel.two
            && GetCurrentUpgradeDataByLv(_currentLv) is { IsUpgrade: true }
            && Transform.LocalScale.X == default_scale
        )
        {
            InstructionUI.ShowInstruction(
                TutorialType.UnlockContentUpgrade,
                needHidePreObj: false,
                onDone: () => _isShowTutor = true,
                needSetPos: true
            );
        }
    }
}
