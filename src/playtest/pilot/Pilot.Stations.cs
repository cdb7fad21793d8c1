namespace Tundrel.Playtest;

// Building on slots, ordering at stations, and trading.
public sealed partial class Pilot
{
    private const float StationSide = 1.9f; // From a station or a slot to where the hero stands at it.

    public static SlotInteractAction SlotOf(ConstructionData data) =>
        SlotInteractAction.GetSlotByID(data.id) ?? throw new PilotException($"There is no slot for {data.id}.");

    /// <summary>A construction's slot, or the dock for the raft.</summary>
    public static CostSlot SiteOf(ConstructionData data) => CostSlot.For(data.id) ?? SlotOf(data);

    public static Construction? Standing(ConstructionData data) => Construction.GetAllOf(data).FirstOrDefault();

    /// <summary>What a slot takes for a construction, or for its first level.</summary>
    public static Dictionary<ItemData, int> CostOf(ConstructionData data) =>
        (data as ConstructionUpgradeableData)?.GetLstRequireItems(ConstructionUpgradeLevel.one) ?? data.craft_items;

    /// <summary>The shared action panel that is open, if one is.</summary>
    public static ConstructActionSelector? StationPanel =>
        ConstructActionSelector.GetAll().Find(panel => panel.IsOpen && panel.typeAction.OrdersGoods());

    /// <summary>Walks to the camera's side of a station or a slot.</summary>
    public Pilot StandAt(Component place) => WalkTo(place.Transform.Position + Vector3.Back * StationSide, 0.4f);

    /// <summary>Stands at an unlocked slot until it has taken its cost, which the hero must hold.</summary>
    public Pilot PaySlot(ConstructionData data)
    {
        var slot = SiteOf(data);
        StandAt(slot);
        if (slot.uiPanel is { typeAction: ConstructActionType.Build, btnBuild: { } button })
            WaitUntil(() => button.IsUsable).Click(button);
        return WaitUntil(() => slot.CanBuild() || Standing(data) is not null, 30, $"the payment for {data.id}");
    }

    /// <summary>Pays a slot, speeds its countdown up while that is free, and waits until the construction stands.</summary>
    public Pilot BuildOnSlot(ConstructionData data)
    {
        var countdown = SiteOf(data).EffectUpgrading!;
        PaySlot(data);
        for (float deadline = Clock.Elapsed + 120; Standing(data) is null; Wait(0.7f))
        {
            if (Clock.Elapsed > deadline)
                throw new PilotException($"The {data.id} was never built.");
            SpeedUp(countdown);
        }
        return WaitUntilFree();
    }

    /// <summary>Presses a countdown's button, or the tutorial's pointer over it, unless that would cost an ad.</summary>
    public Pilot SpeedUp(BuildEffectCtrl countdown)
    {
        var pointer = InstructionUI.GetInstructionUI(TutorialType.ClickSpeedupBtn)?.FindInChildren<UiButton>();
        if (pointer is { Owner.ActiveInScene: true })
            return ClickAt(OnScreen(pointer.Owner));
        var button = countdown.speedupBtn.Owner;
        bool free = countdown.IsLive && button.ActiveInScene && !countdown.IconAds.Active;
        return free && CanPress(button) ? ClickAt(OnScreen(button)) : this;
    }

    /// <summary>Stands at a station until its panel is open and has settled.</summary>
    public ConstructActionSelector OpenStation(ConstructionData data)
    {
        var station = Standing(data) ?? throw new PilotException($"No {data.id} has been built.");
        if (StationPanel?.CurrentContruct == station)
            return StationPanel;

        if (DistanceTo(station.Transform.Position) > StationTemplates.Reach)
            StandAt(station).TryWaitUntil(() => StationPanel?.CurrentContruct == station, 1);
        // One who was within its reach already has to ask.
        if (StationPanel?.CurrentContruct != station)
            WaitUntilFree().Click(Player.Transform.Position.LerpTo(station.Transform.Position, 0.1f));
        WaitUntil(
            () => CloseCards() is not null && StationPanel?.CurrentContruct == station,
            10,
            $"the panel of {data.id}"
        );
        var panel = StationPanel!;
        Wait(0.5f).WaitUntil(() => panel.blockContact is not { Active: true }).Wait(0.3f);
        if (InstructionUI.GetInstructionUI(TutorialType.UnlockContentUpgrade) is { Owner.ActiveInScene: true } pointer)
            Click(pointer.RequireInChildren<UiButton>()).Wait(0.2f);
        return panel;
    }

    /// <summary>Opens the station that makes an item, and picks the item there.</summary>
    public ConstructActionSelector Pick(ItemData item)
    {
        var station =
            Stage
                .FindAll<ConstructCrafting>()
                .Find(each => each.Require<CraftStation>().craft_groups.Any(item.HasGroup))
            ?? throw new PilotException($"No station here makes {item.id}.");
        var panel = OpenStation(station.GetConstruction()!.data);
        Component tab = panel.typeAction.OrdersGear()
            ? panel.lstEquipTypeCraft.Find(each => each.Slot == item.equip_slot).Tab
            : panel.lstMaterialLevelCraft[(int)item.level];
        Click(tab).Wait(0.1f);
        var entry =
            panel.lstItemChooseToggle.Find(each => each.data == item)
            ?? throw new PilotException($"The station does not list {item.id}.");
        Click(entry).Frame();
        return panel;
    }

    /// <summary>Orders units of an item, as soon as its station has a free slot. The hero must hold their cost.</summary>
    public Pilot Order(ItemData item, int units = 1)
    {
        var panel = Pick(item);
        if (panel.max_craft < units)
            throw new PilotException($"The hero can afford {panel.max_craft} of {item.id}, not {units}.");
        while (panel.current_multi != units)
            Click(panel.current_multi < units ? panel.current_item!.btnIncrease! : panel.current_item!.btnDecrease!);
        return WaitUntil(() => panel.btnCraft!.Interactable, 180, "a free production slot").Click(panel.btnCraft!);
    }

    /// <summary>Waits until every order is done, and fetches the goods from the store.</summary>
    public Pilot CollectGoods()
    {
        var store = CraftedStorageManager.Get ?? throw new PilotException("There is no store.");
        var stations = Stage.FindAll<ConstructCrafting>();
        WaitUntil(() => stations.TrueForAll(station => station.GetSlotBusyAmount() == 0), 300, "the end of production");
        return Approach(store, 0.8f).WaitUntil(() => store.CraftedLst.Count == 0, 5).Wait(2);
    }

    /// <summary>Stands at the trading post until its list can be used.</summary>
    public TradePostPopup OpenTrade()
    {
        Approach(Nearest<TradePost>(), 0.9f).WaitUntil(() => TradePostPopup.Get?.IsFullyVisible() == true, 5);
        WaitUntilFree();
        return TradePostPopup.Get!;
    }

    /// <summary>Buys one lot of a good, with what the hero holds or for an ad, and waits until it has fallen.</summary>
    public Pilot Trade(ItemData good, TradeType payment = TradeType.Currency)
    {
        var row =
            OpenTrade().Rows.FirstOrDefault(each => each.item?.GetTradeItemData == good)
            ?? throw new PilotException($"The trading post does not offer {good.id}.");
        var list = row.FindInParents<UiScroll>()!;
        var button = payment == TradeType.Ads ? row.AdsBtn : row.PayBtn;
        for (int turns = 0; turns < 10 && !CanPress(button.Owner); turns++)
            PointAt(OnScreen(list.Owner))
                .TurnWheel(OnScreen(button.Owner).Y < OnScreen(list.Owner).Y ? -1 : 1)
                .Wait(0.3f);
        WaitUntil(() => button.Interactable, 10).Click(button);
        if (payment == TradeType.Ads)
            WatchAd();
        return Wait(0.1f).WaitUntilFree().Wait(1);
    }

    /// <summary>A short cut: unlocks a slot as a quest would.</summary>
    public Pilot UnlockSlot(ConstructionData data)
    {
        WaitUntil(() => SlotOf(data).IsLoaded);
        SlotInteractAction.UnlockSlotByID(data.id);
        return Frame();
    }

    /// <summary>A short cut: gives the hero a cost so many times.</summary>
    public Pilot Give(Dictionary<ItemData, int> cost, int times = 1)
    {
        foreach (var (item, count) in cost)
            Give(item, count * times);
        return this;
    }

    /// <summary>A short cut: has a station stand on its slot, at a level, with its tutorial card read.</summary>
    public ConstructCrafting Erect(
        ConstructionUpgradeableData data,
        ConstructionUpgradeLevel level = ConstructionUpgradeLevel.one
    )
    {
        var save = PlayerData.Current;
        var slot = SlotOf(data);
        WaitUntil(() => slot.IsLoaded);
        var station = Construction.Create(data, slot.trsConstructBuild.Position, slot.trsConstructBuild.Rotation);
        slot.OnConstrucBuildDone(station.Require<Buildable>());
        for (var each = ConstructionUpgradeLevel.one; each <= level; each++)
        {
            save.UnlockConstruction(data.id, each, isUpgrade: true);
            var record = save.GetUpgradeDataByLv(data.id, each)!;
            record.TimeData!.IsUpgradeDone = record.IsPlayUpgradeAnimUI = true;
        }
        station.Require<Buildable>().SpawnModel(data.construction_prefabs[level], showUpgradeAnim: false);
        save.AddTutorialPopupDone(Stations.OrderCard);
        Frame();
        return station.Require<ConstructCrafting>();
    }
}
