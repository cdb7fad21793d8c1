/*
 * Runs the action chosen by typeAction once the player has entered the volume and come to rest.
 * OnTriggerPlayerEnter, or a click on the trigger while the player is inside, calls
 * OnActionTrigger, which starts OnWaitToAction in place of a running wait. That loop either acts
 * directly through ActWithoutPanel or, for the other types, waits until the station is open and
 * goes on to OpenAfterCard and OnAutoConstructPanel. OnTriggerPlayerExit stops the wait and closes
 * what may have been opened.
 */
namespace Harthcore;

/// <summary>The trigger of a station, slot, dock, trading post or shrine: acts once the player has come to a stop in it.</summary>
public sealed class TriggerAutoConstruct : TriggerAction
{
    private const float WaitSeconds = 0.5f;
    private const float LeaveShipSeconds = 0.2f;

    /// <summary>
    /// One hit list shared by all triggers; it only has meaning right after the cast in
    /// IsUnderPointer.
    /// </summary>
    private static readonly List<RayHit> tapHits = [];

    public ConstructActionType typeAction;
    public SceneObject? objFX; // Switched on when the player leaves the ship.
    public string Id_Construct = ""; // A tutorial card that is shown once, before the panel first opens.
    public bool auto_popup; // Acts even while the player moves.

    private Construction? _construction;

    /// <summary>
    /// True while the model's build animation object exists and is active; the wait loop holds the
    /// panel back for that long.
    /// </summary>
    private bool ShowsBuildAnimation => selectable?.Find<Buildable>()?.model_anim is { IsLive: true, Active: true };

    /// <summary>A station is closed during an upgrade, unless that still waits for its production to end.</summary>
    private bool IsOpen =>
        (_construction is not null && !PlayerData.Current.HaveUpgradingLevel(_construction.data.id))
        || Find<ConstructCrafting>()?.IsBusy == true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _construction = Find<Construction>();
    }

    protected override void OnFrame()
    {
        // Lets a player who has closed the panel open it again without leaving the volume.
        if (!isPlayerExit && typeAction.OrdersGoods() && Input.WasPressed(MouseButton.Left) && IsUnderPointer())
            OnActionTrigger();
    }

    public void OnActionTrigger()
    {
        if (typeAction == ConstructActionType.Aura_Reward)
            selectable = FindInParents<Selectable>();
        if (selectable.IsLive)
            StartWait(OnWaitToAction());
    }

    public void OnAutoConstructPanel()
    {
        // Needs a station with at least one craft group, and opens the panel for the first of
        // them.
        if (IsDialogueShowing() || Find<CraftStation>() is not { craft_groups: [var group, ..] })
            return;

        // The hover is set even if the panel is then held back; leaving the volume removes it.
        selectable?.SetHover(true);
        if (ShowsBuildAnimation || (typeAction.OrdersGear() && UnlockPopup.Get()?.IsUnlockItemVisible() == true))
            return;
        ConstructActionSelector.OfFirstPlayer(typeAction)?.ShowPanel(group, selectable, _construction);
    }

    public void OnActionSlotAutoBuild() => Find<CostSlot>()?.OpenPanel();

    public void OnActionSlotBuildProcess() => Find<SlotInteractAction>()?.OnActionBuildProcess();

    public void OnAutoActionShip() => DockInteractAction.GetDock?.OnActionSelectShip();

    public void OnGetOutShip() => DockInteractAction.GetDock?.MovePlayerToDock();

    public void OnAutoRewardAura()
    {
        if (selectable?.Find<BonusAura>() is { } aura && unique is not null)
            RewardAura.GetPanel(unique.unique_id)?.ShowPanel(aura);
    }

    public void OnTradePostPanel()
    {
        if (selectable?.Find<TradePost>() is { } post)
            TradePostPopup.Get?.ShowPopup(post);
    }

    /// <summary>
    /// Does nothing until a routine host runs the steps, and does not check whether the player is
    /// still inside.
    /// </summary>
    public IEnumerable<Wait> DelayShow(float delay)
    {
        yield return Wait.Seconds(delay);
        OnAutoConstructPanel();
    }

    protected override void OnTriggerPlayerEnter()
    {
        base.OnTriggerPlayerEnter();
        OnActionTrigger();
    }

    protected override void OnTriggerPlayerExit()
    {
        base.OnTriggerPlayerExit();
        StopWait();
        // A player who leaves within the 0.2 seconds of LeaveShipSeconds is not moved to the dock.
        CancelCall(OnGetOutShip);
        ConstructActionSelector.OfFirstPlayer(typeAction)?.Hide();
        selectable.IfLive?.SetHover(false);
        if (unique is not null)
            RewardAura.GetPanel(unique.unique_id)?.HidePanel();
        // Hiding the trading panel also drops goods that were bought and have not fallen yet.
        TradePostPopup.Get?.HidePopup();
    }

    private static bool IsDialogueShowing() => DialogueNPCPanel.Get?.IsVisible() == true;

    private bool IsUnderPointer()
    {
        // A press on the panel must not reopen it through the station that lies behind.
        if (Camera.Main is not { } camera || Ui.IsOver(Input.PointerPosition))
            return false;
        Physics.CastAll(camera.RayThrough(Input.PointerPosition), camera.Far, Layers.All, tapHits);
        // Looks through all hits along the ray, so an object in front does not block the click.
        return tapHits.Exists(hit => hit.Collider.Owner == Owner);
    }

    private IEnumerable<Wait> OnWaitToAction()
    {
        yield return Wait.Seconds(WaitSeconds);
        // Tested again after each wait, since the player may have left or the trigger may have
        // been destroyed meanwhile.
        while (IsPlayerInside)
        {
            if (!auto_popup && IsPlayerUnderWay)
            {
                yield return Wait.NextFrame;
            }
            else if (ActWithoutPanel())
            {
                yield break;
            }
            else if (!IsOpen)
            {
                // A closed Craft station is asked again every 0.5 seconds, so its panel opens by
                // itself when the upgrade ends. Other types give up until the next entry or click.
                if (typeAction != ConstructActionType.Craft)
                    yield break;
                yield return Wait.Seconds(WaitSeconds);
            }
            else if (ShowsBuildAnimation)
            {
                yield return Wait.NextFrame;
            }
            else
            {
                OpenAfterCard();
                yield break;
            }
        }
    }

    /// <summary>False for the types that open a shared action panel.</summary>
    private bool ActWithoutPanel()
    {
        switch (typeAction)
        {
            case ConstructActionType.Ship:
                OnAutoActionShip();
                return true;
            case ConstructActionType.Get_Out_Ship:
                objFX.SetShown(false); // So that it plays again.
                objFX.SetShown(true);
                CallLater(LeaveShipSeconds, OnGetOutShip);
                return true;
            case ConstructActionType.Build_process:
                OnActionSlotBuildProcess();
                return true;
            case ConstructActionType.Auto_Build:
                OnActionSlotAutoBuild();
                return true;
            case ConstructActionType.Trade_Post:
                OnTradePostPanel();
                return true;
            case ConstructActionType.Aura_Reward:
                OnAutoRewardAura();
                return true;
            default:
                return false;
        }
    }

    private void OpenAfterCard()
    {
        if (
            TutorialPopup.Get() is { } cards
            && cards.datas.ContainsKey(Id_Construct)
            && !PlayerData.Current.IsTutorialPopupDone(Id_Construct)
        )
        {
            // The card receives this trigger before it is shown, and the panel is not opened here
            // in that case.
            cards.SetPopupCraft(this);
            cards.ShowPopup(Id_Construct);
        }
        else
        {
            OnAutoConstructPanel();
        }
    }
}
