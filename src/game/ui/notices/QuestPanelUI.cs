namespace Harthcore;

/// <summary>The panel of the timed side quest: its task, progress, reward and time. It pauses the game.</summary>
public sealed class QuestPanelUI : UIPanel
{
    private const string ProgressColor = "#FF0004";

    public UiImage icon = null!;
    public UiText title = null!;

    /// <summary>The progress against the goal.</summary>
    public UiText require = null!;

    /// <summary>The difficulty.</summary>
    public UiImage questTag = null!;
    public Dictionary<QuestRate, Picture> questTagValue = [];
    public UiImage iconReward = null!;
    public UiText rewardValue = null!;
    public UiSlider timeSlider = null!;
    public UiText timeTxt = null!;
    public UiButton claim = null!;

    /// <summary>The mark that replaces the progress once the goal is met.</summary>
    public SceneObject done = null!;

    /// <summary>The quest's icon on the HUD, hidden while the panel is open.</summary>
    public SceneObject questIcon = null!;

    private bool checkDone;
    private float totalTime;
    private CountdownText clock;

    private static bool IsQuestRunning => !string.IsNullOrEmpty(PlayerData.Current.flash);

    private static float TimeLeft => FlashQuest.TimeLeft;

    public static Color HexToColor(string hex) => ColorText.Read(hex) ?? Color.White;

    public static string ProgressText(int progress, int goal) => $"<color={ProgressColor}>{progress}</color>|{goal}";

    protected override void OnCreated()
    {
        base.OnCreated();
        SetDone(false);
    }

    // Back from behind another popup, whose closing has let the game go on.
    protected override void OnEnabled()
    {
        if (visible)
            HoldGame();
    }

    // The chain may forget a panel that it has closed, and the icon is then the only way to the reward.
    protected override void OnDisabled()
    {
        if (PopupNeedReshow == this)
            questIcon.Active = IsQuestRunning;
    }

    protected override void OnFirstFrame() => FlashQuest.Get()?.Reject += Rejected;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        FlashQuest.Get()?.Reject -= Rejected;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsQuestRunning || questIcon.Active || TimeLeft <= 0f)
            return;

        timeSlider.Value = Fraction.Of(TimeLeft, totalTime);
        ConvertTime(TimeLeft);
    }

    public void ShowPopup()
    {
        if (FlashQuest.Get() is not { pickedQuest: { } quest } controller)
            return;

        Show(instant: true, HidePopup);
        totalTime = controller.questTimer;
        SetQuestPanel(quest, controller.GetQuestCount());
        HoldGame();
    }

    public void HidePopup()
    {
        questIcon.Active = IsQuestRunning;
        Close();
    }

    public void ClaimQuest()
    {
        if (!checkDone)
            return;

        Close();
        FlashQuest.Get()?.SendReward();
        SetDone(false);
    }

    public void Rejected() => SetDone(false);

    public void ConvertTime(float time) => clock.Write(timeTxt, time);

    private void SetQuestPanel(FlashQuestContentData quest, int progress)
    {
        var task = quest.Task;
        icon.Picture = task.icon_pinned;
        title.Text = task.quest_content;
        questTag.Picture = questTagValue.GetValueOrDefault(quest.tag);

        var (reward, amount) = quest.rewardDatas.First();
        iconReward.Picture = reward.icon;
        rewardValue.Text = amount.ToString();

        int goal = task.lst_require[0];
        require.Text = ProgressText(progress, goal);
        SetDone(progress >= goal && TimeLeft > 0f);
    }

    private void SetDone(bool isDone)
    {
        checkDone = isDone;
        claim.Interactable = isDone;
        require.Owner.Active = !isDone;
        done.Active = isDone;
    }

    private void HoldGame()
    {
        TheGame.Get()?.Pause();
        questIcon.Active = false;
    }

    private void Close()
    {
        TheGame.Get()?.Unpause();
        Hide(instant: true);
    }
}
