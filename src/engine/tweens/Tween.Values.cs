/*
 * Builds tweens of a number, a color or a 2D vector that hand each blended value to a setter. The
 * overloads all end in a ValueTween, which reads its start once, when it begins. None of them
 * names a target, so newer tweens do not take over from them and StopAll does not find them until
 * the caller adds Drives.
 */
namespace Tundrel.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The fixed start is wrapped as a reader, so the value jumps to it on beginning, whatever it
    /// held before.
    /// </summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, to, seconds, set);

    public static Tween Value(SceneObject owner, Color from, Color to, float seconds, Action<Color> set) =>
        Value(owner, () => from, to, seconds, set);

    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(owner, () => from, to, seconds, set);

    /// <summary>Tweens from whatever the value is when the tween begins, after its delay or its turn in a sequence.</summary>
    public static Tween Value(SceneObject owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject owner, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(owner, seconds, get, (from, t) => set(from.LerpTo(to, t)));

    public static Tween Value(SceneObject owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(owner, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <summary>
    /// The tween is tied to the component's object, not to the component itself.
    /// </summary>
    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner.Owner, from, to, seconds, set);

    public static Tween Value(Component owner, Color from, Color to, float seconds, Action<Color> set) =>
        Value(owner.Owner, from, to, seconds, set);
}
