namespace Tundrel.Content;

/// <summary>A way of attacking. The clip and the held item both take their timing from it, so that they agree.</summary>
/// <param name="Windup">Seconds until the blow lands, at an attack speed of 1.</param>
/// <param name="Windout">Seconds from then until the end.</param>
/// <param name="Pose">Adds the motion to a clip, given the moment of the blow.</param>
internal sealed record Strike(float Windup, float Windout, Func<Clip, float, Clip> Pose)
{
    private const float HitSeconds = 0.1f;

    /// <summary>Round from behind the shoulder, into a trunk.</summary>
    public static readonly Strike Chop = new(
        0.7f,
        0.4f,
        (clip, hit) =>
            clip.Winds(hit, "Torso", new(-8, 58, -6), new(14, -38, 4))
                .Winds(hit, "Hips", new(0, 22, 0), new(0, -14, 0))
                .Winds(hit, "Head", new(0, -62, 0), new(-10, 38, 0))
                .Winds(hit, "ArmR", new(-62, 50, 70), new(-5, -58, 78))
                .Winds(hit, "HandR", new(-10, 0, 0), new(58, 0, 0))
                .Winds(hit, "ArmL", new(-75, 50, 0), new(15, 0, -45))
                .Lunge(hit, 0.22f)
    );

    /// <summary>From high overhead, down onto a rock.</summary>
    public static readonly Strike Mine = new(
        0.7f,
        0.4f,
        (clip, hit) =>
            clip.Winds(hit, "Torso", new(-20, 14, 0), new(30, -12, 0))
                .Winds(hit, "Head", new(6, -10, 0), new(-20, 10, 0))
                .Winds(hit, "ArmR", new(-158, -22, 18), new(-72, -8, 0))
                .Winds(hit, "HandR", new(-8, 0, 0), new(52, 0, 0))
                .Winds(hit, "ArmL", new(-120, 0, -22), new(-55, 26, 0))
                .Move("Root", (hit - 0.2f, 0), (hit - 0.08f, 0, 0.2f, 0), (hit, 0))
                .Lunge(hit, 0.16f)
    );

    public static readonly Strike Stab = new(
        0.25f,
        0.3f,
        (clip, hit) =>
            clip.Winds(hit, "Torso", new(-6, 42, 0), new(16, -42, 0))
                .Winds(hit, "Head", new(0, -38, 0), new(-14, 38, 0))
                .Winds(hit, "ArmR", new(38, 0, 24), new(-96, 34, 0))
                .Winds(hit, "HandR", new(-34, 0, 0), new(84, 0, 0))
                .Winds(hit, "ArmL", new(-60, 0, -15), new(40, 0, -35))
                .Lunge(hit, 0.42f)
    );

    /// <summary>A whole turn with the blade held out.</summary>
    public static readonly Strike Slash = new(
        0.35f,
        0.35f,
        (clip, hit) =>
            clip.Winds(hit, "Torso", new(0, 50, 0), new(8, -24, 0))
                .Winds(hit, "ArmR", new(-50, 50, 70), new(0, -25, 85))
                .Winds(hit, "HandR", new(0, 0, 0), new(72, 0, 0))
                .Winds(hit, "ArmL", new(-60, 40, 0), new(0, 0, -70))
                .Turn("Root", (0, 0), (hit - StrikePoses.SnapSeconds, 0, 30, 0), (hit + 0.22f, 0, -360, 0))
                .Lunge(hit, 0.15f)
    );

    public static readonly Strike Shoot = new(
        0.5f,
        0.35f,
        (clip, hit) =>
            clip.Winds(hit, "Torso", new(-5, -52, 0), new(2, -44, 0))
                .Winds(hit, "Head", new(0, 48, 0), new(-4, 42, 0))
                .Winds(hit, "ArmR", new(-92, 52, 0), new(-100, 44, 0))
                .Winds(hit, "ArmL", new(-80, 45, 0), new(-50, -45, -20))
                .Lunge(hit, -0.08f)
    );

    /// <summary>The motion alone, which harms nothing.</summary>
    public Clip Motion() => Pose(new Clip("Attack", Windup + Windout), Windup);

    /// <param name="takeColliders">The event that fetches the hit volumes of the tool or of the weapon.</param>
    public Clip Blow(string takeColliders) =>
        Motion()
            .Event(0, takeColliders)
            .Event(Windup, nameof(TriggerAttackCollider.EnableCollider), 0)
            .Event(Windup, nameof(WeaponFX.CallEffect))
            .Event(Windup + HitSeconds, nameof(TriggerAttackCollider.DisableCollider), 0)
            .Event(Windup + Windout, nameof(TriggerAttackCollider.SetFinishAnim), 1);
}
