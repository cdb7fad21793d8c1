namespace Tundrel.Engine;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class UiGroup : UiElement
{
    /// <summary>Multiplies downwards. A group at 0 is not drawn, but still blocks the pointer.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
