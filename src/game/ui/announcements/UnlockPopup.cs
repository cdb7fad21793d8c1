namespace Harthcore;

/// <summary>Records and announces a new item, blueprint, crew member or construction level.</summary>
public sealed class UnlockPopup : Component
{
    private static UnlockPopup? instance;

    public UnlockItemPopup unlockItemPopup = null!;
    public UnlockItemPopup npcJoinPopup = null!;
    public UnlockItemPopup? upgradeConstruction;
    public SceneObject? thankYouPanel;

    /// <summary>The item whose announcement starts the inventory tutorial.</summary>
    public CraftData? dataShowTutor;

    /// <summary>Announcements that wait for <see cref="CheckOtherShowPopup"/>.</summary>
    public Queue<CraftData> show_data = [];

    private CraftData? recent_data;

    public static UnlockPopup? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    /// <summary>Unlocks an item, a blueprint or a crew member, and announces it if asked to.</summary>
    public void ShowUnlock(CraftData? data, bool show = true, CharacterLevel unlockLevel = CharacterLevel.One)
    {
        if (data is null)
            return;

        if (data is { is_blueprint: true, craftDatas_to_unlock: { } plan })
            UnlockId(plan.id);
        Unlock(data);

        if (show && data is ItemData { IsShowNewPopupDetail: true })
        {
            CloseAllBut(unlockItemPopup);
            recent_data = data;
            unlockItemPopup.Init(data, CharacterLevel.One);
            unlockItemPopup.ShowPopup(OnClickOKBtn);
        }
        else if (show && data is CharacterData)
        {
            CloseAllBut(npcJoinPopup);
            recent_data = data;
            npcJoinPopup.Init(data, unlockLevel);
            npcJoinPopup.ShowPopup(HidePopup);
        }
    }

    /// <summary>Unlocks a construction's level, and announces it if asked to.</summary>
    public void ShowUnlock(CraftData? data, ConstructionUpgradeLevel level, bool show = true)
    {
        if (data is null || upgradeConstruction is null)
            return;

        if (show && data is ConstructionUpgradeableData)
        {
            CloseAllBut(upgradeConstruction);
            recent_data = data;
            upgradeConstruction.Init(data, level);
            upgradeConstruction.ShowPopup(upgradeConstruction.HidePopup);
        }
        Unlock(data);
    }

    /// <summary>Records the unlock in the save, the first time only.</summary>
    public void Unlock(CraftData data)
    {
        if (PlayerCharacter.GetFirst().IfLive?.SaveData.IsIDUnlocked(data.id) != false)
            return;

        if (data.upgradeLevel == ConstructionUpgradeLevel.one)
            UnlockId(data.id);
        else
            PlayerData.Current.UnlockConstruction(data.id, data.upgradeLevel, false);

        if (data is CharacterData && PlayerData.Current.current_ship is { } ship)
            ship.joined_NPCs.Add(data.id);
        if (string.IsNullOrEmpty(data.slot_build_id))
            return;
        UnlockId(data.slot_build_id);
        SlotInteractAction.UnlockSlotByID(data.slot_build_id);
    }

    /// <summary>Closes the announcement of a crew member.</summary>
    public void HidePopup()
    {
        npcJoinPopup.HidePopup();
        InstructionUI.ShowInstruction(TutorialType.ClickBtnWorldMap, needHidePopup: true);
    }

    /// <summary>Closes the announcement of an item.</summary>
    public void OnClickOKBtn()
    {
        var item = recent_data;
        unlockItemPopup.HidePopup();
        if (item is null)
        {
            Log.Error("Recent recieve data is null");
            return;
        }

        if (item.id == dataShowTutor?.id)
            InstructionUI.ShowInstruction(TutorialType.ClickInventory, needHidePopup: true);
        Selectable.CheckUnLockSelectable(item);
    }

    public void CheckOtherShowPopup()
    {
        if (show_data.TryDequeue(out var data))
            ShowUnlock(data);
    }

    public void ShowThankYou(bool value) => thankYouPanel?.Active = value;

    public bool IsUnlockItemVisible() => unlockItemPopup.Owner.ActiveInScene;

    private static void UnlockId(string id)
    {
        if (PlayerCharacter.GetFirst().IfLive?.SaveData is { } record && !record.IsIDUnlocked(id))
            record.UnlockID(id, true);
    }

    // Each closes in full, so that its dimming goes and whoever waits for its end hears of it.
    private void CloseAllBut(UnlockItemPopup next)
    {
        foreach (var popup in new[] { unlockItemPopup, npcJoinPopup, upgradeConstruction })
        {
            if (popup is { IsOpen: true } && popup != next)
                popup.HidePopup();
        }
    }
}
