/*
 * Casts a sphere from the player towards the camera on each physics step and eases the mask's
 * scale to 3 on a hit or to 0 without one. The mask is looked up by its tag once, on the first
 * frame, and the step does nothing while mask, player or camera is missing. ResetSeeThrough is
 * separate from this state and only tells a target's Fader to return to solid.
 */
namespace Harthcore;

/// <summary>Opens the see-through mask round the player while an occluder stands between the player and the camera.</summary>
public sealed class SeeThrough : Component
{
    public const string MaskTag = "SeeThroughMask";

    private const int OccluderMask = 1 << 19;
    private const float Reach = 150;
    private const float OpenScale = 3;
    private const float Speed = 10;
    private const float ClosedBelow = 0.00001f;

    /// <summary>Of the sphere that is cast towards the camera.</summary>
    public float radius = 0.5f;

    private SceneObject? mask;

    protected override void OnFirstFrame() => mask = Stage.FindTagged(MaskTag);

    protected override void OnPhysicsStep()
    {
        if (!mask.IsLive || PlayerCharacter.GetFirst() is not { } player || TheCamera.GetCamera() is not { } camera)
            return;
        var center = player.GetColliderCenter();
        var sight = new Ray(center, camera.Transform.Position - center);
        var wanted = new Vector3(Physics.CastSphere(sight, radius, Reach, OccluderMask, out _) ? OpenScale : 0);
        // A closed mask with nothing to open for needs no easing.
        if (!mask.Active && wanted == Vector3.Zero)
            return;
        mask.Transform.LocalScale = mask.Transform.LocalScale.LerpTo(wanted, Clock.Delta * Speed);
        // Easing covers a share of the remaining gap, so the scale only creeps towards zero; this
        // threshold decides when the mask counts as closed and is switched off.
        mask.Active = mask.Transform.LocalScale.Length() >= ClosedBelow;
    }

    public static void ResetSeeThrough(Transform target) => target.Find<Fader>()?.DoFade = false;
}
