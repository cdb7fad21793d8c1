namespace Tundrel.Engine;

/// <summary>The 32 layers that objects lie on. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    /// <summary>The number of a layer, or -1 for an unknown name.</summary>
    public static int Named(string name) => App.Current.Content.Layers.GetValueOrDefault(name, -1);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            if (Named(name) is >= 0 and var layer)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
