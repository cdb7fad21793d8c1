namespace Harthcore;

/// <summary>The point on a figure at which the item of one slot and side is shown.</summary>
public sealed class EquipAttach : Component
{
    public EquipSlot slot;
    public EquipSide side;
    public float scale = 1f; // Of the models attached here.
    public List<SceneObject> list_mesh_hides = []; // Parts of the body that covering clothes hide.

    public PlayerCharacter? GetCharacter() => FindInParents<PlayerCharacter>();

    /// <summary>Shows or hides the point's own default mesh, and the body beneath it.</summary>
    public void SetEquipAttachVisual(bool visible, bool needHideMesh)
    {
        foreach (var mesh in list_mesh_hides)
            mesh.Active = !needHideMesh;
        Owner.Active = visible;
    }
}
