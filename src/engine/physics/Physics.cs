namespace Tundrel.Engine;

/// <summary>
/// Asks what is where. A mask has a bit for each layer to look at. Lists are emptied before they are filled, and a ray
/// or a cast sphere ignores any collider that it starts in.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static PhysicsQueries Queries => App.Current.Physics.Queries;

    /// <summary>The first collider along a ray.</summary>
    public static bool Cast(Ray ray, float distance, int mask, out RayHit hit, bool triggers = true) =>
        Queries.Cast(ray, distance, new(mask, triggers), out hit);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static void CastAll(Ray ray, float distance, int mask, List<RayHit> hits, bool triggers = true) =>
        Queries.CastAll(ray, distance, new(mask, triggers), hits);

    /// <summary>The first collider that a sphere meets on its way along a ray.</summary>
    public static bool CastSphere(
        Ray ray,
        float radius,
        float distance,
        int mask,
        out RayHit hit,
        bool triggers = true
    ) => Queries.CastSphere(ray, radius, distance, new(mask, triggers), out hit);

    /// <summary>Every collider that a sphere meets on its way along a ray, nearest first.</summary>
    public static void CastSphereAll(
        Ray ray,
        float radius,
        float distance,
        int mask,
        List<RayHit> hits,
        bool triggers = true
    ) => Queries.CastSphereAll(ray, radius, distance, new(mask, triggers), hits);

    public static void InSphere(Vector3 center, float radius, int mask, List<Collider> found, bool triggers = true) =>
        Queries.Overlapping(ConvexPiece.Sphere(center, radius), new(mask, triggers), found);

    /// <summary>The colliders that reach into a box along the axes.</summary>
    public static void InBox(Vector3 center, Vector3 halfSize, int mask, List<Collider> found, bool triggers = true) =>
        Queries.Overlapping(ConvexPiece.Box(center, halfSize, Quaternion.Identity), new(mask, triggers), found);

    /// <summary>Lets the colliders of two layers pass through each other unnoticed, until the app ends.</summary>
    public static void IgnoreLayers(int one, int other, bool ignore = true) =>
        App.Current.Physics.Index.IgnoreLayers(one, other, ignore);
}
