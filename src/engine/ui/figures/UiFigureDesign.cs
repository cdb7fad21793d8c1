namespace Tundrel.Engine;

/// <summary>What a <see cref="UiFigure"/> is made of: a tree of UI parts, the ways to dress it and the ways it moves.</summary>
public sealed class UiFigureDesign(Template parts) : Definition
{
    public Template Parts => parts;

    /// <summary>By name, what each skin does to a fresh or already dressed copy of the parts.</summary>
    public Dictionary<string, Action<SceneObject>> Skins { get; } = [];

    /// <summary>The clips, whose bones are the parts' names. The default state plays from the start.</summary>
    public AnimationGraph? Motion { get; init; }
}
