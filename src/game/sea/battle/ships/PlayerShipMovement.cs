namespace Velm.ShipBattle;

/// <summary>Steers the player's ship by the joystick or the keys, and tells the enemies where it is.</summary>
public sealed class PlayerShipMovement : ShipMovement
{
    private const float PublishSeconds = 0.5f;
    private const float PushSeconds = 0.5f;
    private const float PushSpinDegrees = 720;

    private float timer;
    private float spinTime;
    private Quaternion spinStart;
    private Blackboard sharedBlackboard = null!;

    /// <summary>Raised in every physics step in which the player steers.</summary>
    public Action? onSteer;

    /// <summary>While set, the body is left to the impulse of a push.</summary>
    public bool isPush { get; private set; }

    protected override void OnFirstFrame() => sharedBlackboard = Blackboard.Shared(ShipAiKey.SharedBoard);

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= PublishSeconds)
            return;
        timer = 0;
        sharedBlackboard.Set(ShipAiKey.PlayerDirection, Transform.Forward);
        sharedBlackboard.Set(ShipAiKey.PlayerPos, Transform.LocalPosition);
    }

    protected override void OnPhysicsStep()
    {
        if (isPush)
            Spin();
        if (!model.IsLive || PlayerShip.Get() is null || isPush)
            return;

        BlendMoveTowards(FindMoveDirection());
        if (FindFacingDirection() is var heading && heading != Vector3.Zero)
            facing = heading;
        if (is_move)
            onSteer?.Invoke();
        Sail(is_move ? move_speed : 0);
    }

    /// <summary>The wanted motion as seen from the camera. Any deflection asks for full speed.</summary>
    public Vector3 FindMoveDirection()
    {
        if (PlayerControlsMouse.Get() is not { } mouse)
            return Vector3.Zero;

        var keys = PlayerControls.Get()?.GetMove() ?? Vector3.Zero;
        is_move =
            (mouse.joystick_active || keys != Vector3.Zero)
            && mouse.Owner.Active
            && DialogueNPCPanel.Get?.IsVisible() != true;
        if (!is_move)
            return Vector3.Zero;

        var stick = mouse.joystick_active ? mouse.GetJoystickDir().Normalized.AtHeight(0) : keys;
        var view = Camera.Main?.Transform.Forward.Flat ?? Vector3.Forward;
        return Quaternion.Facing(view) * stick * move_speed;
    }

    public void PushShip(Vector3 direction, float force)
    {
        isPush = true;
        rigid.Push(direction * force);
        (spinStart, spinTime) = (Transform.Rotation, 0);
        CallLater(PushSeconds, EndPush);
    }

    private void EndPush() => isPush = false;

    // Turned step by step, since moving a body's transform would cut its flight short.
    private void Spin()
    {
        spinTime += Clock.Delta;
        float degrees = PushSpinDegrees * Ease.OutBack.At(Maths.Clamp01(spinTime / PushSeconds));
        rigid.TurnTo(spinStart * Quaternion.FromEuler(0, degrees, 0));
    }
}
