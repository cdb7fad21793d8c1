namespace Harthcore;

/// <summary>The dock's shipyard: it moors the saved ship, and builds ships and their parts, or repairs them.</summary>
public sealed partial class SlotShip : SlotableBuild
{
    private static SlotShip? instance;

    public SceneObject ship_pos = null!; // The anchor that docking offsets start from.
    public SceneObject slot_icon = null!; // Shown while something can be built.
    public float ship_health_threshold = 0.2f; // From this share of lost health on, the ship counts as damaged.
    public SlotShipTimer? build_timer;

    private ShipData? ship_data; // The type that is worked on.
    private string? ship_data_id;
    private SlotShipState _state;
    private float ship_health_lost_percentage;
    private ShipPartType current_build_part;
    private int part_level;

    public static SlotShip? Get => instance.IfLive;

    public SlotShipState State
    {
        get => _state;
        set
        {
            _state = value;
            Save.slotShip_current_state = (int)value;
        }
    }

    public bool IsShipDamaged => ship_health_lost_percentage >= ship_health_threshold;

    public Vector3 GetCenter => Transform.Position;

    private static PlayerData Save => PlayerData.Current;

    private static float SavedTimeLeft => Save.GetCustomFloat(SlotShipTimer.SaveKey);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        player = PlayerCharacter.GetFirst();
        if (Save.GetCurrentShipSaveData() is { } ship)
        {
            ship_data = ShipData.Get(ship.id);
            InitShip(isSpawn: true);
        }
        if (Save.GetSlotShipCurrentShipID() is { Length: > 0 } id)
            (ship_data, ship_data_id) = (ShipData.Get(id), id);

        State = Save.GetSlotShipState();
        SetupCost();
        if (State == SlotShipState.None)
        {
            DisableSlot();
            return;
        }

        SetupPaidCostUI();
        if (SavedTimeLeft > 0 && Save.GetSlotShipCurrentPart() is { } part)
            RunTimer(part, SavedTimeLeft);
        else if (CanBuild())
            ShowListPart();
    }

    /// <summary>Opens the slot for a whole ship, which starts with its hull.</summary>
    public void EnableBuildShip(string id)
    {
        (ship_data, ship_data_id, part_level) = (ShipData.Get(id), id, 0);
        Save.slotShip_current_ship_id = id;
        EnableBuildShip();
    }

    public void EnableBuildShip() => Open(SlotShipState.Build, ShipPartType.Hull);

    /// <summary>Opens the slot for one part of the ship that it works on.</summary>
    public void SetBuildPart(string ship_id, ShipPartType partType, int level)
    {
        // The first ship is made by the dock, after this slot has looked for a saved one.
        ship_data ??= ShipData.Get(ship_id);
        (ship_data_id, part_level) = (ship_id, level);
        Open(SlotShipState.BuildPart, partType);
    }

    public void DisableSlot()
    {
        slot_icon.Active = false;
        State = SlotShipState.None;
    }

    public void InitTimeBuild(ShipPartData part)
    {
        ResetPaidCostUI();
        Save.slotShip_current_select_part_id = part.id;
        RunTimer(part, timeLeft: 0);
    }

    private void Open(SlotShipState state, ShipPartType mount)
    {
        slot_icon.Active = true;
        State = state;
        current_build_part = mount;
        Save.SetSlotShipCurrentBuildPart(mount);
        SetupCost();
        SetupPaidCostUI();
    }

    private void RunTimer(ShipPartData part, float timeLeft)
    {
        if (build_timer is null)
        {
            AddPart(part);
            return;
        }
        float total = ship_data?.build_time.GetValueOrDefault(current_build_part) ?? 0;
        build_timer.InitializeTimer(TheGame.Get()?.game_speed_per_sec ?? 1, () => AddPart(part), total, timeLeft);
    }
}
