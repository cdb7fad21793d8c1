namespace Tundrel.Content;

/// <summary>How the hero is placed in the world. Each but the first names the state that shows it.</summary>
public enum Stance
{
    Afoot,
    Air,
    Swim,
    Climb,
    Mounted,
    Sleep,
    Fish,
}

/// <summary>Shows and sounds what the player's animation part leaves out: leaps, swims, climbs and rides.</summary>
public sealed class HeroStance : Component
{
    /// <summary>The parameter that keeps the steps of a run or a climb in time with the motion.</summary>
    public const string Pace = "Pace";

    private const float FallingAfterSeconds = 0.15f; // A step down is not yet a fall.
    private const float SlowestPace = 0.7f;
    private const float FastestPace = 1.5f;

    private PlayerCharacter hero = null!;
    private Animator animator = null!;
    private float secondsAloft;

    public static When Is(Stance stance) => When.Is(nameof(Stance), (int)stance);

    protected override void OnFirstFrame()
    {
        hero = Require<PlayerCharacter>();
        animator = RequireInChildren<Animator>();
        hero.Jumping?.onJump += () => TheAudio.SFX("player", Sounds.Jump);
        hero.Combat.onRevive += () => TheAudio.SFX("player", Sounds.Revive);
    }

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;
        secondsAloft = hero.IsGrounded() ? 0 : secondsAloft + Clock.Delta;
        animator.SetInt(nameof(Stance), (int)FindStance());
        animator.SetFloat(Pace, FindPace());
    }

    private Stance FindStance() =>
        hero.IsRiding() ? Stance.Mounted
        : hero.IsClimbing() ? Stance.Climb
        : hero.IsSwimming() ? Stance.Swim
        : hero.IsJumping() || secondsAloft > FallingAfterSeconds ? Stance.Air
        : hero.IsSleeping() ? Stance.Sleep
        : hero.IsFishing() ? Stance.Fish
        : Stance.Afoot;

    private float FindPace()
    {
        if (hero.IsClimbing())
            return hero.IsMoving() ? 1 : 0;
        return Math.Clamp(hero.GetMove().Flat.Length() / hero.move_speed, SlowestPace, FastestPace);
    }
}
