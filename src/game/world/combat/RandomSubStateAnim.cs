namespace Harthcore;

/// <summary>Picks the next variant of a state on leaving it, and gives an attacker that variant's values on entering.</summary>
public sealed class RandomSubStateAnim : StateHook
{
    public int number_of_anim;
    public string paramName = ""; // The integer parameter that selects the variant.
    public bool isSetAttack;

    public override void OnEntered(Animator animator, float length)
    {
        if (isSetAttack && animator.FindInParents<Character>() is { attack_data: not null } attacker)
            attacker.SetAttack(animator.GetInt(paramName));
    }

    public override void OnExited(Animator animator, float length) =>
        animator.SetInt(paramName, RandomSource.Shared.Range(0, number_of_anim));
}
