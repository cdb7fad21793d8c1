namespace Tundrel.Engine;

/// <summary>How far a path gets.</summary>
public enum PathResult
{
    /// <summary>There is no walkable ground at the start.</summary>
    None,

    /// <summary>The goal cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
