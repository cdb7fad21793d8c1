namespace Harthcore;

// Mooring the ship, and the end of a build: a part, a new ship or a repair.
public sealed partial class SlotShip
{
    private const int StageBeforeHull = -1;
    private const float BuildZoom = 17;
    private const float EffectLead = 0.2f; // The deck's constructions return so long before the effect ends.
    private const float AdmireSeconds = 1;

    public SceneObject? built_fx;

    /// <summary>Moors the ship, unless its type has no place at this island.</summary>
    /// <param name="isSpawn">It is restored from the save, and not newly built.</param>
    public void InitShip(bool isSpawn)
    {
        if (
            ship_data?.baseShip is not { } template
            || !ship_data.docking_offset.TryGetValue(SceneNav.GetCurrentScene(), out var pose)
            || !pose.TryGetValue(ShipSceneTransform.Position, out var offset)
            || !pose.TryGetValue(ShipSceneTransform.Rotation, out var angles)
        )
            return;

        var rotation = Quaternion.FromEuler(angles.X, angles.Y, angles.Z);
        var ship = template.Spawn(ship_pos.Transform.Position + offset, rotation);
        if (ship.Find<Construction>() is { } built)
        {
            built.Require<UniqueID>().SetUID(UniqueID.GenerateUniqueID());
            built.was_spawned = isSpawn;
            built.Find<Buildable>()?.is_complete_build = true;
        }
        ShipController.Get?.ShowShipConstruction(isSpawn);
        if (Save.current_ship is { } saved)
            ship_health_lost_percentage = (ship_data.health - saved.health) / (float)ship_data.health;
    }

    /// <summary>Ends the build of a part, or of the ship that it is the hull of.</summary>
    public void AddPart(ShipPartData part)
    {
        if (State == SlotShipState.Build)
            BuildShip(part);
        else
            ShipController.Get?.AddShipPart(part);

        DisableSlot();
        ResetPaidCostUI();
        selectPartPanel.Owner.Active = false;
        Save.SetSlotShipCurrentCost(null);
        Save.SetSlotShipCurrentBuildPart(ShipPartType.None);
        Save.slotShip_current_select_part_id = "";
    }

    /// <summary>Removes the island ship, and starts the saved one afresh as the type being built. Its parts stay.</summary>
    /// <returns>The record; none for an unknown type.</returns>
    public SceneShipSaveData? Reset()
    {
        if (ShipData.Get(ship_data_id) is not { } type)
            return null;

        ShipController.Get?.RemoveShip();
        ship_data = type;
        var record = Save.current_ship ??= new SceneShipSaveData();
        (record.id, record.current_build_stage, record.health) = (type.id, StageBeforeHull, type.health);
        return record;
    }

    public void FixShip()
    {
        SetBuildCam();
        DisableSlot();
    }

    public void SetBuildCam()
    {
        player?.SetBusy(true);
        TheCamera.Get()?.follow_target = ship_pos;
        TheCamera.Get()?.SetTarget(ship_pos.Transform, BuildZoom);
    }

    /// <summary>Celebrates a finished build, and then gives the player and the camera back.</summary>
    public void ResetBuildCam() => GameCoroutine.Get()?.GetCoroutine(FinishBuild());

    private void BuildShip(ShipPartData hull)
    {
        if (IsShipDamaged)
        {
            Repair();
        }
        else if (Reset() is { } record)
        {
            record.built_ship_parts = [];
            InitShip(isSpawn: false);
            // The new deck may lie higher than the one that the player stood on.
            if (Save.on_board == 1)
                ShipController.Get?.MovePlayerToShip();
            ShipController.Get?.AddShipPart(hull);
            ResetBuildCam();
        }
    }

    private void Repair()
    {
        SetBuildCam();
        if (Save.current_ship is { } saved && ShipData.Get(saved.id) is { } type)
            saved.health = type.health;
        ship_health_lost_percentage = 0;
        ShipController.Get?.SetDamaged(false);
        ResetBuildCam();
    }

    private IEnumerable<Wait> FinishBuild()
    {
        if (built_fx.IfLive?.FindInChildren<Particles>(includeInactive: true) is { } effect)
        {
            built_fx.SetShown(true);
            yield return Wait.Seconds(effect.Duration - EffectLead);
        }
        ShipController.Get?.ShowShipConstruction(true);
        yield return Wait.Seconds(AdmireSeconds);

        built_fx.SetShown(false);
        player.IfLive?.SetBusy(false);
        TheCamera.Get()?.ResetTarget();
    }
}
