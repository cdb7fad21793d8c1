namespace Harthcore;

/// <summary>Ground probes, rays and layer masks. No ray here meets a trigger.</summary>
public static class PhysicsTool
{
    private const int AllLayers = ~0;
    private const int LayerCount = 32;

    private static readonly List<RayHit> hits = [];
    private static readonly List<int> layersBelow = [];

    /// <summary>
    /// Probes straight down from a body's centre and from four points around it. The distance is the mean height of
    /// the ground above the root, so it is negative when the body hovers.
    /// </summary>
    public static bool DetectGround(
        Transform root,
        Vector3 center,
        float hdist,
        float radius,
        int ground_layer,
        out float ground_distance,
        out Vector3 ground_normal
    )
    {
        ground_distance = 0;
        ground_normal = Vector3.Up;
        var ground = new GroundSum();
        bool flatAhead = false;
        foreach (
            var side in (ReadOnlySpan<Vector3>)
                [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back]
        )
        {
            if (!CastDown(center + side * radius, hdist, ground_layer, out var probe))
                continue;
            flatAhead |= side == Vector3.Forward && probe.Normal.Normalized.Approximately(Vector3.Up);
            if (!probe.Collider.Owner.IsWithin(root.Owner))
                ground.Add(probe);
        }
        if (ground.Count == 0)
            return false;

        if (CastDown(center, hdist + 1, ground_layer, out var deep))
            ground.Add(deep);
        ground_distance = ground.Heights / ground.Count - root.Position.Y;
        if (!flatAhead)
            ground_normal = (ground.Normals / ground.Count).Normalized;
        return true;
    }

    /// <summary>The layer of everything below a point. The list is only good until the next call.</summary>
    public static List<int> DetectGroundLayers(Vector3 center, float hdist)
    {
        layersBelow.Clear();
        Physics.CastAll(new Ray(center, Vector3.Down), hdist, AllLayers, hits, triggers: false);
        foreach (var hit in hits)
            layersBelow.Add(hit.Collider.Owner.Layer);
        return layersBelow;
    }

    public static bool FindGroundPosition(Vector3 pos, float max_y, out Vector3 ground_pos) =>
        FindGroundPosition(pos, max_y, AllLayers, out ground_pos);

    /// <summary>Finds the ground within max_y above or below a point.</summary>
    public static bool FindGroundPosition(Vector3 pos, float max_y, int ground_layer, out Vector3 ground_pos)
    {
        bool found = CastDown(pos + Vector3.Up * max_y, 2 * max_y, ground_layer, out var hit);
        ground_pos = found ? hit.Point : Vector3.Zero;
        return found;
    }

    public static bool RaycastCollision(Vector3 pos, Vector3 dir, out RayHit hit) =>
        RaycastCollisionLayer(pos, dir, AllLayers, out hit);

    /// <summary>Casts a ray as long as its direction vector.</summary>
    public static bool RaycastCollisionLayer(Vector3 pos, Vector3 dir, int layer, out RayHit hit) =>
        Physics.Cast(new Ray(pos, dir.Normalized), dir.Length(), layer, out hit, triggers: false);

    public static Vector3 FlipNormalUp(Vector3 normal) => normal.Y < 0 ? -normal : normal;

    public static int LayerToLayerMask(int layer) => 1 << layer;

    public static bool IsLayerInLayerMask(int layer, int mask) => (LayerToLayerMask(layer) & mask) != 0;

    public static bool IsAnyLayerInLayerMask(List<int> layers, int mask)
    {
        foreach (int layer in layers)
        {
            if (IsLayerInLayerMask(layer, mask))
                return true;
        }
        return false;
    }

    /// <summary>The mask's layers, highest first.</summary>
    public static List<int> LayerMaskToLayers(int mask) =>
        [.. Enumerable.Range(0, LayerCount).Reverse().Where(layer => IsLayerInLayerMask(layer, mask))];

    private static bool CastDown(Vector3 from, float distance, int mask, out RayHit hit) =>
        Physics.Cast(new Ray(from, Vector3.Down), distance, mask, out hit, triggers: false);

    private struct GroundSum
    {
        public int Count;
        public float Heights;
        public Vector3 Normals;

        public void Add(RayHit hit)
        {
            Count++;
            Heights += hit.Point.Y;
            Normals += FlipNormalUp(hit.Normal);
        }
    }
}
