namespace Tundrel.Engine;

/// <summary>A scene load that has been asked for. It takes place at the end of a frame.</summary>
public sealed class SceneLoad
{
    private readonly bool spreadOverFrames;
    private int prepared;

    internal SceneLoad(SceneRecipe recipe, bool additive, bool spreadOverFrames) =>
        (Recipe, Additive, this.spreadOverFrames) = (recipe, additive, spreadOverFrames);

    /// <summary>From 0 to 1, which it reaches when only the switch of scenes is left.</summary>
    public float Progress => Math.Min(1, (float)prepared / (Recipe.Preparations.Count + 1));

    /// <summary>While set, the prepared scene waits.</summary>
    public bool Hold { get; set; }

    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal bool Additive { get; }

    /// <summary>Does this frame's share of the work, and tells whether the scene may now be built.</summary>
    internal bool Advance()
    {
        if (!spreadOverFrames || Progress >= 1)
            return !Hold;
        Log.Guard(Recipe.Preparations.ElementAtOrDefault(prepared++));
        return false;
    }
}
