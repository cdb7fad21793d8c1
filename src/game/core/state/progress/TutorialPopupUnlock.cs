namespace Harthcore;

/// <summary>An unlocked instruction and whether it has been shown.</summary>
public sealed class TutorialPopupUnlock(TutorialType type)
{
    public TutorialType type = type;
    public bool show_done;
}
