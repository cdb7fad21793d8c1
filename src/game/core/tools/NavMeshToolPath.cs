namespace Harthcore;

/// <summary>A request for a walking path, and its answer.</summary>
public sealed class NavMeshToolPath
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>The navigation areas that may be used.</summary>
    public int layerMask;
    public bool completed;

    /// <summary>The path reaches its goal. A partial path still has its corners.</summary>
    public bool success;
    public Vector3[] path = [];
}
