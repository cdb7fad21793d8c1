namespace Harthcore;

/// <summary>The tags of scene objects.</summary>
public static class TagName
{
    public const string Player = "Player";
}
