namespace Tundrel.Engine;

/// <summary>A motion of named bones, relative to their rest pose, with events. Times are in seconds.</summary>
/// <example><code>
/// new Clip("Chop", 0.7f)
///     .Turn("ArmR", (0, 0, 0, 0), (0.3f, -150, 0, 0), (0.4f, -30, 0, 0), (0.7f, 0, 0, 0))
///     .Event(0.35f, "EnableCollider", 0);
/// new Clip("Run", 0.5f, loops: true).Swing("LegL", new(40, 0, 0)).Swing("LegR", new(-40, 0, 0));
/// </code></example>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    /// <summary>The bone name that means the animator's own object.</summary>
    public const string Self = "";

    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public string Name => name;
    public float Seconds { get; } =
        seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), $"Clip {name} has no length.");
    public bool Loops => loops;

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events => events;
    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Turns a bone by Euler degrees about its own axes.</summary>
    public Clip Turn(string bone, params ClipKey[] degrees) => Turn(bone, new KeyCurve(degrees).At);

    public Clip Turn(string bone, Func<float, Vector3> degreesAt) => With(new(bone, TrackKind.Turn, degreesAt));

    /// <summary>Shifts a bone in its parent's space.</summary>
    public Clip Move(string bone, params ClipKey[] offsets) => Move(bone, new KeyCurve(offsets).At);

    public Clip Move(string bone, Func<float, Vector3> offsetAt) => With(new(bone, TrackKind.Move, offsetAt));

    /// <summary>Multiplies a bone's scale.</summary>
    public Clip Scale(string bone, params ClipKey[] factors) => Scale(bone, new KeyCurve(factors).At);

    public Clip Scale(string bone, Func<float, Vector3> factorAt) =>
        With(new(bone, TrackKind.Grow, time => factorAt(time) - Vector3.One));

    /// <summary>Keeps a bone turned for the whole clip; other turns add to it.</summary>
    public Clip Hold(string bone, float x, float y, float z) => Turn(bone, (0, x, y, z));

    /// <summary>Rocks a bone on a sine, <paramref name="cycles"/> times a clip; the phase is a share of a cycle.</summary>
    public Clip Swing(string bone, Vector3 degrees, float phase = 0, int cycles = 1) =>
        Turn(bone, time => degrees * Wave(time, phase, cycles));

    /// <summary>Shifts a bone to and fro on a sine.</summary>
    public Clip Bob(string bone, Vector3 offset, float phase = 0, int cycles = 1) =>
        Move(bone, time => offset * Wave(time, phase, cycles));

    /// <summary>Swells and shrinks a bone on a sine, by a share of its size.</summary>
    public Clip Pulse(string bone, Vector3 share, float phase = 0, int cycles = 1) =>
        Scale(bone, time => Vector3.One + share * Wave(time, phase, cycles));

    /// <summary>Turns a bone evenly through the given degrees over the clip.</summary>
    public Clip Spin(string bone, Vector3 degrees) => Turn(bone, time => degrees * (time / Seconds));

    /// <summary>Keeps an object active for a span and inactive outside it. After the clip it is as it was before.</summary>
    public Clip Show(string bone, float from = 0, float until = float.PositiveInfinity) =>
        With(new(bone, TrackKind.Show, time => time >= from && time < until ? Vector3.One : Vector3.Zero));

    /// <summary>Keeps an object inactive for the whole clip.</summary>
    public Clip Hide(string bone) => Show(bone, 0, 0);

    /// <summary>Drives a number of a component, such as an alpha. It stays as the clip leaves it.</summary>
    public Clip Value<T>(string bone, Action<T, float> set, params ClipKey[] values)
        where T : Component =>
        With(new(bone, TrackKind.Value, new KeyCurve(values).At, (target, value) => set(target.Require<T>(), value)));

    /// <summary>Calls the public method of that name on every component of the animator's object that has one.</summary>
    public Clip Event(float time, string method, object? argument = null)
    {
        time = Math.Clamp(time, 0, Seconds);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, method, argument));
        return this;
    }

    /// <summary>A copy under another name, to which more can be added.</summary>
    public Clip Named(string newName)
    {
        var copy = new Clip(newName, Seconds, loops);
        copy.tracks.AddRange(tracks);
        copy.events.AddRange(events);
        return copy;
    }

    private float Wave(float time, float phase, int cycles) => MathF.Sin(MathF.Tau * (time / Seconds * cycles + phase));

    private Clip With(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }
}
