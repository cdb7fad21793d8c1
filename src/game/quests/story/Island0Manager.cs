namespace Velm.Gameplay;

/// <summary>Runs the game's opening scene, and leaves for the prologue when its timeline ends.</summary>
public sealed class Island0Manager : Component
{
    private const float PauseSeconds = 2;
    private const float BlackSeconds = 1;

    public QuestDialogueData? dialogueData;
    public TimelinePlayer director = null!;

    // A first launch comes here without passing the loading scene, and the interface reads the save state.
    protected override void OnCreated() => PlayerData.LoadLast();

    protected override void OnFirstFrame() => director.Stopped += OnTimelineStopped;

    protected override void OnDisabled() => director.Stopped -= OnTimelineStopped;

    public void ReadDialogue() => director.Pause();

    public void OnDialogueDone() => director.Resume();

    public void PauseCutscene()
    {
        director.Pause();
        CallLater(PauseSeconds, OnDialogueDone);
    }

    private static IEnumerable<Wait> LeaveForPrologue()
    {
        BlackPanel.Get()?.Show();
        yield return Wait.Seconds(BlackSeconds);
        QuestReports.OpeningDone();
        SceneNav.GoThroughLoading(SceneName.Prologue);
    }

    private void OnTimelineStopped() => Run(LeaveForPrologue());
}
