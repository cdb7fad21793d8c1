/*
 * Loads the saved ship in the first frame, then spawns its part models on their anchors, hands its
 * weapons to the player's ship and sets that ship's health and handling.
 */
namespace Harthcore;

/// <summary>Dresses the player's ship in a sea scene as the saved ship: its parts, its deck weapons and its handling.</summary>
public sealed class ShipInitializer : Component
{
    public Dictionary<ShipPartType, Transform> pos_ship_parts = [];
    public SceneShipSaveData? ship_data;

    protected override void OnFirstFrame()
    {
        ship_data = PlayerData.LoadLast().current_ship;
        if (ship_data is null)
        {
            Log.Error("ship save data is null!!!");
            return;
        }
        SetShipParts();
        SetShipWeapon();
        SetShipAttribute();
    }

    public void SetShipParts()
    {
        foreach (var (type, part_id) in ship_data?.built_ship_parts ?? [])
        {
            // A part whose type has no anchor in this scene is left out.
            if (pos_ship_parts.TryGetValue(type, out var anchor))
                ShipPartData.GetByID(part_id)?.model?.Spawn(anchor.Owner);
        }
    }

    public void SetShipWeapon()
    {
        foreach (var (_, uid) in ship_data?.built_contructions ?? [])
        {
            // The save holds only uids, so each is followed to its construction and on to the
            // weapon. Constructions without one are passed over.
            if (ConstructionData.Get(PlayerData.Current.GetConstructed(uid)?.construction_id)?.weaponData is { } weapon)
                PlayerShip.Get()?.AddWeapon(weapon);
        }
    }

    public void SetShipAttribute() => PlayerShip.Get()?.SetAttributePlayerShip(ShipData.Get(ship_data?.id));
}
