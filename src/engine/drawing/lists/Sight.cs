namespace Tundrel.Engine;

/// <summary>Which objects exist for a camera: those on its layers and, in an added scene, only that scene's.</summary>
internal readonly struct Sight(Camera camera)
{
    private readonly int layerMask = camera.LayerMask;
    private readonly int depth = camera.Owner.Scene!.Depth;

    public bool Includes(Component component) => (layerMask >> component.Owner.Layer & 1) != 0 && Shares(component);

    /// <summary>The last of some lights or settings that belongs to the camera's scene.</summary>
    public T? Latest<T>(List<T> candidates)
        where T : Component
    {
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            if (Shares(candidates[i]))
                return candidates[i];
        }
        return null;
    }

    private bool Shares(Component component) => depth == 0 || component.Owner.Scene!.Depth == depth;
}
