using System.Diagnostics.CodeAnalysis;

namespace Harthcore;

// The station's worker: finding him, his speed-up, his animation, and the offer to hire him.
public sealed partial class ConstructCrafting
{
    public string main_NPC_name = ""; // The name of the worker's scene object.
    public SceneObject? workingPos;
    public SceneObject? megaSpeed; // The offer to hire the worker, shown while the station runs without him.
    public UiButton? megaSpeedBtn;
    public SceneObject? ads; // The ad badge on that button.

    private NPCWorking? main_work;

    [MemberNotNullWhen(true, nameof(main_work))]
    private bool HasHiredWorker => main_work is { IsLive: true, is_hire: true };

    /// <summary>Has every station look for its worker again, for one who has only just arrived.</summary>
    public static void CallWorkers() => Stage.FindAll<ConstructCrafting>().ForEach(station => station.NPCWork());

    public void NPCWork()
    {
        // Among the workers only, since the same person may stand elsewhere as a quest giver.
        if (Stage.FindAll<NPCWorking>().Find(each => each.Owner.Name == main_NPC_name) is not { } worker)
            return;

        main_work = worker;
        worker.working = Owner;
        worker.workingPos = workingPos;
        if (!worker.is_hire)
            return;
        worker.TeleToworkPos();
        SetCurrentWorking();
    }

    /// <summary>Speeds up the orders that are not sped up yet.</summary>
    public void SetCurrentWorking() => SetSpeedFactor(main_work.IfLive?.SpeedFactor ?? 1);

    public void BackToOldDuration() => SetSpeedFactor(1);

    public void SetMegaSpeedBtn(bool active)
    {
        megaSpeed.SetShown(active);
        if (!RewardedOffer.HasAds)
            return;
        megaSpeedBtn?.Interactable = RewardedOffer.IsReady;
        ads.SetShown(RewardedOffer.IsReady);
    }

    public void OnclickMegaSpeed()
    {
        if (main_work is not { IsLive: true, is_hire: false })
            return;
        main_work.popup?.OnClickReward();
        megaSpeed.SetShown(false);
    }

    private void SetSpeedFactor(float factor)
    {
        foreach (var (_, slot) in _slots)
            slot.SetSpeedFactor(factor);
    }

    private void DirectWorker(bool producing)
    {
        bool offered = producing && main_work is { IsLive: true, is_hire: false };
        if (megaSpeed is not null && megaSpeed.Active != offered)
            SetMegaSpeedBtn(offered);
        if (!HasHiredWorker)
            return;

        if (producing)
            main_work.Working(true);
        else
            main_work.StandIdle();
    }
}
