namespace Harthcore;

/// <summary>Fronts the virtual cameras: close-ups, zoom, and the view's directions for movement and effects.</summary>
public sealed class TheCamera : Component
{
    private const int CloseUpLead = 5;
    private const int IdlePriority = 1;
    private const float SizeTolerance = 0.01f;

    public static TheCamera? instance;

    /// <summary>By default the director on the same object.</summary>
    public CameraDirector? cameraBrain;

    /// <summary>What ships and cutscenes declare as the subject; the virtual cameras do the following.</summary>
    public SceneObject? follow_target;

    /// <summary>From the point looked at to the camera.</summary>
    public Vector3 follow_offset;

    // Requests that this rig records without moving the view.
    public Vector3 custom_offset;
    public float shake_timer;
    public float shake_intensity = 1;
    public bool is_locked;

    /// <summary>The player aims with the view rather than with the pointer. No island does.</summary>
    public bool freelook;

    private Camera cam = null!;
    private float default_ortho_size;
    private Transform target_transform = null!;
    private VirtualCamera? tempVCam;

    private VirtualCamera? Leader => cameraBrain?.Leader;

    public static TheCamera? Get() => instance.IfLive;

    public static Camera? GetCamera() => Get()?.cam ?? Camera.Main;

    protected override void OnCreated()
    {
        instance = this;
        cam = Require<Camera>();
        cameraBrain ??= Find<CameraDirector>();
        default_ortho_size = cam.Size;

        target_transform = new SceneObject("CameraTarget").Transform;
        target_transform.Position = Transform.Position - follow_offset;
        var seat = new SceneObject("CameraTargetCam", target_transform.Owner).Transform;
        seat.LocalPosition = follow_offset;
        seat.LocalRotation = Transform.LocalRotation;
    }

    /// <summary>Jumps to a point, keeping the camera's offset from it.</summary>
    public void MoveToTarget(Vector3 target)
    {
        Transform.Position += target - target_transform.Position;
        target_transform.Position = target;
    }

    /// <summary>Gives the view to a temporary camera that follows the target, until it is reset.</summary>
    public void SetTarget(Transform target)
    {
        if (Leader is not { } leader)
            return;
        if (!tempVCam.IsLive)
        {
            tempVCam = leader.Owner.Copy(target.Position, leader.Transform.Rotation).Require<VirtualCamera>();
            tempVCam.Owner.Name = nameof(tempVCam);
        }
        tempVCam.Follow = target;
        tempVCam.LookAt = target;
        tempVCam.Priority = leader.Priority + CloseUpLead;
    }

    public void SetTarget(Transform target, float zoomValue)
    {
        SetTarget(target);
        tempVCam?.Size = zoomValue;
    }

    public void ResetTarget() => tempVCam.IfLive?.Priority = IdlePriority;

    public void SetZoomCam(float zoomValue) => Leader?.Size = zoomValue;

    public void ResetZoomCam() => SetZoomCam(default_ortho_size);

    public void Shake(float intensity, float duration) => (shake_intensity, shake_timer) = (intensity, duration);

    public void SetOffset(Vector3 offset) => custom_offset = offset;

    public bool CheckCamOrthoSize(float value) => MathF.Abs(cam.Size - value) < SizeTolerance;

    public bool IsDefaultSize() => CheckCamOrthoSize(default_ortho_size);

    public bool IsFreelook() => freelook;

    public bool IsFreeRotation() => IsFreelook();

    public bool IsLocked() => is_locked;

    public bool IsInside(Vector2 screen_pos) => cam.PixelRect.Contains(screen_pos);

    public Camera GetCam() => cam;

    public Vector3 GetFacingDir() => Transform.Forward;

    public Vector3 GetFacingFront() => Transform.Forward.Flat.Normalized;

    public Vector3 GetFacingRight() => Transform.Right.Flat.Normalized;

    public Quaternion GetFacingRotation() => Quaternion.Facing(GetFacingFront());

    public Quaternion GetRotation() => GetFacingRotation();

    /// <summary>The first player's position; without a player, the point that the camera last jumped to.</summary>
    public Vector3 GetTargetPos() => PlayerCharacter.GetFirst()?.GetPosition() ?? target_transform.Position;

    public Quaternion GetTargetRotation() => PlayerCharacter.GetFirst()?.Transform.Rotation ?? Quaternion.Identity;

    public Vector3 GetTargetPosOffsetFace(float dist) => GetTargetPos() + GetFacingFront() * dist;
}
