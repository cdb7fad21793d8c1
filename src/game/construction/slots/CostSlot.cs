namespace Harthcore;

/// <summary>A slot that takes one definition's cost from the player, unit by unit, and then has it raised.</summary>
public abstract class CostSlot : SlotableBuild
{
    protected const int DoneVibration = 100; // Milliseconds.

    /// <summary>What is built here.</summary>
    public abstract CraftData? Definition { get; }

    public ConstructActionSelector? GetPanel => uiPanel;

    protected bool IsCountingDown => effectUpgrading?.CanShowEffect() == true;

    protected bool IsFirstLevelDone =>
        Definition is { } data
        && PlayerData.Current.GetUpgradeDataByLv(data.id, ConstructionUpgradeLevel.one) is { IsCompleted: true };

    /// <summary>Where the thing with that id is built: the dock for the raft, and otherwise its own slot.</summary>
    public static CostSlot? For(string id) =>
        id == StoryId.Raft ? DockInteractAction.GetDock : SlotInteractAction.GetSlotByID(id);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Definition is ConstructionData data)
            uiPanel?.InitBuildData(data);
    }

    public override void Init()
    {
        base.Init();
        craftCost = Definition?.GetCraftCost();
        if (Definition is ConstructionUpgradeableData && GetCraftCost() is null)
            Log.Error($"The construction \"{Definition.id}\" has no requirements for its first level.");
        current_paid_cost =
            slotableBuildData?.current_paid_cost ?? GetCraftCost()?.Keys.ToDictionary(item => item.id, _ => 0) ?? [];
    }

    /// <summary>Answers the panel's build button, once everything has been paid.</summary>
    public abstract void OnActionAutoBuild();

    /// <summary>Puts up the paid construction, whose countdown has ended.</summary>
    public abstract void Raise();

    /// <summary>Opens the slot's own panel on its station's first group.</summary>
    public virtual void OpenPanel()
    {
        if (Find<CraftStation>() is { craft_groups: [var group, ..] } station)
            uiPanel?.ShowPanel(group, station.select, null);
    }

    /// <summary>The units of each item that the build costs; none before the record has been read.</summary>
    public Dictionary<ItemData, int>? GetCraftCost() =>
        craftCost is not null && Definition is ConstructionUpgradeableData levels
            ? levels.GetLstRequireItems(ConstructionUpgradeLevel.one)
            : craftCost?.craft_items;

    public bool IsItemEnough(ItemData item) => IsPaid(GetCraftCost(), item);

    /// <summary>Whether everything has been paid.</summary>
    public bool CanBuild() => GetCraftCost() is { } cost && IsPaid(cost);

    /// <summary>Pays one unit of the first item that is still owed and that the player holds.</summary>
    public void CheckPayCost()
    {
        if (IsCountingDown || GetCraftCost() is not { } cost || NextToPay(cost) is not { } item)
            return;

        ShowPayment(item);
        PayCost(item, 1);
        RefreshPanel();
        if (CanBuild())
            OnPaidUp();
    }

    public void PayCost(ItemData item, int amount)
    {
        if (IsCountingDown || GetCraftCost()?.ContainsKey(item) != true)
            return;
        TakeFromPlayer(item, amount);
        SaveSlot(current_paid_cost);
    }

    public void RefreshPanel() => uiPanel?.GenerateRequireItem();

    /// <summary>The last unit has just been paid.</summary>
    protected abstract void OnPaidUp();

    /// <summary>Starts the first level's timer from the top, and shows its countdown.</summary>
    protected void StartCountdown(ConstructionUpgradeableData data)
    {
        var save = PlayerData.Current;
        save.UnlockConstruction(data.id, ConstructionUpgradeLevel.one, isUpgrade: true);
        if (save.GetUpgradeDataByLv(data.id, ConstructionUpgradeLevel.one) is { } record)
        {
            record.TimeData?.InitRemainingTime();
            save.StartUpgrade(record);
        }
        Init(ConstructionUpgradeLevel.one, Owner, isShowEffect: true);
    }
}
