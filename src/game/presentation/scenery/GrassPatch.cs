namespace Harthcore;

/// <summary>A flat mesh, made when its object is, for a grass material to grow blades on.</summary>
public abstract class GrassPatch : Component
{
    /// <summary>A patch with a measure below this is empty.</summary>
    protected const float LeastMeasure = 0.01f;

    /// <summary>Between two vertices.</summary>
    public float spacing = 1;

    protected override void OnCreated() => RefreshMesh();

    public abstract Mesh CreateMesh();

    public void RefreshMesh() => Require<MeshView>().Mesh = CreateMesh();

    protected static MeshVertex Vertex(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, Color.White.Packed);
}
