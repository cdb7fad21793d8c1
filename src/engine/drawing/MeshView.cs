namespace Tundrel.Engine;

/// <summary>Draws a mesh, with one material for each of its submeshes.</summary>
public sealed class MeshView : View
{
    public bool CastsShadow = true;

    private Material[] materials = [Material.Plain];

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    /// <summary>The first material. Reading it makes it this view's own copy, so that changing it affects no other.</summary>
    public Material Material
    {
        get => Own(0);
        set => materials[0] = value;
    }

    /// <summary>All materials, each made this view's own copy. The array is a copy too: assign it back to swap.</summary>
    public Material[] Materials
    {
        get
        {
            for (int i = 0; i < materials.Length; i++)
                Own(i);
            return [.. materials];
        }
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Length);
            if (materials.Length != value.Length)
                materials = new Material[value.Length];
            value.CopyTo(materials, 0);
        }
    }

    /// <summary>The materials as they were assigned, which other views may be using too.</summary>
    public ReadOnlySpan<Material> SharedMaterials => materials;

    public override Bounds Bounds =>
        Shown is { } mesh
            ? mesh.Bounds.Transformed(Transform.WorldMatrix)
            : Bounds.Around(Transform.Position, Vector3.Zero);

    private Mesh? Shown =>
        Mesh is not null && materials[0].BladeHeight > 0 ? GrassBlades.On(Mesh, materials[0].BladeHeight) : Mesh;

    internal override void Draw(DrawList list)
    {
        if (Shown is not { } mesh)
            return;
        for (int i = 0; i < mesh.Submeshes.Length; i++)
            list.AddMesh(mesh, i, Transform.WorldMatrix, MaterialOf(i), Entry.Bounds);
    }

    internal override void DrawShadow(DrawList list)
    {
        if (!CastsShadow || Mesh is null || materials[0].BladeHeight > 0)
            return;
        for (int i = 0; i < Mesh.Submeshes.Length; i++)
            list.AddShadow(Mesh, i, Transform.WorldMatrix, MaterialOf(i));
    }

    protected override void OnCreated()
    {
        // A copy must not go on following the materials that its original owns.
        for (int i = 0; i < materials.Length; i++)
        {
            if (materials[i].Holder is not null)
                Own(i);
        }
    }

    private Material MaterialOf(int submesh) => materials[Math.Min(submesh, materials.Length - 1)];

    private Material Own(int slot)
    {
        if (materials[slot].Holder != this)
            materials[slot] = materials[slot].CopyFor(this);
        return materials[slot];
    }
}
