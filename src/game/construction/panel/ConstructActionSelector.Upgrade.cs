namespace Velm.Popup;

// Starting a level's upgrade from the panel, for one that shows its upgrade button.
public sealed partial class ConstructActionSelector
{
    public UiButton? upgradeBtn;

    /// <summary>Whether the selected level's record holds every item that the current level asks for.</summary>
    public bool CheckCompleteAddItemToUpgrade() =>
        CurrentContruct?.data is ConstructionUpgradeableData data
        && GetCurrentUpgradeDataByLv(_lvSelected) is { AddedItems: not null } record
        && data.GetLstRequireItems(_currentLv)?.Keys.All(record.CheckItemIsAdd) == true;

    public void SetUpgradeBtnInteract()
    {
        bool ready =
            CheckCompleteAddItemToUpgrade()
            && (
                _lvSelected == ConstructionUpgradeLevel.one
                || GetCurrentUpgradeDataByLv(_lvSelected - 1) is { IsUpgrade: true }
            );
        upgradeBtn?.Interactable = ready;
        if (ready)
            InstructionUI.ShowInstruction(TutorialType.ClickUpgrade);
    }

    public void OnClickUpgrade()
    {
        InstructionUI.CloseInstruction(TutorialType.ClickUpgrade);
        if (GetCurrentUpgradeDataByLv(_lvSelected) is not { IsUnlock: true } record)
            return;

        PlayerData.Current.StartUpgrade(record);
        ShipController.Get?.InitSlot(record.Id, _currentLv, CurrentContruct?.Owner, isShowEffect: true);
        Hide();
    }

    /// <summary>Settles a construction that was built on the panel's slot, and removes the slot.</summary>
    public void OnConstrucBuildDone(Buildable buildable)
    {
        if (Slot is not SlotInteractAction slot)
            return;
        slot.Mount(buildable.Require<Construction>());
        PlayerData.Current.SetSpawnPosConstruction(buildable.GetUID(), slot.spawn_pos);
        slot.OnDestroySlot();
        buildable.Find<TriggerAutoConstruct>()?.Enabled = true;
    }
}
