namespace Tundrel.Engine;

/// <summary>Raises a signal when clicked with the left button.</summary>
public class UiButton : UiControl
{
    public readonly Signal Clicked = new();

    protected internal override void OnPointerClicked(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked.Raise();
    }
}
