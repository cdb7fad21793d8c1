/*
 * Moves the camera on its object to the pose and lens of the leading virtual camera, late in the
 * frame. When the lead changes it keeps the shot last on view and eases from there to the new
 * leader, which goes on tracking its targets meanwhile. While no virtual camera is listed, it
 * leaves the camera as it was.
 */
namespace Tundrel.Engine;

/// <summary>Drives the camera on its object from the leading virtual camera, blending when the lead changes.</summary>
[RunOrder(AfterEverything)]
public sealed class CameraDirector : Component
{
    private const int AfterEverything = 10_000;

    public float BlendSeconds = 0.8f;

    private Camera camera = null!;
    private VirtualCamera? shown;
    private Shot from;
    private float blendLength;
    private float blendLeft;

    /// <summary>The virtual camera that has, or is about to get, the view. It is right at once after any change.</summary>
    public VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var candidate in Scenery.Current.VirtualCameras)
            {
                // On a tie the later in the list wins, so StepForward takes the lead by adding its
                // camera again at the end.
                if (leader is null || candidate.Priority >= leader.Priority)
                    leader = candidate;
            }
            return leader;
        }
    }

    public bool IsBlending => blendLeft > 0;

    protected override void OnCreated() => camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        if (Leader is not { } leader)
            return;
        bool changed = leader != shown;
        if (changed)
        {
            // Taken from the camera itself, so that a blend cut short by another goes on from the
            // view reached so far.
            from = new Shot(Transform.Position, Transform.Rotation, camera.Size, camera.FieldOfView);
            blendLeft = blendLength = shown is null ? 0 : leader.BlendSeconds ?? BlendSeconds;
            shown = leader;
        }
        leader.Track(snap: changed);

        blendLeft = MathF.Max(0, blendLeft - Clock.Delta);
        // A cut has a length of 0, by which nothing may be divided. With 0.2 of 0.8 seconds left,
        // progress is 0.75, eased to about 0.84.
        float progress = IsBlending ? 1 - blendLeft / blendLength : 1;
        float eased = progress * progress * (3 - 2 * progress);
        Transform.Position = from.Position.LerpTo(leader.Transform.Position, eased);
        Transform.Rotation = from.Rotation.SlerpTo(leader.Transform.Rotation, eased);
        camera.Size = float.Lerp(from.Size, leader.Size, eased);
        camera.FieldOfView = float.Lerp(from.FieldOfView, leader.FieldOfView, eased);
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float Size, float FieldOfView);
}
