/*
 * Builds the tweens that change a transform's world position, local rotation or local scale.
 * Tweened makes those that start from the value read when they begin, while TweenPunch and
 * TweenShake make wobbles that swing about a rest value. Each is registered under the transform
 * and one of three property names, by which Tween decides who gives way: a newer plain tween
 * displaces an older one of the same property, but a wobble leaves it running underneath.
 */
namespace Tundrel.Engine;

/// <summary>The tweens of a transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Moves and jumps share this key, so a jump that begins during a move takes the position over
    /// from it.
    /// </summary>
    private const string Place = nameof(Place);
    private const string Turn = nameof(Turn);
    private const string Size = nameof(Size);

    /// <summary>
    /// A power of 0 flattens the arc, which leaves a straight line.
    /// </summary>
    public static Tween TweenMove(this Transform transform, Vector3 to, float seconds) =>
        transform.TweenJump(to, 0, seconds);

    /// <summary>Hops to a world position in arcs that are <paramref name="power"/> high.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float power, int jumps, float seconds) =>
        transform.Tweened(
            Place,
            seconds,
            () => transform.Position,
            (from, t) =>
            {
                // The fraction of the current hop: with 2 jumps, t = 0.75 gives 1.5 % 1 = 0.5, the
                // top of the second arc. The parabola 4 * hop * (1 - hop) is 0 at both ends of a
                // hop and 1 in its middle, so power is the height.
                float hop = t * jumps % 1;
                transform.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * hop * (1 - hop));
            }
        );

    public static Tween TweenJump(this Transform transform, Vector3 to, float power, float seconds) =>
        transform.TweenJump(to, power, 1, seconds);

    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        transform.Tweened(
            Size,
            seconds,
            () => transform.LocalScale,
            (from, t) => transform.LocalScale = Vector3.Lerp(from, to, t)
        );

    /// <summary>Turns by Euler degrees about the object's own axes; whole turns count.</summary>
    public static Tween TweenSpin(this Transform transform, Vector3 degrees, float seconds) =>
        transform.Tweened(
            Turn,
            seconds,
            () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = Turned(from, degrees * t)
        );

    /// <summary>Kicks the scale by <paramref name="punch"/> and lets it ring out.</summary>
    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings back past its rest.</param>
    public static Tween TweenPunch(
        this Transform transform,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        int swings = Swings(vibrato, seconds);
        return new WobbleTween<Vector3>(
            transform.Owner,
            seconds,
            () => transform.LocalScale,
            scale => transform.LocalScale = scale,
            (rest, t) =>
            {
                // Each swing is a half wave, and every second one is negative. With 5 swings, t =
                // 0.1 gives 1 * 0.9 and t = 0.3 gives -1 * 0.7, which elasticity then scales. Here
                // t is the plain share of time, as a wobble does not apply the ease.
                float swing = MathF.Sin(MathF.PI * swings * t) * (1 - t);
                return rest + punch * (swing < 0 ? swing * elasticity : swing);
            }
        ).Drives(transform, Size);
    }

    /// <summary>Rocks the rotation to and fro by up to the given Euler degrees.</summary>
    public static Tween TweenShake(
        this Transform transform,
        Vector3 degrees,
        float seconds,
        int vibrato = 10,
        bool fadeOut = true
    )
    {
        int swings = Swings(vibrato, seconds);
        return new WobbleTween<Quaternion>(
            transform.Owner,
            seconds,
            () => transform.LocalRotation,
            rotation => transform.LocalRotation = rotation,
            (rest, t) => Turned(rest, degrees * (MathF.Sin(MathF.PI * swings * t) * (fadeOut ? 1 - t : 1)))
        ).Drives(transform, Turn);
    }

    /// <summary>
    /// Plain tweens leave their value where it stands, while wobbles put back their rest. A
    /// sequence with a step on this transform stops as a whole.
    /// </summary>
    public static void StopTweens(this Transform transform) => Tween.StopAll(transform);

    private static Tween Tweened<T>(
        this Transform transform,
        string property,
        float seconds,
        Func<T> read,
        Action<T, float> write
    )
        where T : struct => new ValueTween<T>(transform.Owner, seconds, read, write).Drives(transform, property);

    /// <summary>
    /// The cast cuts down to a whole number, so the sine is back at zero when t reaches 1, even for
    /// a shake that does not fade. For example, 10 a second over 0.25 seconds gives 2.
    /// </summary>
    private static int Swings(int vibrato, float seconds) => Math.Max(2, (int)(vibrato * seconds));

    /// <summary>
    /// Callers scale the angles before the rotation is built, so 720 degrees pass through 360 at
    /// half progress; a blend between the two equal end rotations would not move.
    /// </summary>
    private static Quaternion Turned(Quaternion from, Vector3 degrees) =>
        from * Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);
}
