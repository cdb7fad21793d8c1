namespace Tundrel.Engine;

/// <summary>Reads a value when it begins, then hands that and the eased progress to a writer.</summary>
internal sealed class ValueTween<T>(SceneObject owner, float seconds, Func<T> read, Action<T, float> write)
    : Tween(owner, seconds)
    where T : struct
{
    private T from;

    private protected override void Begin() => from = read();

    private protected override void Apply(float share) => write(from, Curve.At(share));
}
