namespace Harthcore;

// Snapping to the grid and the ground, and the tests of a spot.
public sealed partial class Buildable
{
    private const float LeastGridSize = 0.1f;
    private const float LeastObstacleRadius = 0.01f;
    private const float GridTurn = 90f;

    /// <summary>A yaw is first rounded to a thousandth of a degree, so that float noise cannot decide a half-way case.</summary>
    private const int YawDecimals = 3;

    // The five points at which the ground is probed, as multiples of the obstacle radius.
    private static readonly Vector3[] Cross =
    [
        Vector3.Zero,
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    public int floor_layer = WorldLayers.FloorMask;
    public int obstacle_layer = WorldLayers.ObstacleMask;
    public float build_obstacle_radius = 0.4f;
    public float build_ground_dist = 0.4f; // The floor must lie within this above or below the object.
    public bool build_flat_floor; // All five points need floor, not just one.

    private readonly List<Collider> overlaps = [];

    public bool CheckIfCanBuild() =>
        !CheckIfOverlap() && CheckIfFlatGround() && CheckValidFloor() && CheckIfAccessible();

    public bool CheckIfOverlap()
    {
        var mask = obstacle_layer & ~floor_layer;
        foreach (var collider in colliders)
        {
            if (!collider.IsLive)
                continue;
            Physics.InBox(Transform.Position, collider.Bounds.HalfSize, mask, overlaps, triggers: false);
            if (OverlapsObstacle())
                return true;
        }

        if (build_obstacle_radius <= LeastObstacleRadius)
            return false;
        Physics.InSphere(Transform.Position, build_obstacle_radius, mask, overlaps);
        return OverlapsObstacle();
    }

    public bool CheckIfFlatGround() =>
        !build_flat_floor || CountGroundPoints(WorldLayers.AllMask, WorldLayers.AllMask) == Cross.Length;

    public bool CheckValidFloor() =>
        CountGroundPoints(WorldLayers.AllMask, floor_layer) >= (build_flat_floor ? Cross.Length : 1);

    public bool CheckValidFloorBuilt() => CountGroundPoints(floor_layer, floor_layer) > 0;

    /// <summary>A gamepad aims from the player, who must then have a clear line to the spot.</summary>
    public bool CheckIfAccessible()
    {
        if (!building_character.IsLive)
            return false;
        if (position_set || !UsesGamepad(building_character))
            return true;

        var from = building_character.GetColliderCenter();
        var to = Transform.Position + Vector3.Up * build_ground_dist;
        return !PhysicsTool.RaycastCollision(from, to - from, out var hit) || IsOwn(hit.Collider);
    }

    public Vector3 FindGridPosition(Vector3 pos) =>
        grid_size < LeastGridSize ? pos : Vector3.Round(pos / grid_size) * grid_size;

    public static Quaternion FindGridRotation(Quaternion rot)
    {
        var angles = rot.EulerAngles;
        var turns = Math.Round(Math.Round(angles.Y, YawDecimals) / GridTurn, MidpointRounding.ToEven);
        return Quaternion.FromEuler(angles.X, (float)turns * GridTurn, angles.Z);
    }

    /// <summary>Lifts the position onto the highest floor under its five points; it never lowers it.</summary>
    public Vector3 FindBuildPosition(Vector3 pos, int mask)
    {
        var top = pos + Vector3.Up * build_distance;
        var down = Vector3.Down * (build_distance + build_ground_dist);
        var drop = build_distance;
        foreach (var point in Cross)
        {
            if (PhysicsTool.RaycastCollisionLayer(top + point * build_obstacle_radius, down, mask, out var hit))
                drop = MathF.Min(drop, hit.Distance);
        }
        return top + Vector3.Down * drop;
    }

    private void FindAutoPosition()
    {
        if (IsGrid())
        {
            Transform.Position = FindGridPosition(Transform.Position);
            Transform.Rotation = FindGridRotation(Transform.Rotation);
        }
        Transform.Position = FindBuildPosition(Transform.Position, floor_layer);
    }

    /// <summary>At how many of the five points the first thing below, of the probed layers, is of the wanted ones.</summary>
    private int CountGroundPoints(int probed, int wanted)
    {
        var top = Transform.Position + Vector3.Up * build_ground_dist;
        var down = Vector3.Down * (2f * build_ground_dist);
        var count = 0;
        foreach (var point in Cross)
        {
            if (
                PhysicsTool.RaycastCollisionLayer(top + point * build_obstacle_radius, down, probed, out var hit)
                && PhysicsTool.IsLayerInLayerMask(hit.Collider.Owner.Layer, wanted)
            )
                count++;
        }
        return count;
    }

    private bool OverlapsObstacle()
    {
        foreach (var other in overlaps)
        {
            if (other.Find<PlayerCharacter>() is null && !IsOwn(other))
                return true;
        }
        return false;
    }

    private bool IsOwn(Collider collider) => collider.FindInParents<Buildable>() == this;
}
