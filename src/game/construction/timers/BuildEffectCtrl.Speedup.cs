namespace Harthcore;

// Taking time off: free on the first island and near the end, otherwise for a rewarded ad.
public sealed partial class BuildEffectCtrl
{
    private const float FreeSeconds = 30;

    public UiButton speedupBtn = null!;
    public SceneObject groupAvaiable = null!; // The ad badge on the button.
    public float timeSpeed = 10; // Seconds that one speed-up takes off.

    public SceneObject IconAds => groupAvaiable;

    private bool IsSpeedupFree =>
        SceneNav.GetCurrentScene() == SceneName.FirstIsland || CurrentUpgradeDt?.TimeData?.RemainingTime <= FreeSeconds;

    public void OnClickSpeedupBtn()
    {
        bool free = IsSpeedupFree;
        if (!free && !RewardedOffer.HasAds)
            return;

        CloseSpeedupTutor(forced: false);
        if (free)
            TakeTimeOff();
        else if (CurrentUpgradeDt is { } record)
            RewardedOffer.Offer(OfferId(record), TakeTimeOff);
    }

    public void ShowClickSpeedupTutor()
    {
        if (CurrentUpgradeDt is not null)
            InstructionUI.ShowInstruction(TutorialType.ClickSpeedupBtn, speedupBtn.Owner, onDone: null);
    }

    private static string OfferId(ConstructionUpgradeData record) =>
        record.Level == ConstructionUpgradeLevel.one ? "build_" + record.Id : $"upgrade_{record.Id}@{record.Level}";

    private void TakeTimeOff() => CurrentUpgradeDt?.TimeData?.RemainingTime -= timeSpeed;

    private void RefreshSpeedupButton()
    {
        speedupBtn.Interactable = IsSpeedupFree || RewardedOffer.IsReady;
        groupAvaiable.SetShown(!IsSpeedupFree && RewardedOffer.IsReady);
    }

    // The pointer stands in for the button, which it has made transparent.
    private void CloseSpeedupTutor(bool forced) =>
        InstructionUI.CloseInstruction(
            TutorialType.ClickSpeedupBtn,
            onDone: () => speedupBtn.Find<UiImage>()?.Color = Color.White,
            isForceHide: forced
        );
}
