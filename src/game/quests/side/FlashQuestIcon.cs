/*
 * Each frame it reads the picked quest from FlashQuest and updates the slider, clock and task
 * text, rewriting the text only when the count has changed. Restart and a rejection both return
 * the badge to its undone look, and a rejection hides it too.
 */
namespace Velm.Gameplay;

/// <summary>The HUD's badge of the timed side quest: its task, progress and time.</summary>
public sealed class FlashQuestIcon : Component
{
    public UiSlider slider = null!;
    public UiText timeTxt = null!;
    public UiText questTxt = null!;

    /// <summary>Shows <see cref="done"/> or <see cref="unDone"/>.</summary>
    public UiImage ping = null!;
    public Picture? done;
    public Picture? unDone;

    /// <summary>Shown until the task is done.</summary>
    public SceneObject questBg = null!;

    /// <summary>
    /// Starts at a number unlike an ordinary count, so the first frame with a quest writes the
    /// text.
    /// </summary>
    private int curProgress = 9999; // As last written.
    private CountdownText clock;

    public static Color HexToColor(string hex) => QuestPanelUI.HexToColor(hex);

    protected override void OnFirstFrame() => FlashQuest.Get()?.Reject += Rejected;

    protected override void OnDestroyed() => FlashQuest.Get()?.Reject -= Rejected;

    protected override void OnFrame()
    {
        if (FlashQuest.Get() is not { pickedQuest: { } quest } controller)
            return;

        // With no time left, the slider and clock keep their last values.
        if (FlashQuest.TimeLeft is > 0 and var left)
        {
            slider.Value = Fraction.Of(left, controller.questTimer);
            clock.Write(timeTxt, left);
        }
        if (curProgress != controller.GetQuestCount())
            WriteTask(controller);
        // Compared after WriteTask has refreshed the count, so the starting 9999 does not pass for
        // a finished task. With 5 required, 4 leaves the badge alone and 5 marks it done.
        if (curProgress >= quest.Task.lst_require[0])
            SetDone(true);
    }

    public void Rejected()
    {
        SetDone(false);
        Owner.Active = false;
    }

    internal void Restart(FlashQuest controller)
    {
        SetDone(false);
        WriteTask(controller);
    }

    private void WriteTask(FlashQuest controller)
    {
        curProgress = controller.GetQuestCount();
        if (controller.pickedQuest?.Task is { } task)
            questTxt.Text = $"{task.quest_content} ({QuestPanelUI.ProgressText(curProgress, task.lst_require[0])})";
    }

    private void SetDone(bool isDone)
    {
        questBg.Active = !isDone;
        ping.Picture = isDone ? done : unDone;
    }
}
