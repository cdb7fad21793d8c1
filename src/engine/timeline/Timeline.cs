namespace Tundrel.Engine;

/// <summary>What happens when in a cutscene, written against the objects of one scene. Times are in seconds.</summary>
/// <example><code>
/// new Timeline(6)
///     .Shot(closeUp, 0, 4)
///     .Move(gull, (0, perch), (3, horizon))
///     .State(1, hero, "Wave")
///     .Signal(4, cutscene.Unlock);
/// </code></example>
public sealed class Timeline(float seconds)
{
    private readonly List<(KeyCurve Curve, SceneObject Target, Action<Vector3> Write)> curves = [];
    private readonly OrderedDictionary<SceneObject, List<(float From, float Until)>> spans = [];

    public float Seconds => seconds;
    internal List<(float Time, Action Fire)> Cues { get; } = [];

    /// <summary>Moves an object through local positions. Like every curve, it lets go outside its keys.</summary>
    public Timeline Move(SceneObject target, params ClipKey[] positions) =>
        Curve(target, positions, position => target.Transform.LocalPosition = position);

    /// <summary>Turns an object through local Euler angles.</summary>
    public Timeline Turn(SceneObject target, params ClipKey[] degrees) =>
        Curve(target, degrees, turn => target.Transform.LocalRotation = Quaternion.FromEuler(turn.X, turn.Y, turn.Z));

    public Timeline Scale(SceneObject target, params ClipKey[] scales) =>
        Curve(target, scales, scale => target.Transform.LocalScale = scale);

    /// <summary>Drives a number of a component, such as an alpha or a camera's size.</summary>
    public Timeline Value<T>(T target, Action<T, float> set, params ClipKey[] values)
        where T : Component => Curve(target.Owner, values, value => set(target, value.X));

    /// <summary>Keeps an object active during this span and its other ones, and inactive outside them.</summary>
    public Timeline Show(SceneObject target, float from, float until = float.PositiveInfinity)
    {
        spans.TryAdd(target, []);
        spans[target].Add((from, until));
        return this;
    }

    /// <summary>Gives a virtual camera the view by activating it, and takes it back by the timeline's end.</summary>
    public Timeline Shot(Component camera, float from, float until = float.PositiveInfinity) =>
        Show(camera.Owner, from, MathF.Min(until, seconds));

    public Timeline State(float time, Animator animator, string state) =>
        Signal(time, () => animator.Play(state, AnimationGraph.DefaultBlend));

    public Timeline Sound(float time, SoundSource source, Sound sound) =>
        Signal(
            time,
            () =>
            {
                source.Sound = sound;
                source.Play();
            }
        );

    /// <summary>Signals of one time fire in the order of writing.</summary>
    public Timeline Signal(float time, Action fire)
    {
        time = Math.Clamp(time, 0, seconds);
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, fire));
        return this;
    }

    /// <summary>Shows the state at <paramref name="time"/> of everything that changes after <paramref name="since"/>.</summary>
    internal void Pose(float since, float time)
    {
        foreach (var (curve, target, write) in curves)
            if (curve.Start <= time && curve.End >= since && target.IsLive)
                write(curve.At(time));

        foreach (var (target, shown) in spans)
            if (target.IsLive)
                target.Active = Covers(shown, time);
    }

    private static bool Covers(List<(float From, float Until)> shown, float time)
    {
        foreach (var (from, until) in shown)
            if (time >= from && time < until)
                return true;
        return false;
    }

    private Timeline Curve(SceneObject target, ClipKey[] keys, Action<Vector3> write)
    {
        var curve = new KeyCurve(keys);
        curves.Insert(curves.FindLastIndex(other => other.Curve.Start <= curve.Start) + 1, (curve, target, write));
        return this;
    }
}
