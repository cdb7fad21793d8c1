/*
 * Swaps the materials of the object's meshes between an opaque and a faded set, both prepared in
 * OnCreated. OnFrame compares the object's place with the player's at intervals of refresh_rate
 * and passes the answer to SetMaterial. Instances enter the static see_list on creation and leave
 * it on destruction, and GetAll hands out that same list, not a copy.
 */
namespace Harthcore;

/// <summary>Fades its object while the player stands close behind it.</summary>
public sealed class TransparentBehindFX : Component
{
    private static readonly List<TransparentBehindFX> see_list = [];

    public float opacity = 0.5f;
    public float distance = 5;

    /// <summary>Seconds between two looks at where the player is.</summary>
    public float refresh_rate = 0.25f;

    [NotCopied]
    private readonly List<(MeshView View, Material[] Opaque, Material[] Faded)> renders = [];

    private Selectable? select;
    private float timer;

    public static List<TransparentBehindFX> GetAll() => see_list;

    protected override void OnCreated()
    {
        see_list.Add(this);
        select = Find<Selectable>();
        foreach (var view in FindAllInChildren<MeshView>())
        {
            // Copies keep the shared materials, which other objects may use, out of the swap.
            Material[] opaque = [.. view.SharedMaterials.ToArray().Select(material => material.Copy())];
            renders.Add((view, opaque, Array.ConvertAll(opaque, Faded)));
        }
    }

    protected override void OnFrame()
    {
        if (select?.IsActive() == false)
            return;
        timer += Clock.Delta;
        // The timer is not reset while the camera is missing, so the check runs on the first frame
        // that has one.
        if (timer <= refresh_rate || TheCamera.Get() is not { IsLive: true } camera)
            return;
        timer = 0;
        var fromPlayer = Transform.Position - camera.GetTargetPos();
        // A negative dot product means the object lies on the camera's side of the player. Facing
        // (0, 0, 1), with the object at z = 0 and the player at z = 2, the product is -1 and the
        // distance 2 is below 5, so it fades.
        SetMaterial(Vector3.Dot(camera.GetFacingFront(), fromPlayer.Normalized) < 0 && fromPlayer.Length() < distance);
    }

    protected override void OnDestroyed() => see_list.Remove(this);

    public void SetMaterial(bool transparent)
    {
        foreach (var (view, opaque, faded) in renders)
            view.Materials = transparent ? faded : opaque;
    }

    private Material Faded(Material opaque)
    {
        var faded = opaque.Copy();
        // Opacity multiplies the material's own alpha, so 0.8 becomes 0.4 at 0.5. This happens
        // once, at creation, so later changes to opacity have no effect.
        faded.Color = faded.Color.WithAlpha(faded.Color.A * opacity);
        MaterialTool.ChangeRenderMode(faded, BlendMode.Fade);
        return faded;
    }
}
