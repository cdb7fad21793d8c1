namespace Harthcore;

/// <summary>Tints a model through its own copies of its materials: a solid and a see-through one for each.</summary>
internal sealed class ModelTint
{
    private const float SolidAlpha = 0.99f;

    private readonly List<(MeshView View, Slot?[] Slots)> meshes = [];

    public ModelTint(List<MeshView> views)
    {
        foreach (var view in views.Where(view => view.IsLive))
            meshes.Add((view, [.. view.Materials.Select(CopyOf)]));
    }

    public Color Color { get; private set; } = Color.White;

    public void Apply(Color color, bool replace)
    {
        Color = color;
        foreach (var (view, slots) in meshes)
        {
            var materials = view.Materials.ToArray();
            for (var i = 0; i < Math.Min(slots.Length, materials.Length); i++)
            {
                if (slots[i] is not { } slot)
                    continue;
                materials[i] = color.A < SolidAlpha ? slot.Faded : slot.Solid;
                materials[i].Color = replace ? color : slot.Color * color;
            }
            view.Materials = materials;
        }
    }

    private static Slot? CopyOf(Material material)
    {
        if (!MaterialTool.HasColor(material))
            return null;
        var faded = material.Copy();
        MaterialTool.ChangeRenderMode(faded, BlendMode.Fade);
        return new Slot(material.Copy(), faded, material.Color);
    }

    private sealed record Slot(Material Solid, Material Faded, Color Color);
}
