namespace Harthcore;

/// <summary>A menu from which the last save is loaded or a new game begun, behind a fade to black.</summary>
public abstract class GameMenuPanel : UISlotPanel
{
    private const float FadeSeconds = 1f;

    public void OnClickLoad() => AfterFade(PlayerData.HasLastSave() ? TheGame.Load : TheGame.NewGame);

    public void OnClickNew() => AfterFade(TheGame.NewGame);

    // On the shared host, since a panel's own routine would die if the panel were hidden during the fade.
    private static void AfterFade(Func<bool> restart) => GameCoroutine.Get()?.GetCoroutine(FadeThen(restart));

    private static IEnumerable<Wait> FadeThen(Func<bool> restart)
    {
        BlackPanel.Get()?.Show();
        yield return Wait.Seconds(FadeSeconds);
        if (!restart())
            BlackPanel.Get()?.Hide();
    }
}
