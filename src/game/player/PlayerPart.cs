namespace Harthcore;

/// <summary>A component that sits beside a <see cref="PlayerCharacter"/> and runs one side of it.</summary>
[RunOrder(PlayerRunOrder.Part)]
public abstract class PlayerPart : Component
{
    protected PlayerCharacter character = null!;

    protected bool IsPausedOrDead => GameTime.IsPaused || character.IsDead();

    protected override void OnCreated() => character = Require<PlayerCharacter>();

    public PlayerCharacter GetCharacter() => character;
}
