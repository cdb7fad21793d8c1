/*
 * Shows a level tab as selected or not, and as locked or open. Init takes the lock state from the
 * level's record, and PlayUnlockAnim opens the lock later. While that animation plays, the
 * selector's contacts are blocked and the black panel is shown; FinishUnlock undoes both and marks
 * the record, so that the next Init finds the tab open.
 */
namespace Harthcore;

/// <summary>A level tab of an action panel, with a lock that springs open once after the upgrade.</summary>
public sealed class ToggleCtrl : Component
{
    public UiFigure? tabLock;
    public SceneObject? level; // The label, which the lock hides.
    public SceneObject? levelOn;
    public SceneObject? levelOff;
    public UiImage? buttonImg;
    public Picture? btnOnS;
    public Picture? btnOffS;
    public string unlockAnimName = "";
    public string lockAnimName = "";
    public SceneObject? blackpanel; // Dims the panel during the unlock animation.

    private ConstructActionSelector? _constructActionSelector;
    private ConstructionUpgradeData? _constructionUpgradeData;
    private bool _isUnlock;

    protected override void OnCreated()
    {
        _constructActionSelector = FindInParents<ConstructActionSelector>();
        blackpanel.SetShown(false);
        SetLevelUI(selected: false, needCheckUnlock: false);
    }

    /// <summary>Shows the lock state of a level's record; locked without one.</summary>
    public void Init(ConstructionUpgradeData? record)
    {
        _constructionUpgradeData = record;
        // Open only if the record exists and its unlock animation has already been played; an
        // upgraded level whose animation is still due starts locked.
        _isUnlock = record is { IsPlayUpgradeAnimUI: true };
        blackpanel.SetShown(false);
        CheckUnlockUI();
        tabLock?.Play(lockAnimName);
    }

    public void SetLevelUI(bool selected, bool needCheckUnlock)
    {
        levelOn.SetShown(selected);
        levelOff.SetShown(!selected);
        if (btnOnS is not null && btnOffS is not null)
            buttonImg?.Picture = selected ? btnOnS : btnOffS;
        if (needCheckUnlock)
            CheckUnlockUI();
    }

    public void CheckUnlockUI()
    {
        if (level is null || tabLock is null)
            return;
        level.Active = _isUnlock;
        tabLock.Owner.Active = !_isUnlock;
    }

    /// <summary>
    /// Without a tabLock nothing is played, and onDone is not called.
    /// </summary>
    public void PlayUnlockAnim(Action? onDone)
    {
        if (tabLock is null)
            return;

        blackpanel.SetShown(true);
        blackpanel?.SiblingIndex = int.MaxValue;
        // Moved to the end after the black panel, so that among shared siblings the tab comes
        // later and is not dimmed.
        Owner.SiblingIndex = int.MaxValue;
        _constructActionSelector?.SetBlockContact(true);
        // The combined delegate runs FinishUnlock first, so onDone finds the tab open and contacts
        // released; a null onDone adds nothing.
        tabLock.Play(unlockAnimName, FinishUnlock + onDone);
    }

    private void FinishUnlock()
    {
        _constructionUpgradeData?.IsPlayUpgradeAnimUI = true;
        _isUnlock = true;
        SetLevelUI(selected: false, needCheckUnlock: true);
        blackpanel.SetShown(false);
        _constructActionSelector?.SetBlockContact(false);
    }
}
