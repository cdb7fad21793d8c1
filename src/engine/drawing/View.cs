namespace Tundrel.Engine;

/// <summary>Something drawn at its object's place. Until it moves or is in a camera's sight it costs nothing.</summary>
public abstract class View : Component
{
    /// <summary>The view's place in the <see cref="ViewGrid"/>.</summary>
    [NotCopied]
    internal ViewGrid.Entry Entry;

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract void Draw(DrawList list);

    internal virtual void DrawShadow(DrawList list) { }

    protected override void OnEnabled() => Scenery.Current.Views.Add(this);

    protected override void OnDisabled() => Scenery.Current.Views.Remove(this);

    protected override void OnMoved() => BoundsChanged();

    private protected void BoundsChanged()
    {
        if (Entry.IsListed)
            Scenery.Current.Views.MarkMoved(this);
    }
}
