/*
 * Handles the HUD buttons that lead to the world map, inventory, crafting, ship manager and
 * expeditions, and decides when some of them and their markers show. Where a tutorial belongs to a
 * button, the click first closes its instruction; the world map also demands an undamaged ship, a
 * player aboard and a fully built ship, or else spawns a warning. Soft pointers run through
 * ShowTutor and CloseTutor, which share one field per pointer with TutorialsCtrl. RestoreButtons
 * sets button visibility from the save and the inventory, and RegisterSoftPointers gives
 * TutorialsCtrl the pointer callbacks.
 */
using Velm.ShipBattle;

namespace Harthcore;

// The buttons that open the larger screens, with their markers, warnings and soft pointers.
public sealed partial class PlayerUI
{
    // How many notices the shared holder may show, the new one included.
    private const int MostWorldMapWarnings = 2;
    private const int MostTrackingNotices = 4;

    private static readonly Vector3 MirroredHand = new(0f, 180f, 0f);

    public SceneObject? backDock_button;
    public SceneObject? worldMapBtn;
    public SceneObject? expeditionBtn;
    public SceneObject? shipManagementBtn;

    // The markers by which quests and new items draw the eye to a button.
    public SceneObject? navigateBtnWorldMap;
    public SceneObject? navigateBtnInventory;

    /// <summary>The item whose possession shows the world-map button.</summary>
    public ItemData? worldMapdt;

    /// <summary>The warning that the docked ship is damaged.</summary>
    public Template? WarningText;

    /// <summary>The warning that the player is not aboard.</summary>
    public Template? WarningToWorldMapText;
    public Template? WarningNotBuiltShip;
    public Template? NoticeCantTrackingItem;
    public UiRect? WarningTextHolder;

    private SceneObject? _shipManagerTutor;
    private SceneObject? _expeditionTutor;

    public void OnClickWorldMap()
    {
        InstructionUI.CloseInstruction(TutorialType.ClickBtnWorldMap);
        // The first failing check picks the warning: a damaged ship with the player ashore reports
        // the damage alone. A missing SlotShip or ShipController raises no warning and passes on
        // to the next check.
        if (SlotShip.Get is { IsShipDamaged: true })
            WarnAboutWorldMap(WarningText);
        else if (ShipController.Get is { isPlayerOnShip: false })
            WarnAboutWorldMap(WarningToWorldMapText);
        else if (PlayerData.Current.IsCurrentShipFullyBuilt())
            OpenWorldMap();
        else
            WarnAboutWorldMap(WarningNotBuiltShip);
    }

    public void OnClickInventory()
    {
        InstructionUI.CloseInstruction(TutorialType.ClickInventory);
        InventoryView.Get()?.ShowPopup();
    }

    public void OnClickCraft()
    {
        CancelSelection();
        CraftPanel.Get(player_id)?.Toggle();
    }

    /// <summary>Opens or closes the panels of carried and of worn items, which share their place with crafting.</summary>
    public void OnClickItemPanels()
    {
        CancelSelection();
        // The inventory panel alone decides the direction, so the equipment panel is brought into
        // step with it. With no inventory panel, opens is false and the click closes.
        bool opens = InventoryPanel.Get(player_id) is { visible: false };
        if (opens)
            CraftPanel.Get(player_id)?.SetVisible(false);
        SetItemPanels(opens);
    }

    public void OnClickExpeditionBtn()
    {
        InstructionUI.CloseInstruction(TutorialType.Expedition);
        ExpeditionUI.Get?.Show();
    }

    public void ShowShipManagerPanel()
    {
        // The soft pointer to the ship manager's button is handed over as the follow-up to this
        // instruction.
        InstructionUI.CloseInstruction(TutorialType.ShowShipManagerUI, onDone: TutorClickShipManager);
        ShipManagerUI.Get?.ShowPanel();
    }

    public void OnClickBackDock() => DockInteractAction.GetDock?.MovePlayerToDock();

    public void OnClickStopRide() => GetPlayer()?.Riding?.StopRide();

    public void ShowButtonBackDock(bool visible) => backDock_button?.Active = visible;

    public void SetNavigateBtnWorldMap(bool isNav) => navigateBtnWorldMap?.Active = isNav;

    public void SetNavigateBtnInventory(bool isNav) => navigateBtnInventory?.Active = isNav;

    /// <summary>
    /// The button follows possession at the moment of the call, so call this again after the item
    /// is gained or lost. With no item set or no live player, the button is hidden.
    /// </summary>
    public void CheckShowWorldMapBtn()
    {
        var player = PlayerCharacter.GetFirst();
        worldMapBtn?.Active = worldMapdt is not null && player.IsLive && player.Inventory.HasItem(worldMapdt, 1);
    }

    /// <summary>Points the arrow at the window's edge at an object, or hides it.</summary>
    public void OnShowIndicator(bool isShow, SceneObject? obj = null, Picture? icon = null)
    {
        if (isShow)
            EnemyIndicator.Get()?.SetIndicatior(obj, icon);
        else
            EnemyIndicator.Get()?.HideIndicator();
    }

    /// <summary>
    /// RestoreButtons sets the same button by tutorial progress instead, so the later call of the
    /// two decides whether it shows.
    /// </summary>
    public void CheckShowExpeditionBtn() => expeditionBtn?.Active = PlayerData.Current.unlocked_expeditions.Count > 0;

    public void ShowCantTrackingItem() =>
        NoticeCantTrackingItem?.SpawnIfFewerThan(MostTrackingNotices, WarningTextHolder?.Owner);

    public void TutorClickShipManager() =>
        ShowTutor(nameof(SoftTutorialType.ShipManager), ref _shipManagerTutor, shipManagementBtn, MirroredHand);

    public void TutorClickExpedition() =>
        ShowTutor(nameof(SoftTutorialType.Expedition), ref _expeditionTutor, expeditionBtn, MirroredHand);

    public void CloseTutorShipManager() => CloseTutor(nameof(SoftTutorialType.ShipManager), ref _shipManagerTutor);

    public void CloseTutorExpedition() => CloseTutor(nameof(SoftTutorialType.Expedition), ref _expeditionTutor);

    /// <summary>Puts a soft pointer on the target and keeps it in tutorObj, unless that holds one already.</summary>
    public SceneObject? ShowTutor(
        string tutorId,
        ref SceneObject? tutorObj,
        SceneObject? tutorTarget,
        Vector3 rotation = default
    )
    {
        // A live pointer is kept, so repeated calls do not stack a second one on the button. Once
        // it is destroyed, IsLive fails and a new one may be shown.
        if (!tutorObj.IsLive && tutorTarget is not null)
            tutorObj = TutorialsCtrl.Get()?.ShowTutorial(tutorId, tutorTarget, rotation, forceShow: true);
        return tutorObj;
    }

    /// <summary>
    /// The field goes by reference so that the controller can clear it, which lets ShowTutor put up
    /// a new pointer later.
    /// </summary>
    public void CloseTutor(string tutorId, ref SceneObject? tutorObj) =>
        TutorialsCtrl.Get()?.CloseTutorial(tutorId, ref tutorObj, needSaveShowTime: false);

    private void SetItemPanels(bool visible)
    {
        InventoryPanel.Get(player_id)?.SetVisible(visible);
        EquipPanel.Get(player_id)?.SetVisible(visible);
    }

    private void RegisterSoftPointers()
    {
        // TutorialsCtrl reaches these pointers by type, so each type needs both an opener and a
        // closer that work on the same field.
        TutorialsCtrl.AddSoftTutor(SoftTutorialType.ShipManager, TutorClickShipManager);
        TutorialsCtrl.AddSoftTutor(SoftTutorialType.Expedition, TutorClickExpedition);
        TutorialsCtrl.AddCloseTutorAction(SoftTutorialType.ShipManager, CloseTutorShipManager);
        TutorialsCtrl.AddCloseTutorAction(SoftTutorialType.Expedition, CloseTutorExpedition);
    }

    private void RestoreButtons()
    {
        var save = PlayerData.Current;
        CheckShowWorldMapBtn();
        // The arrow stays hidden until a caller names an object.
        OnShowIndicator(false);
        shipManagementBtn?.Active = save.IsTutorialUnlock(TutorialType.ShowShipManagerUI);
        expeditionBtn?.Active = save.IsTutorialUnlock(TutorialType.Expedition);
    }

    private void OpenWorldMap()
    {
        SetNavigateBtnWorldMap(false);
        // Saved before the scene change, while the state of this scene is still loaded.
        TheGame.Get()?.Save();
        TheUI.Get()?.HideUI();
        OverlayUIManager.Instance?.HideOverlay();
        SceneNav.GoTo(SceneName.WorldMap, true);
    }

    /// <summary>
    /// The limit counts against the shared holder: with two notices still showing, another click
    /// adds none.
    /// </summary>
    private void WarnAboutWorldMap(Template? warning) =>
        warning?.SpawnIfFewerThan(MostWorldMapWarnings, WarningTextHolder?.Owner);
}
