namespace Tundrel.Engine;

/// <summary>Makes the tops of its object's colliders ground of an area. On a trigger, it lays paths over open water.</summary>
public sealed class NavigationArea : NavigationMark
{
    /// <summary>From 0, plain ground, to 31.</summary>
    public int Area
    {
        get;
        set
        {
            field = value;
            if (Running)
                NoteChange();
        }
    }
}
