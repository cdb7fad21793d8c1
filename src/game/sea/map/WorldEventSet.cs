namespace Harthcore;

/// <summary>The scene in which each event at sea is played.</summary>
public sealed class WorldEventSet : Definition
{
    public Dictionary<WorldEvent, SceneRef> set = [];
}
