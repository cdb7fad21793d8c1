namespace Harthcore;

/// <summary>A build slot on an island or a deck: once unlocked, it takes its cost from a player who stands near.</summary>
public sealed class SlotInteractAction : CostSlot
{
    private const float BuildDelay = 1;
    private const float RemoveDelay = 0.1f;

    private static readonly List<SlotInteractAction> list_slot = [];

    public string idSlot = ""; // What quests and the deck know the slot by.
    public CraftData? constructData;
    public int spawn_pos;

    private bool started; // The paid build has begun, with its countdown or without.

    public override CraftData? Definition => constructData;

    public Vector3 GetCenter => Transform.Position;

    private bool IsBuilt => slotableBuildData?.is_complete == 1;

    private bool IsOpenForBuilding => IsLoaded && !IsBuilt && !started && !IsCountingDown;

    /// <summary>Unlocks the first slot of that id that is still hidden and unbuilt.</summary>
    public static void UnlockSlotByID(string id) =>
        list_slot.Find(slot => slot.idSlot == id && !slot.Owner.Active && slot.IsOpenForBuilding)?.UnlockSlot();

    /// <summary>The first slot with that id, or that builds the definition with that id.</summary>
    public static SlotInteractAction? GetSlotByID(string id)
    {
        foreach (var slot in list_slot)
        {
            if (slot.constructData?.id == id || slot.idSlot == id)
                return slot;
        }
        return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        list_slot.Add(this);
    }

    protected override void OnFirstFrame()
    {
        Owner.Active = false;
        if (effectUpgrading is not null)
            slotBuild.SetShown(false);
        base.OnFirstFrame();
    }

    protected override void OnDestroyed() => list_slot.Remove(this);

    public override void Init()
    {
        base.Init();
        bool unlocked = slotableBuildData?.is_enable == 1;
        bool visible = unlocked && !IsBuilt;
        Owner.Active = visible;
        objSlotIcon.SetShown(unlocked);
        if (IsCountingDown)
        {
            ShowEffectBuilding();
        }
        else if (visible)
        {
            ShowSlotBuild();
            // The last visit may have ended between the last unit and the finished construction.
            if (CanBuild())
                OnActionAutoBuild();
            else
                OpenPanel();
        }
    }

    public override void CheckPlayerInRange()
    {
        if (IsOpenForBuilding && IsPlayerNear)
            CheckPayCost();
    }

    public override void OpenPanel()
    {
        if (IsOpenForBuilding)
            base.OpenPanel();
    }

    /// <summary>Whether the slot is still hidden and unbuilt. One that has only just been made reads its record first.</summary>
    public bool AwaitsUnlocking()
    {
        if (!IsLoaded)
            Init();
        return !Owner.Active && IsOpenForBuilding;
    }

    public void UnlockSlot()
    {
        PlayerData.Current.SetSlotableBuildUnlock(unique_id.unique_id, 1);
        ShowSlotBuild();
        objSlotIcon.SetShown(true);
        OpenPanel();
    }

    public void ShowSlotBuild()
    {
        Owner.Active = true;
        if (slotBuild is null || effectUpgrading is null || IsCountingDown)
            return;
        slotBuild.Active = true;
        effectUpgrading.SetActiveGameObj(false);
    }

    public override void OnActionAutoBuild()
    {
        if (!IsOpenForBuilding || !CanBuild())
            return;

        started = true;
        uiPanel?.Hide();
        player?.SetBusy(false);
        if (constructData is ConstructionUpgradeableData levels && !IsFirstLevelDone)
            StartCountdown(levels);
        else
            Raise();
    }

    public override void Raise()
    {
        started = true;
        if (constructData is ConstructionData data)
            player?.Crafting.BuildPaid(data, trsConstructBuild, OnConstrucBuildDone);
    }

    public void OnActionBuildProcess()
    {
        if (constructData is ConstructionData data)
            BuildNoAnim(data);
    }

    /// <summary>A timed build, which the player pays for when it completes and may walk away from.</summary>
    public void BuildNoAnim(ConstructionData data)
    {
        if (IsOpenForBuilding)
        {
            var spot = trsConstructBuild;
            player?.Crafting.StartBuildingToPos(data, spot.Position, spot.LocalRotation, OnConstrucBuildDone);
        }
    }

    /// <summary>Takes the whole cost at once and builds with the animation.</summary>
    public void BuildAnim(ConstructionData data)
    {
        if (!IsOpenForBuilding || !player.IsLive)
            return;

        player.Crafting.PayCraftingCost(data);
        player.Crafting.DropItemToCraft(data, Transform.Position);
        current_paid_cost = GameUtils.ConvertToCostItems(GetCraftCost() ?? []);
        SaveSlot(current_paid_cost);
        started = true;
        player.Crafting.CraftConstructionAnim(data, trsConstructBuild, OnConstrucBuildDone);
    }

    public void OnConstrucBuildDone(Buildable buildable)
    {
        construction = buildable.Require<Construction>();
        Mount(construction);
        SaveSlot(null);
        uiPanel?.Hide();
        Owner.Active = false;
        slotBuild.SetShown(false);
        CallLater(RemoveDelay, OnDestroySlot);
        if (!construction.data.is_ship && trsParent is not null)
            PlayerData.Current.current_ship?.AddContruction(idSlot, construction.GetUID());
        Vibrator.Vibrate(DoneVibration);
    }

    /// <summary>Puts a construction on the slot's parent, if it has one, in the scene and in the save state.</summary>
    public void Mount(Construction built)
    {
        if (trsParent is null)
            return;
        if (trsParent.Find<UniqueID>() is { } parent)
            PlayerData.Current.SetParentConstruction(built.GetUID(), parent.unique_id);
        built.Owner.SetParent(trsParent.Owner);
    }

    protected override void OnPaidUp()
    {
        player?.SetBusy(true);
        CallLater(BuildDelay, OnActionAutoBuild);
    }
}
