/*
 * Rents out one vehicle through the base class, which runs the ad and passes SendReward as the
 * reward. SendReward records the rental, gives and equips the vehicle, and starts its timer. The
 * stand rereads rent_vehicle every frame, so its display returns once that flag is cleared.
 */
namespace Harthcore;

/// <summary>The offer at a vehicle stand, whose vehicle is away while it is rented.</summary>
public sealed class RentVehiclePopup : AdRewardPopup
{
    private const float CountdownDelay = 0.1f;

    public ItemData vehicle = null!;
    public SceneObject vehicle_object = null!; // The vehicle on display.

    protected override string OfferId => vehicle.id;

    protected override bool IsOwned => PlayerData.Current.rent_vehicle;

    protected override bool ShowsIdleView => !IsOwned;

    protected override void OnFrame()
    {
        base.OnFrame();
        ChangeAdsSprite(IsOwned);
        vehicle_object.SetShown(!IsOwned);
        if (!IsOwned && CheatCode.Get()?.GetCheatVehicle() == true)
            SendReward();
    }

    public override void SendReward()
    {
        // Without a first player and an inventory nothing is recorded, so the offer stays open.
        if (PlayerCharacter.GetFirst()?.Inventory is not { } inventory)
            return;

        PlayerData.Current.RentVehicle(true);
        inventory.GainItem(vehicle);
        PlayerUI.GetFirst()?.ActiveVehicleTimer(true);
        CallLater(CountdownDelay, InitTime);
        // Looks in the bag before the main inventory; if neither holds the vehicle, it is not
        // equipped.
        var stack =
            inventory.BagData?.GetInventoryItemById(vehicle.id)
            ?? inventory.InventoryData.GetInventoryItemById(vehicle.id);
        if (stack is not null)
            inventory.WearCopy(EquipSlot.Vehicle, stack);
    }

    public void InitTime() => PlayerUI.GetFirst()?.vehicleTimeCtrl?.Init(vehicle);
}
