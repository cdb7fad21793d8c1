namespace Harthcore;

/// <summary>The area over the character preview in which a drag orbits the preview camera.</summary>
public sealed class RotateCharacter : Component
{
    // The first player and its preview camera when not set.
    public Transform? characterTransform;
    public Transform? cameraTransform;

    /// <summary>Degrees per pixel dragged.</summary>
    public float rotationSpeed = 0.5f;

    protected override void OnCreated() => Require<UiPointerEvents>().Dragged.Add(OnDrag);

    public void OnDrag(PointerEvent pointer)
    {
        var player = PlayerCharacter.GetFirst().IfLive;
        characterTransform ??= player?.Transform;
        cameraTransform ??= player?.inventory_camera?.Transform;
        if (characterTransform is null || cameraTransform is null)
            return;

        var turn = Quaternion.FromEuler(0f, pointer.Delta.X * rotationSpeed, 0f);
        var centre = characterTransform.Position;
        cameraTransform.Position = centre + turn * (cameraTransform.Position - centre);
        cameraTransform.Rotation = turn * cameraTransform.Rotation;
    }
}
