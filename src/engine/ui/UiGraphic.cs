namespace Tundrel.Engine;

/// <summary>Something drawn in a rectangle. An object has at most one.</summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer hits it, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Draw(UiDrawList list, in UiFrame frame);

    internal virtual bool IsHitAt(Vector2 localPoint) => Rect.LaidArea.Contains(localPoint);
}
