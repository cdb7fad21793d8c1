namespace Harthcore;

/// <summary>Hides an effect again some time after it was shown.</summary>
public sealed class AutoHideEffect : Component
{
    public bool auto_hide;
    public float time_auto_hide = -1f;

    protected override void OnEnabled()
    {
        if (!auto_hide || time_auto_hide <= 0f)
            return;
        CancelCalls();
        CallLater(time_auto_hide, Hide);
    }

    private void Hide() => Owner.Active = false;
}
