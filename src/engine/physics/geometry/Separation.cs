namespace Tundrel.Engine;

/// <summary>How a piece stands to an obstacle.</summary>
/// <param name="Point">The obstacle's nearest point.</param>
/// <param name="Normal">The way out of the obstacle.</param>
/// <param name="Gap">The distance between them; negative when they overlap.</param>
internal readonly record struct Separation(Vector3 Point, Vector3 Normal, float Gap);
