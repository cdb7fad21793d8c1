namespace Harthcore;

/// <summary>Destroys the animator's object when the state has played through.</summary>
public sealed class AnimDestroyOnEnd : StateHook
{
    public override void OnEntered(Animator animator, float length) => animator.Owner.Destroy(length);
}
