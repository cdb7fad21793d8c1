namespace Tundrel.Content;

/// <summary>A shape that is composed when first needed, with its mesh and its icon.</summary>
public sealed class Model
{
    private const int IconPixels = 160;

    private readonly Lazy<Shape> shape;
    private readonly Lazy<Mesh> mesh;

    public Model(Func<Shape> compose)
    {
        shape = new(compose);
        mesh = new(() => Shape.ToMesh());
        Icon = new Picture(() => ModelPainter.Paint(Shape.Turned(IconTurn).ToMesh(), IconPixels));
    }

    /// <summary>For building other models on this one.</summary>
    public Shape Shape => shape.Value;

    public Mesh Mesh => mesh.Value;

    /// <summary>The model seen from the front right and above, with an ink outline.</summary>
    public Picture Icon { get; }

    /// <summary>How the model is held for its icon, such as a tool laid on the diagonal.</summary>
    public Quaternion IconTurn { get; init; } = Quaternion.Identity;
}
