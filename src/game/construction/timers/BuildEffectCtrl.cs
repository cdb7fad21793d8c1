/*
 * Counts down the remaining time of one construction level, shows it as text and a fill, and
 * finishes the level at zero. Init takes the record out of the save and away from
 * UpgradeTimeManager; ShowEffectBuild then shows the object and sets _showTimeUpgrading, without
 * which OnFrame lowers nothing. Complete hides the countdown, marks the time data as done and
 * passes the record on to the slot or its construction. CurrentUpgradeDt links these steps:
 * ShowEffectBuild starts no countdown while it is null, and Complete clears it.
 */
namespace Harthcore;

/// <summary>The countdown over a slot while a construction level is built. At zero it finishes the job.</summary>
public sealed partial class BuildEffectCtrl : Component
{
    public const string FORCE_HIDE_COUNT = "ForceHideCount";

    /// <summary>After so many countdowns have ended under the speed-up pointer, its tutorial counts as done.</summary>
    private const int ForcedHides = 3;
    private const float PointerDelay = 0.5f;

    /// <summary>
    /// Seconds between two range checks; the countdown itself runs on each frame.
    /// </summary>
    public float refresh_rate = 0.1f;
    public UiText timeTxt = null!;
    public UiImage slideImg = null!;
    public float min_dist_show = 5; // The speed-up button shows while the player is nearer than this.
    public SlotableBuild slot = null!;

    [NotCopied]
    private readonly AwayClock awayClock = new();
    private SceneObject? _slotConstruction; // What an upgrade is shown on.
    private bool _showTimeUpgrading;
    private float timer;
    private CountdownText countdownText;

    /// <summary>The record that is counted down; none when idle.</summary>
    public ConstructionUpgradeData? CurrentUpgradeDt { get; private set; }

    public UiText TimeTxt => timeTxt;

    public UiImage SlideImg => slideImg;

    /// <summary>
    /// Null when the slot is not a CostSlot, and then Init takes over no record.
    /// </summary>
    private CraftData? Definition => (slot as CostSlot)?.Definition;

    protected override void OnFirstFrame()
    {
        Owner.Active = false;
        // A record that an earlier Init has set is kept; otherwise the level that the save lists
        // as upgrading is resumed.
        if (CurrentUpgradeDt is null && Definition is ConstructionUpgradeableData data)
            Init(PlayerData.Current.GetUpgradingLevel(data.id), null);
        if (NeedShowEffect())
            slot.ShowEffectBuilding();
    }

    protected override void OnFrame()
    {
        if (_showTimeUpgrading && CurrentUpgradeDt is { TimeData: { } time } record)
        {
            time.RemainingTime -= GameTime.DeltaHours;
            countdownText.Write(timeTxt, time.RemainingTime);
            /// <summary>
            /// The time can sink below zero while the slot is not loaded, so it is clamped for the
            /// fill.
            /// </summary>
            slideImg.Fill = Fraction.Of(Math.Max(0, time.RemainingTime), time.TotalUpgradeTime);
            if (time.RemainingTime <= 0 && record.IsUpgrade && slot.IsLoaded)
                Complete(record, time);
        }

        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;
        timer = 0;
        CheckPlayerInRange();
    }

    protected override void OnDestroyed() => awayClock.Release();

    /// <summary>Takes over the record of a level, less the time for which nothing counted it down.</summary>
    public void Init(ConstructionUpgradeLevel level, SceneObject? construction)
    {
        if (level == ConstructionUpgradeLevel.none || Definition is not { } data)
            return;

        _slotConstruction = construction;
        CurrentUpgradeDt = PlayerData.Current.GetUpgradeDataByLv(data.id, level);
        if (CurrentUpgradeDt is not { } record)
            return;
        // The manager lowers the records in its list, so one that stayed there would be counted
        // down twice.
        UpgradeTimeManager.Instance?.RemoveUpgradeData(record);
        // Without TimeData the whole statement is skipped, the call to Hold included.
        record.TimeData?.RemainingTime -= awayClock.Hold(record.StampKey);
    }

    public void ShowEffectBuild()
    {
        ConstructActionSelector.OfFirstPlayer(ConstructActionType.Craft)?.Hide();
        RefreshSpeedupButton();
        Owner.Active = true;
        if (CurrentUpgradeDt is null)
            return;

        _showTimeUpgrading = true;
        RewardedOffer.Prepare();
        if (speedupBtn.Interactable)
            CallLater(PointerDelay, ShowClickSpeedupTutor);
    }

    public void HideEffect()
    {
        _showTimeUpgrading = false;
        Owner.Active = false;
        slot.SetActiveObj(slot.OutlastsCountdown);
    }

    public void SetActiveGameObj(bool value) => Owner.Active = value;

    public bool NeedShowEffect() => CurrentUpgradeDt is { IsUpgrading: true };

    /// <summary>
    /// Pauses or resumes the countdown and the range check, but leaves the object as visible as it
    /// was.
    /// </summary>
    public void SetCanShowEffect(bool value) => _showTimeUpgrading = value;

    public bool CanShowEffect() => _showTimeUpgrading;

    private void CheckPlayerInRange()
    {
        RefreshSpeedupButton();
        if (_showTimeUpgrading && slot.Player.IsLive)
            speedupBtn.Owner.SetShown(slot.Player.DistanceTo(Transform.Position) < min_dist_show);
    }

    private void Complete(ConstructionUpgradeData record, UpgradeTimeData time)
    {
        var save = PlayerData.Current;
        // Saved counts of 0, 1 and 2 close the tutorial with forced true, 3 closes it with forced
        // false, and from 4 on this block is skipped.
        int hides = save.GetCustomInt(FORCE_HIDE_COUNT);
        if (hides <= ForcedHides)
        {
            CloseSpeedupTutor(forced: hides < ForcedHides);
            save.SetCustomInt(FORCE_HIDE_COUNT, hides + 1);
        }

        HideEffect();
        time.RemainingTime = 0;
        time.IsUpgradeDone = true;
        awayClock.Forget();
        CurrentUpgradeDt = null;

        // Level one ends with the slot's Raise. A later level is shown on the object given to
        // Init, or on the slot's own construction if that object is gone or holds none.
        if (record.Level == ConstructionUpgradeLevel.one)
        {
            record.IsPlayUpgradeAnimUI = true;
            (slot as CostSlot)?.Raise();
            return;
        }
        (_slotConstruction.IfLive?.Find<Construction>() ?? slot.Construction)?.ShowUpgrade(record);
        UnlockPopup.Get()?.ShowUnlock(ConstructionUpgradeableData.Get(record.Id), record.Level);
    }
}
