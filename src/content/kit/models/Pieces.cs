namespace Tundrel.Content;

/// <summary>A model that comes apart, composed when first needed.</summary>
public sealed class Pieces
{
    private readonly Lazy<Model[]> parts;

    public Pieces(Func<Shape[]> compose)
    {
        parts = new(() => Array.ConvertAll(compose(), shape => new Model(() => shape)));
        Whole = new Model(() => Many(Parts.Select(part => part.Shape)));
    }

    public IReadOnlyList<Model> Parts => parts.Value;

    public Model Whole { get; }
}
