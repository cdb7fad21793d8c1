namespace Harthcore;

/// <summary>An island's dock: where the first ship is paid for and built, and the way on and off every ship.</summary>
public sealed class DockInteractAction : CostSlot
{
    private const string RaftType = "raft_shipdata";
    private const string RaftHull = "raft_hull";
    private const string RaftSail = "raft_sail";

    private static DockInteractAction? dock;

    public CraftData? dataShip; // The first ship, as an upgradeable construction.
    public Transform posBackDock = null!; // Where a player who leaves the ship is put.
    public SceneObject objSlotShip = null!; // The building site, shown while the ship can be paid for.
    public SceneObject objBlockDock = null!; // Closes the dock until there is a ship.
    public bool need_build_ship;

    private bool is_building;

    public static DockInteractAction? GetDock => dock.IfLive;

    public override CraftData? Definition => dataShip;

    public override bool OutlastsCountdown => true;

    private bool IsShipUnlocked => dataShip is not null && player.IsLive && player.SaveData.IsIDUnlocked(dataShip.id);

    private bool TakesPayment => objSlotShip.Active && !CanBuild();

    protected override void OnCreated()
    {
        base.OnCreated();
        dock = this;
        ShowSlotBuildShip(false);
        ShowBlockDock(true);
    }

    public override void Init()
    {
        base.Init();
        if (PlayerData.Current.current_ship is not null)
        {
            ShowBlockDock(false);
        }
        else if (IsShipUnlocked)
        {
            ShowSlotBuildShip(true);
            // The last visit may have ended between the end of the countdown and the finished ship.
            if (IsFirstLevelDone)
                OnActionSelectShip();
        }
    }

    public override void CheckPlayerInRange()
    {
        if (IsShipUnlocked && TakesPayment && IsPlayerNear)
            CheckPayCost();
    }

    public override void OpenPanel()
    {
        if (ShipController.Get is null && TakesPayment)
            base.OpenPanel();
    }

    public override void OnActionAutoBuild() => OnActionSelectShip();

    public override void Raise() => OnActionSelectShip();

    /// <summary>Uses the dock: builds the first ship while the save has none, and otherwise boards.</summary>
    public void OnActionSelectShip()
    {
        bool hasShip = PlayerData.Current.current_ship is not null;
        if (!hasShip && !IsShipUnlocked)
            return;

        ShowSlotBuildShip(false);
        ShowBlockDock(false);
        if (!hasShip && need_build_ship && !is_building && dataShip is not null)
        {
            is_building = true;
            uiPanel?.Hide();
            player?.Crafting.CraftConstructionAnim(dataShip, trsConstructBuild, OnConstrucBuildDone);
        }
        else if (ShipController.Get is { need_teleport: true } ship)
        {
            ship.MovePlayerToShip();
        }
    }

    public void OnConstrucBuildDone(Buildable ship)
    {
        construction = ship.Require<Construction>();
        Vibrator.Vibrate(DoneVibration);
        SaveSlot(null);
        PlayerData.Current.current_ship = new SceneShipSaveData
        {
            id = RaftType,
            built_ship_parts = { [ShipPartType.Hull] = RaftHull, [ShipPartType.Sail] = RaftSail },
        };
        ship.Find<ShipController>()?.Bind();
    }

    public void MovePlayerToDock()
    {
        PlayerCharacter.GetFirst()?.SetPositionTo(posBackDock.Position);
        ShipController.NoteOnBoard(false);
    }

    public void ShowSlotBuildShip(bool visible)
    {
        objSlotShip.Active = visible;
        OpenPanel();
    }

    public void ShowBlockDock(bool visible) => objBlockDock.Active = visible;

    protected override void OnPaidUp()
    {
        uiPanel?.Hide();
        if (dataShip is ConstructionUpgradeableData levels)
            StartCountdown(levels);
    }
}
