/*
 * Searches for a path at once and hands the answer to a callback, with one static corner list as
 * scratch space for all searches.
 */
namespace Harthcore;

/// <summary>Finds walking paths.</summary>
public static class NavMeshTool
{
    private static readonly List<Vector3> corners = [];

    /// <summary>The callback gets the finished path before this returns.</summary>
    public static void CalculatePath(Vector3 from, Vector3 to, int layerMask, Action<NavMeshToolPath> callback)
    {
        corners.Clear();
        bool success = Navigation.FindPath(from, to, layerMask, corners) == PathResult.Complete;
        // The corners are copied, since the next search clears the shared list.
        callback(
            new()
            {
                from = from,
                to = to,
                layerMask = layerMask,
                completed = true,
                success = success,
                path = [.. corners],
            }
        );
    }
}
