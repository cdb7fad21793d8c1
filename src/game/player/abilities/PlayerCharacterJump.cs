namespace Harthcore;

/// <summary>Launches the player upward; its own movement brings it down again.</summary>
public sealed class PlayerCharacterJump : PlayerPart
{
    public float jump_power = 10f; // Upward speed.
    public float jump_duration = 0.2f; // Seconds before gravity takes over.

    private float jump_timer;

    public event Action? onJump;

    protected override void OnFrame()
    {
        if (!IsPausedOrDead)
            jump_timer -= Clock.Delta;
    }

    public void Jump()
    {
        if (
            IsJumping()
            || !character.IsGrounded()
            || character.IsBusy()
            || character.IsRiding()
            || character.IsSwimming()
        )
            return;

        character.SetFallVect(Vector3.Up * jump_power);
        jump_timer = jump_duration;
        onJump?.Invoke();
    }

    public bool IsJumping() => jump_timer > 0f;
}
