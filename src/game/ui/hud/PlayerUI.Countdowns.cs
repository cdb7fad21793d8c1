using Velm.Popup;

namespace Harthcore;

// The countdowns of the premium tools and of a rented vehicle.
public sealed partial class PlayerUI
{
    // Seconds after the HUD's start, by which the player has its saved equipment.
    private const float CountdownRestoreDelay = 0.1f;
    private const float OfferRestoreDelay = 0.4f;

    /// <summary>A countdown widget, spawned under <see cref="toolTimeCountHolder"/>.</summary>
    public Template? toolTimeCount;
    public SceneObject? toolTimeCountHolder;

    /// <summary>Whether the premium-tool button acts.</summary>
    public bool isToolAdsBtnActive = true;
    public ToolTimeCountCtrl? toolTimeCtrl;
    public ToolTimeCountCtrl? vehicleTimeCtrl;

    /// <summary>The holder of the vehicle's countdown.</summary>
    public SceneObject? vehicleTimeCarrier;

    /// <summary>Asks for the premium tool set: for free when isAds is set, for a rewarded ad otherwise.</summary>
    public void OnClickPremiumTool(bool isAds)
    {
        if (!isToolAdsBtnActive)
            return;

        PlayerData.Current.is_get_free = isAds;
        PremiumToolFullPopup.Get()?.OnClickGetBtn();
    }

    public void RePopupPreTool() => PremiumToolFullPopup.Get()?.ShowPopup();

    public void SetActiveBtnAds(bool active) => isToolAdsBtnActive = active;

    public ToolTimeCountCtrl? GetToolTimeCtrl() => toolTimeCtrl;

    public ToolTimeCountCtrl? GetVehicleTimeCtrl() => vehicleTimeCtrl;

    public void ActiveVehicleTimer(bool value) => vehicleTimeCarrier?.Active = value;

    /// <summary>Starts the item's countdown over, on a new widget when it has none yet.</summary>
    public void SpawnToolTimeCount(ItemData itemData)
    {
        var countdown = toolTimeCountHolder
            ?.Children.Select(child => child.Find<ToolTimeCountCtrl>())
            .FirstOrDefault(candidate => candidate?.RecentItemData?.id == itemData.id);
        (countdown ?? SpawnCountdown())?.Init(itemData);
    }

    public void SpawnToolTimeCount(ItemData itemData, float time) => SpawnCountdown()?.Init(itemData, time);

    /// <summary>Resumes the premium countdown from the first premium tool in the bag.</summary>
    public void CheckRespawnToolTimeCount()
    {
        var player = PlayerCharacter.GetFirst();
        if (!player.IsLive || player.Inventory.premium_group is not { } premium)
            return;
        if (player.Inventory.BagData?.GetFirstItemInGroup(premium) is not { } tool)
            return;

        var timedItem = PlayerData.Current.get_all_pretools ? PremiumToolFullPopup.Get()?._fullItem : tool.GetItem();
        if (timedItem is not null)
            toolTimeCtrl?.Init(timedItem, tool.durability);
    }

    public void CheckRespawnVehicleTimeCount()
    {
        var vehicle = PlayerCharacter.GetFirst()?.EquipData.GetEquippedItem(EquipSlot.Vehicle);
        if (vehicle?.GetItem() is { } item)
            vehicleTimeCtrl?.Init(item, vehicle.durability);
    }

    private ToolTimeCountCtrl? SpawnCountdown() =>
        toolTimeCount?.Spawn(toolTimeCountHolder).Require<ToolTimeCountCtrl>();

    private void RestoreCountdowns()
    {
        var save = PlayerData.Current;
        toolTimeCtrl?.Owner.Active = save.unlock_get_tool;
        isToolAdsBtnActive = save.unlock_get_tool;
        ActiveVehicleTimer(save.rent_vehicle);

        CallLater(CountdownRestoreDelay, CheckRespawnToolTimeCount);
        if (save.rent_vehicle)
            CallLater(CountdownRestoreDelay, CheckRespawnVehicleTimeCount);
        if (save.is_get_tool)
            CallLater(OfferRestoreDelay, RePopupPreTool);
    }
}
