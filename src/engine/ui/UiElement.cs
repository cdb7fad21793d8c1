namespace Tundrel.Engine;

/// <summary>A component of a UI object. It works on the object's rectangle, and adds one if there is none.</summary>
public abstract class UiElement : Component
{
    [NotCopied]
    private UiRect? rect;

    public UiRect Rect => rect ??= Find<UiRect>() ?? Owner.Add<UiRect>();

    protected override void OnEnabled() => Rect.NoteElementsChanged();

    protected override void OnDisabled() => rect?.NoteElementsChanged();

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void SetAndLayOut<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        rect?.RequestLayout();
    }
}
