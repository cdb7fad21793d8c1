using System.Globalization;

namespace Harthcore;

/// <summary>A station's production: runs its orders side by side, saves them, and catches up on the time away.</summary>
public sealed partial class ConstructCrafting : Component
{
    public const string PopChannel = "construct_pop";
    private const string ActiveFlag = "Active";
    private const float WorkerSearchDelay = 0.5f;

    public Sound? put_audio;
    public Sound? finish_audio;
    public Sound? process_sfx; // Loops while production runs.
    public Template? progress_prefab; // The circle over each order.
    public Template slotCraftCtrlPrefab = null!;
    public Transform posProcess = null!; // Holds the row of circles, and lays it out.

    [NotCopied]
    private readonly OrderedDictionary<string, SlotCraftCtrl> _slots = [];

    [NotCopied]
    private readonly AwayClock awayClock = new();
    private UniqueID? unique_id;
    private Construction? construction;
    private SlotableBuild? _slot; // Its upgrade countdown waits for production to end.
    private bool FxTurnOn;

    public Selectable Select { get; private set; } = null!;

    /// <summary>The running orders by slot id, oldest first.</summary>
    public OrderedDictionary<string, SlotCraftCtrl> Slots => _slots;

    /// <summary>How many orders may run at once: one for each finished level, and those bought or won.</summary>
    public int CurrentSlotsAmount =>
        PlayerData.Get() is { } save
            ? save.slotCraftAmount.boughtSlot + save.slotCraftAmount.rewardSlot + save.CountCompletedLevels(Id)
            : 0;

    /// <summary>Whether every production slot is taken.</summary>
    public bool IsBusy => PlayerData.Get() is not null && GetSlotBusyAmount() >= CurrentSlotsAmount;

    public bool CanBuySlot => construction?.data?.MaxSlot > CurrentSlotsAmount;

    private string Id => construction?.data?.id ?? "";

    private string StampKey => GetUID() + "time";

    protected override void OnCreated()
    {
        Select = Require<Selectable>();
        construction = Find<Construction>();
        unique_id = Find<UniqueID>();
    }

    protected override void OnEnabled()
    {
        RestoreSlots();
        CallLater(WorkerSearchDelay, NPCWork);
    }

    // A restored station gets its uid only after it has been created.
    protected override void OnFirstFrame()
    {
        TheAudio.Get()?.CreateChannelAtPos(Id, Transform.Position);
        RestoreSlots();
    }

    protected override void OnFrame()
    {
        bool producing = GetSlotBusyAmount() > 0;
        DirectWorker(producing);
        SetFX(producing);
        if (producing)
        {
            posProcess.FaceCamera();
        }
        else if (_slot.IsLive)
        {
            _slot.ShowEffectBuilding();
            _slot = null;
        }
    }

    protected override void OnTriggerStayed(Collider other) => ShowCancelButtons(other, true);

    protected override void OnTriggerExited(Collider other) => ShowCancelButtons(other, false);

    protected override void OnDestroyed() => awayClock.Release();

    public Construction? GetConstruction() => construction;

    public bool HasUID() => unique_id?.HasUID() == true;

    public string GetUID() => unique_id?.unique_id ?? "";

    public string GetCloseTimeData() => PlayerData.Current.GetCustomString(StampKey);

    public int GetSlotBusyAmount()
    {
        for (int i = _slots.Count - 1; i >= 0; i--)
        {
            if (!_slots.GetAt(i).Value.IsLive)
                _slots.RemoveAt(i);
        }
        return _slots.Count;
    }

    /// <summary>Starts an order that has been paid for. Whether a slot is free is the caller's concern.</summary>
    public int PutItem(CraftData create, int quantity)
    {
        if (HasUID())
            awayClock.Hold(StampKey);
        string id = NewSlotId(create);
        OpenSlot(id).PutItem(create, quantity, id, this);
        SetPace();
        if (HasHiredWorker)
            main_work.workObject.SetShown(true);
        SetFX(true);
        put_audio.PlayOn(PopChannel);
        return quantity;
    }

    public void SetCurrentDuration(float value)
    {
        foreach (var (_, slot) in _slots)
            slot.SetCurrentDuration(value);
    }

    public void SetSlot(SlotableBuild slot) => _slot = slot;

    public void RemoveSlot(string slotId) => _slots.Remove(slotId);

    private string NewSlotId(CraftData create)
    {
        string plain = create.id + Clock.Now.ToString(CultureInfo.InvariantCulture);
        string id = plain;
        for (int clash = 1; _slots.ContainsKey(id); clash++)
            id = $"{plain}#{clash}";
        return id;
    }

    private SlotCraftCtrl OpenSlot(string id) =>
        _slots[id] = slotCraftCtrlPrefab.Spawn(posProcess.Owner).Require<SlotCraftCtrl>();

    private void RestoreSlots()
    {
        if (!HasUID() || PlayerData.Get() is not { } save)
            return;

        float away = awayClock.Hold(StampKey);
        // An order that was finished meanwhile takes its record out of the list.
        foreach (var record in save.GetProgressingSlotById(GetUID())?.ToArray() ?? [])
        {
            if (!_slots.ContainsKey(record.IdSlot))
                OpenSlot(record.IdSlot).Init(record, this, away);
        }
        SetPace();
    }

    private void SetPace()
    {
        if (CheatCode.Get() is { } cheats && cheats.GetCheatCraftSpeed())
            SetCurrentDuration(cheats.craftTime);
        if (HasHiredWorker)
            SetCurrentWorking();
    }

    private void SetFX(bool value)
    {
        // An upgrade brings another model, and a build animation hides it, so the flag is set every time.
        Find<Buildable>()?.model.IfLive?.FindInChildren<Animator>()?.SetBool(ActiveFlag, value);
        if (value == FxTurnOn)
            return;

        FxTurnOn = value;
        if (value)
            TheAudio.Music(Id, process_sfx, volume: 1);
        else
            TheAudio.Stop(Id);
    }

    private void ShowCancelButtons(Collider other, bool shown)
    {
        if (other.Owner.Tag != TagName.Player)
            return;
        foreach (var (_, slot) in _slots)
            slot.IfLive?.SetActiveCancelBtn(shown);
    }
}
