namespace Tundrel.Engine;

/// <summary>Swings a value about its rest and always gives it back, also when something else moves it meanwhile.</summary>
internal sealed class WobbleTween<T>(
    SceneObject owner,
    float seconds,
    Func<T> read,
    Action<T> write,
    Func<T, float, T> displace
) : Tween(owner, seconds)
    where T : struct, IEquatable<T>
{
    private T rest;
    private T written;

    private protected override bool IsAdditive => true;

    private protected override void Begin() => rest = written = read();

    private protected override void Apply(float share)
    {
        T current = read();
        if (!current.Equals(written))
            rest = current;
        write(share is <= 0 or >= 1 ? rest : displace(rest, share));
        written = read();
    }

    private protected override void Release() => Apply(0);
}
