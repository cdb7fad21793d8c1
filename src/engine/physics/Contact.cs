namespace Tundrel.Engine;

/// <summary>The start of a touch between two solids, as one of them sees it.</summary>
/// <param name="Collider">The other solid.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points away from the other solid.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal);
