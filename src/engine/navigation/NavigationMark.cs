namespace Tundrel.Engine;

/// <summary>Makes the colliders on its object count for paths, also triggers and those with a body.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public abstract class NavigationMark : Component
{
    private protected NavigationMark() { }

    protected override void OnEnabled() => NoteChange();

    protected override void OnDisabled() => NoteChange();

    private protected void NoteChange()
    {
        foreach (var component in Owner.ComponentSpan)
            (component as Collider)?.NoteChange();
    }
}
