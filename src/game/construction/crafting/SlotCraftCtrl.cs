/*
 * Runs a single order on a timer that OnFrame advances, one unit at a time. An order starts
 * through PutItem when it is new or through Init when it comes from the save, and both lead into
 * Begin. Finished units pass through Deliver, which credits the store, updates the record and ends
 * the order when none are left. Finishing and cancelling both end in ResetCraft, which removes the
 * order from the station, the save and the action panel before destroying its object.
 */
namespace Harthcore;

/// <summary>One running order: makes its units one after another, each into the crafted-items store.</summary>
public sealed class SlotCraftCtrl : Component
{
    private const float HearingDistance = 10;
    private const float FinishVolume = 0.5f;

    private ConstructCrafting _constructCrafting = null!;
    private ActionProgress? _progress;
    private float _timer;
    private float normalDuration; // Of one unit, without a worker.
    private float speedFactor = 1;
    private int _currentCrafted;

    /// <summary>The record, which the save state shares. Its timer is at the normal pace, whoever works here.</summary>
    public CraftSlotDataSave DataSave { get; private set; } = new();

    public ItemData? GetItemCreate { get; private set; }

    /// <summary>Units still to make, the one in progress included.</summary>
    public int CurrentQuant { get; private set; }

    public string SlotId => DataSave.IdSlot;

    /// <summary>
    /// A unit of 60 at speed factor 2 takes 30. The timer runs against this shortened time, not
    /// against normalDuration.
    /// </summary>
    public float Duration => normalDuration / speedFactor;

    public float ProgressVal => Fraction.Of(_timer, Duration);

    protected override void OnFrame()
    {
        if (CurrentQuant <= 0)
            return;

        _timer += GameTime.DeltaHours;
        // At most one unit is finished in a frame. FinishItem saves through Deliver, so the record
        // is written on either branch.
        if (_timer > Duration)
            FinishItem();
        else
            UpdateDataSave();
        _progress.IfLive?.manual_value = ProgressVal;
    }

    public bool HasItem() => GetItemCreate is not null;

    public int PutItem(CraftData? create, int quantity, string slotId, ConstructCrafting? station)
    {
        // One object serves one order: a second call is refused with 0 and leaves the running
        // order as it is.
        if (HasItem() || create is null || station is null)
            return 0;

        var record = new CraftSlotDataSave
        {
            IdSlot = slotId,
            ItemId = create.id,
            CurrentQuantCraft = quantity,
        };
        if (station.HasUID())
            PlayerData.Current.AddAndUpdateSlotInProgress(station.GetUID(), record);
        Begin(record, station, create.GetItem());
        return quantity;
    }

    /// <summary>Resumes a saved order, which has run on for <paramref name="away"/> seconds since it was saved.</summary>
    public void Init(CraftSlotDataSave record, ConstructCrafting station, float away)
    {
        // A resumed order counts on from the store's stock of the item, or from 0 without a store.
        // This has to be set before Begin, which shows the count.
        _currentCrafted = CraftedStorageManager.Get?.GetCraftedItemAmount(record.ItemId) ?? 0;
        Begin(record, station, ItemData.Get(record.ItemId));
        if (HasItem())
            CheckAfterOffTime(away);
    }

    public void FinishItem()
    {
        _timer = 0;
        Deliver(1);
    }

    /// <summary>Ends the order and throws back the cost of every unit that is not finished.</summary>
    public void CancelCrafting()
    {
        if (GetItemCreate is not { } item || CurrentQuant <= 0)
            return;

        // The event and the refund both read CurrentQuant, so they must come before ResetCraft
        // sets it to 0. With 2 units left at 3 of a material each, 6 are returned.
        SendCancelEvent(item);
        var hands = PlayerCharacter.GetFirst()?.drop_item_start_pos ?? Transform;
        foreach (var (material, count) in item.GetCraftCost().craft_items)
            Item.Create(material, hands.Position, Transform.Position, count * CurrentQuant);
        ResetCraft();
    }

    public void SetActiveCancelBtn(bool active) => _progress.IfLive?.SetCancelBtn(active);

    /// <summary>Changes the time that a unit takes at the normal pace, and keeps the share that is done.</summary>
    public void SetCurrentDuration(float value)
    {
        // The share has to be read before the duration changes. At 30 of 60, a new value of 20
        // puts the timer at 10.
        float done = ProgressVal;
        normalDuration = value;
        _timer = done * Duration;
    }

    /// <summary>Sets how many times faster than normal the order runs, and keeps the share that is done.</summary>
    public void SetSpeedFactor(float factor)
    {
        // Going from factor 1 to 2 turns 30 of 60 into 15 of 30, still one half. The factor
        // divides here and in Duration, so it must be above zero.
        _timer *= speedFactor / factor;
        speedFactor = factor;
    }

    private void Begin(CraftSlotDataSave record, ConstructCrafting station, ItemData? item)
    {
        DataSave = record;
        _constructCrafting = station;
        GetItemCreate = item;
        // Without a definition CurrentQuant stays 0, so OnFrame leaves the order alone.
        if (item is null)
            return;

        _timer = record.Timer;
        CurrentQuant = record.CurrentQuantCraft;
        normalDuration = CheatCode.Get() is { } cheats && cheats.IsCheating() ? cheats.craftTime : item.craft_duration;
        _progress = station.progress_prefab?.Spawn(Owner).Require<ActionProgress>();
        _progress?.manual = true;
        _progress?.onCancel = CancelCrafting;
        ShowCount(item);
    }

    private void CheckAfterOffTime(float away)
    {
        float progress = _timer + away;
        // With 60 per unit, 3 units left, the timer at 20 and 130 away, progress is 150: 2 units
        // are made and the timer stays at 30. Comparing with the whole order first caps the result
        // at the units left, and avoids the division when Duration is 0.
        int made = progress >= Duration * CurrentQuant ? CurrentQuant : (int)(progress / Duration);
        _timer = progress - made * Duration;
        // A record with no units left also goes to Deliver, with 0 units, so that ResetCraft
        // clears it away.
        if (made > 0 || CurrentQuant <= 0)
            Deliver(made);
        else
            UpdateDataSave();
    }

    private void Deliver(int units)
    {
        if (GetItemCreate is not { } item)
            return;

        CurrentQuant -= units;
        _currentCrafted += units;
        CraftedStorageManager.Get?.AddCraftedItem(item.id, units);
        ShowCount(item);
        UpdateDataSave();
        if (_constructCrafting.Select.IsNearCamera(HearingDistance))
            TheAudio.SFX(ConstructCrafting.PopChannel, _constructCrafting.finish_audio, FinishVolume);
        if (CurrentQuant <= 0)
            ResetCraft();
    }

    private void ShowCount(ItemData item) => _progress?.SetIcon(item.icon, item.craft_quantity * _currentCrafted);

    private void UpdateDataSave()
    {
        // Multiplying by the factor turns the timer back to the normal pace: 15 at factor 2 is
        // saved as 30. A resumed order starts at factor 1 and can take the value as it is.
        DataSave.Timer = _timer * speedFactor;
        DataSave.CurrentQuantCraft = CurrentQuant;
        DataSave.CurrentCrafted = _currentCrafted;
    }

    private void ResetCraft()
    {
        CurrentQuant = 0;
        _constructCrafting.RemoveSlot(SlotId);
        PlayerData.Current.RemoveDataSlot(_constructCrafting.GetUID(), SlotId);
        ConstructActionSelector.OfFirstPlayer(ConstructActionType.Craft)?.RemoveUIProgress(this);
        Owner.Destroy();
    }

    /// <summary>
    /// The last value joins the item id, the units made and the units left, as in "plank-2&amp;3".
    /// </summary>
    private void SendCancelEvent(ItemData item) =>
        GameTelemetry.SendEvent(
            "Cancel_craft",
            "Subquest_id",
            GameSave.GetSubquestId(),
            "gather_mine",
            GameSave.GetGatherMineEventValue(),
            "craft_item",
            GameSave.GetCraftItemEventValue(),
            "current_backpack",
            GameSave.GetBackpackEventValue(),
            "cancel_item",
            $"{item.id}-{_currentCrafted}&{CurrentQuant}"
        );
}
