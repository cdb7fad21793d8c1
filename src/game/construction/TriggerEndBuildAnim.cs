namespace Harthcore;

/// <summary>Reports the end of an animation, through the animation event <c>EndAnim</c>.</summary>
public sealed class TriggerEndBuildAnim : Component
{
    public Action? OnEndAnim;

    public void EndAnim() => OnEndAnim?.Invoke();

    /// <summary>Adds the listener unless it listens already.</summary>
    public void Listen(Action listener)
    {
        OnEndAnim -= listener;
        OnEndAnim += listener;
    }
}
