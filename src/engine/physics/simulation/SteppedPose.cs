/*
 * Blends a body's pose between two physics steps for drawing. BeginStep records the pose before
 * the move and EndStep the pose after it; Show then writes a blend into the transform and
 * remembers it, so that the next Show can tell its own pose from one written elsewhere.
 */
namespace Tundrel.Engine;

/// <summary>A body's local pose before and after the last step, between which frames show it.</summary>
internal struct SteppedPose(Transform transform)
{
    private (Vector3 Before, Vector3 After, Vector3 Shown) position = Still(transform.LocalPosition);
    private (Quaternion Before, Quaternion After, Quaternion Shown) rotation = Still(transform.LocalRotation);

    public void BeginStep(Transform transform) =>
        (position.Before, rotation.Before) = (transform.LocalPosition, transform.LocalRotation);

    public void EndStep(Transform transform)
    {
        position.After = position.Shown = transform.LocalPosition;
        rotation.After = rotation.Shown = transform.LocalRotation;
    }

    public void Show(Transform transform, float fraction)
    {
        // Whatever somebody else wrote is a teleport, and holds.
        if (transform.LocalPosition != position.Shown)
            position = Still(transform.LocalPosition);
        if (transform.LocalRotation != rotation.Shown)
            rotation = Still(transform.LocalRotation);

        // Counts back from After, so that a fraction of 1 gives it exactly; from 0 to 10, a
        // fraction of 0.25 gives 10 - 10 * 0.75 = 2.5.
        transform.LocalPosition = position.Shown = position.After + (position.Before - position.After) * (1 - fraction);
        transform.LocalRotation = rotation.Shown =
            fraction >= 1 || rotation.Before == rotation.After
                ? rotation.After
                : Quaternion.Slerp(rotation.Before, rotation.After, fraction);
    }

    private static (T, T, T) Still<T>(T value) => (value, value, value);
}
