namespace Tundrel.Content;

/// <summary>Unseen walls that keep walkers from the water. Lying on the water's layer, they also keep loot in.</summary>
public static class Walls
{
    public const float Height = 14; // More than a jump from the top of anything that stands near.
    private const float RailThickness = 0.4f;

    /// <summary>A wall on the left of a line, in the parent's space.</summary>
    public static void Add(SceneObject parent, Vector2 from, Vector2 to, float thickness)
    {
        var heading = Quaternion.Facing((to - from).AtHeight(0));
        var wall = parent.Child("Wall").OnLayer(Layer.Water).Solid(thickness, Height, from.DistanceTo(to) + 0.05f);
        wall.At(((from + to) / 2).AtHeight(-1) + heading * Vector3.Left * thickness / 2);
        wall.Transform.LocalRotation = heading;
    }

    /// <summary>Thin walls on the left of a path.</summary>
    public static void Along(SceneObject parent, Vector2[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)).Where(piece => piece.First != piece.Second))
            Add(parent, from, to, RailThickness);
    }
}
