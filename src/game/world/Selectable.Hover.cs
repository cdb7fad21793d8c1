/*
 * Tracks hovering and shows the outline to match; the outline is either assigned or assembled here
 * from mesh copies.
 */
namespace Harthcore;

// The outline that shows while the pointer is over the object.
public partial class Selectable
{
    public SceneObject? outline;
    public bool generate_outline;
    public Material? outline_material;

    public bool is_hovered;

    public bool IsHovered() => is_hovered;

    public void SetHover(bool value)
    {
        is_hovered = value;
        outline.SetShown(value);
    }

    /// <summary>Builds the outline from copies of the object's meshes in <see cref="outline_material"/>.</summary>
    public void GenerateAutomaticOutline()
    {
        if (!generate_outline || outline_material is null)
            return;

        // ToList fixes the set of meshes first, since the loop adds new MeshViews beneath the same
        // object.
        foreach (var view in FindAllInChildren<MeshView>().ToList())
        {
            var copy = new SceneObject("OutlineMesh");
            copy.Transform.Position = view.Transform.Position;
            copy.Transform.Rotation = view.Transform.Rotation;
            copy.Transform.LocalScale = view.Transform.WorldScale;
            copy.Add(
                new MeshView
                {
                    Mesh = view.Mesh,
                    Materials = [.. Enumerable.Repeat(outline_material, view.SharedMaterials.Length)],
                    CastsShadow = false,
                }
            );
            // Without an assigned outline the first copy goes under the owner and becomes the
            // outline; later copies go under it, so one switch shows them together.
            copy.SetParent(outline ?? Owner);
            outline ??= copy;
        }
        outline.SetShown(is_hovered);
    }
}
