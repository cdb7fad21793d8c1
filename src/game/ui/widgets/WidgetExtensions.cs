namespace Harthcore;

/// <summary>Small operations that many widgets share.</summary>
public static class WidgetExtensions
{
    public static void DestroyChildren(this SceneObject holder)
    {
        for (int i = holder.Children.Count - 1; i >= 0; i--)
            holder.Children[i].Destroy();
    }

    /// <summary>Makes a list of rows so long, by adding copies of the template under the holder or destroying its last rows.</summary>
    public static void Resize<T>(this List<T> rows, int count, Template template, SceneObject holder)
        where T : Component
    {
        while (rows.Count < count)
            rows.Add(template.Spawn(holder).Require<T>());
        while (rows.Count > count)
        {
            rows[^1].Owner.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }
    }

    /// <summary>Spawns a notice under the holder, unless that already shows <paramref name="limit"/> of them.</summary>
    public static SceneObject? SpawnIfFewerThan(this Template notice, int limit, SceneObject? holder) =>
        holder?.Children.Count < limit ? notice.Spawn(holder) : null;

    /// <summary>Turns a world-space widget the way the camera looks along the ground.</summary>
    public static void FaceCamera(this Transform widget)
    {
        var camera = TheCamera.Get();
        if (camera.IsLive)
            widget.Rotation = Quaternion.Facing(camera.GetFacingFront());
    }
}
