/*
 * Shows one deck station's upgrade as one of four states: items to hand in, waiting for
 * production, counting down, or finished. Init ties the item to a slot and its highest upgrade
 * record, and Refresh derives the state from that record each time. While the slot has a
 * countdown, OnFrame copies it every frame and calls UpdateUIShow about five times a second.
 * Upgrade moves the item from handing in to waiting or counting down, and is reached both from a
 * row's add action and from that regular refresh.
 */
namespace Harthcore;

/// <summary>One deck station in the ship management panel: its level, and how its next upgrade stands.</summary>
public sealed partial class ShipManagerContentItem : Component
{
    private const float RefreshSeconds = 0.2f;

    public UiImage btnImg = null!;
    public Picture? btnOnSprite;
    public Picture? btnOffSprite;
    public UiText constructionName = null!;
    public UiImage icon = null!;
    public UiText recentLv = null!;
    public UiText upgradeLv = null!;
    public SceneObject arrowIcon = null!;
    public SceneObject needReciep = null!; // The note that no further upgrade is open.
    public SceneObject waitCraftDone = null!; // The note that the upgrade waits for the station's production.

    // The slot's countdown, mirrored.
    public SceneObject upgrade = null!;
    public UiImage timeLoadImg = null!;
    public UiText timeCount = null!;
    public UiButton? speedUpBtn;
    public SceneObject? iconAds;

    public Action? OnClickAction;

    private SlotableBuild? _currentSlotData;
    private ConstructionUpgradeData? _recentUpgradeableDt; // The record of the highest level.
    /// <summary>
    /// True if the station was busy when the item was set up or its upgrade started. It affects the
    /// display only while an upgrade runs, where it puts the waiting note in place of the
    /// countdown.
    /// </summary>
    private bool _needWait;
    private float _updateTimer;

    private BuildEffectCtrl? Countdown => _currentSlotData.IfLive?.EffectUpgrading;

    private ConstructCrafting? Station =>
        Construction.GetByUID(_currentSlotData?.GetSlotBuildData?.construction_id)?.Find<ConstructCrafting>();

    /// <summary>
    /// Any value other than two or three, none included, counts as 1.
    /// </summary>
    public static int ConvertLvToInt(ConstructionUpgradeLevel level) =>
        level switch
        {
            ConstructionUpgradeLevel.three => 3,
            ConstructionUpgradeLevel.two => 2,
            _ => 1,
        };

    protected override void OnCreated() => speedUpBtn?.Clicked.Add(SpeedUp);

    protected override void OnFrame()
    {
        // Without a live slot and its countdown there is no regular refresh; the item then changes
        // only through direct calls.
        if (Countdown is not { } countdown)
            return;

        MirrorCountdown(countdown);
        _updateTimer += Clock.Delta;
        if (_updateTimer < RefreshSeconds)
            return;
        _updateTimer = 0;
        UpdateUIShow();
    }

    public void Init(SlotableBuild slot, ContentType type)
    {
        // Stored before the type check, so the camera methods work for other kinds of content too.
        _currentSlotData = slot;
        if (type != ContentType.Construction || slot is not SlotInteractAction { constructData: { } data })
            return;

        constructionName.Text = data.title;
        icon.Picture = data.icon;
        // A construction without upgrade levels has no record, and the item stops at its name and
        // icon.
        _recentUpgradeableDt = data is ConstructionUpgradeableData ? HighestRecord(data.id) : null;
        if (_recentUpgradeableDt is null)
            return;

        TutorialsCtrl.AddCloseTutorAction(data.id, CloseAddRequireSoftTutor);
        _needWait = Station?.IsBusy == true;
        UpdateContent();
    }

    public void UpdateContent()
    {
        Refresh();
        // The delay gives the new rows time to appear before the pointer looks for a usable
        // button.
        if (requireItemsHolder.Active)
            CallLater(PointerDelay, ShowAddRequireItemsTutor);
    }

    public void UpdateUIShow()
    {
        Refresh();
        // Items that still need something from the player, or are counting down, move to the top
        // of the list.
        if (requireItemsHolder.Active || upgrade.Active)
            Owner.SiblingIndex = 0;
        if (requireItemsHolder.Active)
            Upgrade();
    }

    /// <summary>Starts the upgrade if everything has been handed in. A busy station shows it when it has finished.</summary>
    public void Upgrade()
    {
        // UpdateUIShow calls this repeatedly while the cost is shown, so the IsUpgrade test is
        // what keeps a started upgrade from being started again.
        if (
            _recentUpgradeableDt is not { IsUnlock: true, IsUpgrade: false } record
            || !CheckAllRequireItemsAdded()
            || _currentSlotData is not { } slot
            || Station is not { } station
        )
            return;

        PlayerData.Current.StartUpgrade(record);
        // Must be set before slot.Init, which hides the countdown effect for a busy station. The
        // station is then given the slot, so that it can show the upgrade later.
        _needWait = station.IsBusy;
        slot.Init(record.Level, station.Owner, isShowEffect: !_needWait);
        if (_needWait)
            station.SetSlot(slot);
        UpdateContent();
    }

    public void OnClick()
    {
        // The callback runs first, so whatever it does to the buttons and cameras, this item ends
        // up lit with its camera on.
        OnClickAction?.Invoke();
        btnImg.Picture = btnOnSprite;
        TurnOnVirCam();
    }

    public void TurnOffBtn() => btnImg.Picture = btnOffSprite;

    public void TurnOnVirCam() => _currentSlotData.IfLive?.TurnOnCam();

    public void TurnOffVirCam() => _currentSlotData.IfLive?.TurnOffCam();

    private static ConstructionUpgradeData? HighestRecord(string id) =>
        PlayerData.Current.GetUpgradeDataByLv(id, PlayerData.Current.GetHighestLevelById(id));

    private void Refresh()
    {
        // Read again each time, because a higher level's record may have become the highest since
        // the last refresh.
        if (_recentUpgradeableDt is not null)
            _recentUpgradeableDt = HighestRecord(_recentUpgradeableDt.Id);
        if (_recentUpgradeableDt is not { } record || ConstructionUpgradeableData.Get(record.Id) is not { } data)
            return;

        bool done = record.TimeData?.IsUpgradeDone == true;
        // A level that is neither finished, started nor unlocked leaves the display as it was.
        if (!done && !record.IsUpgrade && !record.IsUnlock)
            return;

        // The wait is over once the slot counts down.
        _needWait &= Countdown?.CanShowEffect() != true;
        bool running = !done && record.IsUpgrade;
        icon.Picture = data.Icons.GetValueOrDefault(record.Level) ?? data.icon;
        SetLevel(ConvertLvToInt(record.Level), hasTarget: !done);
        needReciep.Active = done;
        upgrade.Active = running && !_needWait;
        waitCraftDone.Active = running && _needWait;
        // This flag also drives UpdateContent and UpdateUIShow, which read it back right after the
        // refresh.
        requireItemsHolder.Active = !done && !running;
        if (requireItemsHolder.Active)
            FillRows(data, record);
    }

    private void SetLevel(int level, bool hasTarget)
    {
        // The record is that of the level being worked towards, so the present level is one lower:
        // a pending level 3 reads Lv 2 and Lv 3, a finished one only Lv 3. The minimum keeps a
        // pending level 1 from reading Lv 0.
        recentLv.Text = $"Lv {(hasTarget ? Math.Max(1, level - 1) : level)}";
        upgradeLv.Text = $"Lv {level}";
        upgradeLv.Owner.Active = hasTarget;
        arrowIcon.Active = hasTarget;
    }

    private void MirrorCountdown(BuildEffectCtrl countdown)
    {
        timeLoadImg.Fill = countdown.SlideImg.Fill;
        timeCount.Text = countdown.TimeTxt.Text;
        iconAds.SetShown(countdown.IconAds.Active);
    }

    private void SpeedUp()
    {
        Countdown?.OnClickSpeedupBtn();
        // Updates at once, without waiting for the next timed refresh.
        UpdateContent();
    }
}
