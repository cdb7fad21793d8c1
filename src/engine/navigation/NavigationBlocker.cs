namespace Tundrel.Engine;

/// <summary>Makes paths go around its object's colliders, and never over them.</summary>
public sealed class NavigationBlocker : NavigationMark;
