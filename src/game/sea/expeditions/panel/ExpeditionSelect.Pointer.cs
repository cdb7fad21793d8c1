namespace Harthcore;

// The hand that points at the move button of a newly unlocked expedition.
public sealed partial class ExpeditionSelect
{
    public UiButton? moveBtn;

    [NotCopied]
    private SceneObject? _moveTutor;

    public void ShowClickMoveSoftTutor()
    {
        if (!_moveTutor.IsLive && data is not null && moveBtn.IsLive)
            _moveTutor = TutorialsCtrl.Get()?.ShowTutorial(data.id, moveBtn.Owner, false);
    }

    public void CloseClickMoveSoftTutor()
    {
        if (data is not null)
            TutorialsCtrl.Get()?.CloseTutorial(data.id, ref _moveTutor);
    }
}
