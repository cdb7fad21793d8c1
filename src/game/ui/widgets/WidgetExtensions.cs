namespace Harthcore;

/// <summary>Small operations that many widgets share.</summary>
public static class WidgetExtensions
{
    public static void DestroyChildren(this SceneObject holder)
    {
        for (int i = holder.Children.Count - 1; i >= 0; i--)
            holder.Children[i].Destroy();
    }

    /// <summary>Spawns a notice under the holder, unless that already shows <paramref name="limit"/> of them.</summary>
    public static SceneObject? SpawnIfFewerThan(this Template notice, int limit, SceneObject holder) =>
        holder.Children.Count < limit ? notice.Spawn(holder) : null;

    /// <summary>Turns a world-space widget the way the camera looks along the ground.</summary>
    public static void FaceCamera(this Transform widget)
    {
        var camera = TheCamera.Get();
        if (camera.IsLive)
            widget.Rotation = Quaternion.Facing(camera.GetFacingFront());
    }
}
