namespace Tundrel.Engine;

/// <summary>
/// Finds ways to walk. Every solid collider without a body is ground on top and an obstacle at its sides, and paths
/// follow by themselves as such colliders come, move and go.
/// </summary>
public static class Navigation
{
    /// <summary>
    /// Fills a list with the corners of a path, from its start to its end, both snapped to walkable ground. The mask has
    /// a bit for each <see cref="NavigationArea"/> that may be used; plain ground is area 0.
    /// </summary>
    public static PathResult FindPath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners) =>
        App.Current.Physics.Navigation.FindPath(from, to, areaMask, corners);

    /// <summary>Surveys all ground now, as while a scene loads, rather than bit by bit as paths first need it.</summary>
    public static void Rebuild() => App.Current.Physics.Navigation.Rebuild();

    /// <summary>The same for one area, and only where its ground has changed since it was last surveyed.</summary>
    public static void Survey(Bounds area) => App.Current.Physics.Navigation.Survey(area);
}
