namespace Tundrel.Engine;

/// <summary>Behaviour attached to a state of a graph. All animators of the graph share it, so it holds settings only.</summary>
public abstract class StateHook
{
    /// <param name="seconds">The state's length at its present speed.</param>
    public virtual void OnEntered(Animator animator, float seconds) { }

    public virtual void OnExited(Animator animator, float seconds) { }
}
