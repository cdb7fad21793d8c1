/*
 * Remembers, for the meshes that are live at construction, their materials, a fading copy of each
 * and the starting colours. Apply then picks the solid or the faded material by the tint's alpha
 * and hands the result back to the views.
 */
namespace Harthcore;

/// <summary>Tints a model through its own materials, and through see-through copies of them for a ghost.</summary>
internal sealed class ModelTint(List<MeshView> views)
{
    /// <summary>
    /// Alpha below this selects the faded copy: 0.5 fades, while 0.99 and 1 stay solid.
    /// </summary>
    private const float SolidAlpha = 0.99f;

    private readonly List<(MeshView View, Slot[] Slots)> meshes =
    [
        .. views.Where(view => view.IsLive).Select(view => (view, Array.ConvertAll(view.Materials, Slot.Of))),
    ];

    public Color Color { get; private set; } = Color.White;

    public void Apply(Color color, bool replace)
    {
        Color = color;
        foreach (var (view, slots) in meshes)
            view.Materials = Array.ConvertAll(slots, slot => slot.Tinted(color, replace));
    }

    private sealed record Slot(Material Solid, Material Faded, Color Original)
    {
        public static Slot Of(Material material)
        {
            // The render mode is changed on a copy so that the model's own material stays solid
            // and can be put back later.
            var faded = material.Copy();
            MaterialTool.ChangeRenderMode(faded, BlendMode.Fade);
            return new Slot(material, faded, material.Color);
        }

        public Material Tinted(Color color, bool replace)
        {
            var material = color.A < SolidAlpha ? Faded : Solid;
            // Multiplies from the remembered colour, not the current one, so tints do not pile up:
            // an original red of 0.5 tinted by 0.5 gives 0.25, however often it is applied.
            // Applying white without replace restores the original.
            material.Color = replace ? color : Original * color;
            return material;
        }
    }
}
