namespace Harthcore;

/// <summary>Where an object is used from, and whether it can be used at all.</summary>
public enum SelectableType
{
    /// <summary>Used at its position.</summary>
    Interact = 0,

    /// <summary>Used at the nearest point of its colliders.</summary>
    InteractBound = 5,

    /// <summary>Used at the tapped point; other objects nearby take precedence.</summary>
    InteractSurface = 10,

    /// <summary>Can be tapped and hovered, but not used.</summary>
    CantInteract = 20,
    CantSelect = 30,
}
