namespace Tundrel.Engine;

/// <summary>Where a ray or a cast sphere met a collider. After a miss every member is zero or null.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
