namespace Velm.Gameplay;

/// <summary>Follows one sub-quest on the HUD and, while it is active, drives the whole story forward.</summary>
public sealed partial class PinnedQuestPanel : UIPanel
{
    private const float RestoreDelay = 0.2f;
    private const float UnfoldSeconds = 0.5f;
    private const float CheckDelay = 0.51f; // From a pinning to the next check.
    private const float BounceSeconds = 0.3f;
    private const float BounceSize = 0.2f;
    private const float FoldSeconds = 0.3f;
    private const float LongestFill = 1f;
    private const float FullBarGap = 0.08f;

    private static readonly Vector3 Folded = new(0, 1, 1);
    private static PinnedQuestPanel? instance;

    /// <summary>The pinned sub-quest. It stays here after it has passed, until its completion has been shown.</summary>
    public QuestContentData? questData;
    public float refresh_rate = 0.2f;
    public Sound? pinSound;
    public Sound? completeSound;

    private float timer;
    private bool isCompletingQuest;
    private bool canCheckQuest;
    private bool hasNewDialog; // A sub-quest was pinned while a completion was being shown.

    public static PinnedQuestPanel? Get => instance.IfLive;

    private static PlayerData Save => PlayerData.Current;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        CallLater(RestoreDelay, GetLastPinnedQuest);
        TutorialsCtrl.AddSoftTutor(SoftTutorialType.PinnedQuest, ShowClickPinnedTutor);
        TutorialsCtrl.AddCloseTutorAction(SoftTutorialType.PinnedQuest, CloseClickPinnTutor);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;

        timer = 0;
        GenerateView();
        EaseSlider();
        if (canCheckQuest)
            CheckAllDialogueQuest();
    }

    /// <summary>Shows a sub-quest and starts its Begin actions. The caller writes the pinned record.</summary>
    public void SetupPinnedQuest(QuestContentData quest)
    {
        questData = quest;
        if (isCompletingQuest)
        {
            hasNewDialog = true;
            return;
        }

        canCheckQuest = false;
        ResetView(quest);
        SetInitCollectAmount(quest);
        GenerateView();
        QuestDialogueData.GetQuestDialogueBySubId(quest.id)?.UnlockContent(quest.id, Unlock_Type.Begin);
        SetIconQuest();
        Show();
        TheAudio.SFX("quest_pinned", pinSound);
        Transform.TweenScale(Vector3.One, UnfoldSeconds);
        ShowIndicatorQuest(quest);
        CancelCall(DoneCompletingQuest);
        CallLater(CheckDelay, DoneCompletingQuest);
    }

    /// <summary>Lets what the player holds already count toward a craft.</summary>
    private static void SetInitCollectAmount(QuestContentData quest)
    {
        if (quest is { quest_type: Quest_Type.Craft, lst_item: [var id, ..] } && Save.GetCraftAmount(id) <= 0)
            Save.AddCraftAmount(id, QuestGoals.Carried(id));
    }

    private void GetLastPinnedQuest()
    {
        if (QuestJournal.HasPinnedGroup && QuestJournal.Pinned is { } pinned)
        {
            SetupPinnedQuest(pinned);
            return;
        }

        canCheckQuest = true;
        if (QuestJournal.HasPinnedGroup)
            return;
        Hide();
        CheckAllDialogueQuest();
    }

    /// <summary>Only a show: the save has moved on before it starts, so quitting meanwhile loses nothing.</summary>
    private IEnumerable<Wait> ShowCompleteQuest()
    {
        isCompletingQuest = true;
        Save.ResetAllCraftAmount();
        if (sliderProgress is { } bar)
        {
            UpdateSlider((int)bar.Max, (int)bar.Max);
            float deadline = Clock.Elapsed + LongestFill;
            yield return Wait.Until(() => bar.Max - bar.Value <= FullBarGap || Clock.Elapsed >= deadline);
            bar.Value = bar.Max;
        }

        background.Picture = completeBG;
        TheAudio.SFX("quest", completeSound);
        Transform.TweenPunch(new(BounceSize), BounceSeconds, vibrato: 1, elasticity: 0);
        yield return Wait.Seconds(BounceSeconds);
        Transform.TweenScale(Folded, FoldSeconds);
        yield return Wait.Seconds(FoldSeconds);

        DoneCompletingQuest();
        var next = hasNewDialog ? questData : QuestJournal.Pinned;
        hasNewDialog = false;
        if (next is null)
            Unpin();
        else
            SetupPinnedQuest(next);
    }

    private void Unpin()
    {
        questData = null;
        ResetSlider();
        Hide();
        PlayerUI.GetFirst()?.OnShowIndicator(false);
    }

    private void DoneCompletingQuest() => (canCheckQuest, isCompletingQuest) = (true, false);
}
