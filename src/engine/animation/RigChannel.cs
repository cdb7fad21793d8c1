/*
 * Sums the values that a clip's tracks give one property of a bone, blends the sum and applies it
 * relative to the rest pose. In each pose Add must run for every driving track before Write, which
 * shows the result and clears the sum for the next one.
 */
namespace Tundrel.Engine;

/// <summary>One animated value of one bone. Once no clip drives it and it is back at rest, it is left alone.</summary>
internal sealed class RigChannel(RestPose rest, ClipTrack kind)
{
    private Vector3 wanted;
    private Vector3 shown;
    private Vector3 blendFrom;
    private bool driven;
    private bool atRest = true;

    public SceneObject Bone => rest.Bone;

    public bool Serves(SceneObject bone, ClipTrack track) =>
        bone == rest.Bone && track.Kind == kind.Kind && track.Write == kind.Write;

    public void Add(Vector3 value)
    {
        wanted += value;
        driven = true;
    }

    public void Write(float weight, bool blendIsNew)
    {
        // The start of the blend is taken before shown is overwritten. Turns shift it by whole
        // circles: from 350 degrees towards 0 it becomes -10, so the bone moves 10 degrees.
        if (blendIsNew)
            blendFrom = kind.Kind == TrackKind.Turn ? NearestTurn(shown, wanted) : shown;
        if ((driven || !atRest) && rest.Bone.IsLive)
        {
            shown = Vector3.Lerp(blendFrom, wanted, weight);
            Show(rest.Bone);
            // An undriven channel has a wanted value of zero, so full weight lands it on the rest
            // pose and later writes can skip it. Show and Value ignore the weight, so one write is
            // enough.
            atRest = !driven && (weight >= 1 || kind.Kind is TrackKind.Show or TrackKind.Value);
        }
        wanted = Vector3.Zero;
        driven = false;
    }

    private void Show(SceneObject bone)
    {
        switch (kind.Kind)
        {
            case TrackKind.Turn:
                bone.Transform.LocalRotation = rest.Rotation * Quaternion.FromEuler(shown.X, shown.Y, shown.Z);
                break;
            case TrackKind.Move:
                bone.Transform.LocalPosition = rest.Position + shown;
                break;
            case TrackKind.Grow:
                // Growth is an offset from one: 0 keeps the rest scale and 0.5 makes it half as
                // large again.
                bone.Transform.LocalScale = rest.Scale * (Vector3.One + shown);
                break;
            case TrackKind.Show:
                bone.Active = driven ? wanted.X > 0 : rest.Active;
                break;
            case TrackKind.Value when driven:
                kind.Write?.Invoke(bone, wanted.X);
                break;
        }
    }

    // A blend out of a whole spin must not unwind it.
    private static Vector3 NearestTurn(Vector3 degrees, Vector3 goal) =>
        degrees + 360 * Vector3.Round((goal - degrees) / 360);
}
