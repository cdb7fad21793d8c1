using static Tundrel.Engine.Behaviour;

namespace Velm.ShipBattle;

/// <summary>Steers an enemy ship: it follows the player from afar, closes in on a slant, and then circles.</summary>
public sealed class ProlougeBossAI : BehaviourTree
{
    private const int OpenWater = 1; // The mask of the navigation areas that ships may use.

    /// <summary>From this distance on, the ship follows with its weapons hidden.</summary>
    public float A_distance = 40;

    /// <summary>Within this distance it circles.</summary>
    public float B_distance = 30;

    // The seconds of hesitation before following, approaching and circling.
    public float X_Timer = 0.2f;
    public float Y_Timer = 0.2f;
    public float Z_Timer = 0.2f;

    /// <summary>The corners of the last path that reached the player.</summary>
    public Vector3[] currentPath = [];

    private Blackboard sharedBlackboard = null!;
    private ShipMovement ship_movement = null!;
    private Ship ship = null!;
    private Action<NavMeshToolPath> steerAlong = null!;

    private Vector3 PlayerPos => sharedBlackboard.GetVector(ShipAiKey.PlayerPos);
    private float PlayerDistance => Blackboard.GetFloat(ShipAiKey.PlayerDistance);

    protected override Behaviour BuildTree()
    {
        sharedBlackboard = Blackboard.Shared(ShipAiKey.SharedBoard);
        ship_movement = Require<ShipMovement>();
        ship = Require<Ship>();
        steerAlong = SteerAlong;
        return Service(
            Clock.PhysicsStep,
            UpdateLocalBlackboard,
            Selector(
                While(
                    () => PlayerDistance >= A_distance,
                    Sequence(Pause(X_Timer), Do(() => ShowArms(false)), Keep(() => MoveTowards(PlayerPos)))
                ),
                While(
                    () => PlayerDistance <= B_distance,
                    Sequence(Pause(Z_Timer), Keep(() => CircleArounds(PlayerPos)))
                ),
                Sequence(Pause(Y_Timer), Do(() => ShowArms(true)), Keep(() => TurnTowards(PlayerPos)))
            )
        );
    }

    private static Vector3 LeftOf(Vector3 direction) => Vector3.Cross(direction, Vector3.Up).Normalized;

    private void UpdateLocalBlackboard()
    {
        if (PlayerShip.Get() is not null)
            Blackboard.Set(ShipAiKey.PlayerDistance, Transform.ToLocal(PlayerPos).Length());
    }

    private void ShowArms(bool visible)
    {
        ship.SetVisibleAttackAreas(visible);
        ship.SetVisibleShield(visible);
    }

    private Vector3 DirectionTo(Vector3 pos) => (pos - Transform.Position).Normalized;

    private void MoveTowards(Vector3 pos) => NavMeshTool.CalculatePath(Transform.Position, pos, OpenWater, steerAlong);

    private void SteerAlong(NavMeshToolPath way)
    {
        bool found = way is { completed: true, success: true };
        if (found)
            currentPath = way.path;
        ship_movement.target_move = DirectionTo(found && way.path.Length > 1 ? way.path[1] : way.to);
    }

    private void TurnTowards(Vector3 pos)
    {
        var straight = DirectionTo(pos);
        ship_movement.target_move = (LeftOf(straight) + straight).Normalized;
    }

    private void CircleArounds(Vector3 pos)
    {
        var left = LeftOf(DirectionTo(pos));
        ship_movement.target_move = Vector3.Dot(left, Transform.Forward) >= 0 ? left : -left;
    }
}
