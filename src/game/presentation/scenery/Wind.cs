namespace Velm.Evironment;

/// <summary>Carries an effect towards a target, and leaves it there.</summary>
public sealed class Wind : Component
{
    public SceneObject baseWind = null!;
    public SceneObject target = null!;

    /// <summary>Units a second.</summary>
    public float speed;

    protected override void OnFrame() =>
        baseWind.Transform.Position = baseWind.Transform.Position.MovedTowards(
            target.Transform.Position,
            speed * Clock.Delta
        );
}
