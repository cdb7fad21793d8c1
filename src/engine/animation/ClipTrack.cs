namespace Tundrel.Engine;

/// <summary>What of an object a track changes.</summary>
internal enum TrackKind
{
    Turn,
    Move,
    Grow,
    Show,
    Value,
}

/// <summary>One value of one named object over a clip's time. Tracks of a kind on one object add up.</summary>
internal sealed record ClipTrack(
    string Bone,
    TrackKind Kind,
    Func<float, Vector3> At,
    Action<SceneObject, float>? Write = null
);
