namespace Tundrel.Engine;

/// <summary>Puts clips onto the objects below an animator, blending from whatever pose they were last given.</summary>
/// <param name="restPoses">Filled as bones are first used; the animator keeps it, so that a copy knows them too.</param>
internal sealed class Rig(SceneObject root, List<RestPose> restPoses)
{
    private readonly List<RigChannel> channels = [];
    private readonly Dictionary<Clip, RigChannel?[]> bindings = [];
    private bool blendIsNew;

    /// <summary>The first object of that name, depth first. The pieces of worn meshes are not bones.</summary>
    public static SceneObject? FindBone(SceneObject root, string name)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            SceneObject child = root.Children[i];
            if (!child.IsLive)
                continue;
            if (child.Name == name)
                return child;
            if (child.Find<WornMesh>() is null && FindBone(child, name) is { } found)
                return found;
        }
        return null;
    }

    public void ForgetBones()
    {
        bindings.Clear();
        channels.RemoveAll(static channel => !channel.Bone.IsLive);
        restPoses.RemoveAll(static pose => !pose.Bone.IsLive);
    }

    public void BeginBlend() => blendIsNew = true;

    /// <param name="weight">From 0, the pose at the start of the blend, to 1, the clip alone.</param>
    public void Pose(Clip clip, float time, float weight)
    {
        RigChannel?[] bound = Bind(clip);
        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i].At(time));
        bool isNew = blendIsNew;
        blendIsNew = false;
        for (int i = 0; i < channels.Count; i++)
            channels[i].Write(weight, isNew);
    }

    private RigChannel?[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out RigChannel?[]? bound))
            bindings[clip] = bound = [.. clip.Tracks.Select(ChannelFor)];
        return bound;
    }

    private RigChannel? ChannelFor(ClipTrack track)
    {
        if ((track.Bone == Clip.Self ? root : FindBone(root, track.Bone)) is not { } bone)
            return null;
        if (channels.Find(channel => channel.Serves(bone, track)) is { } known)
            return known;
        if (restPoses.Find(pose => pose.Bone == bone) is not { Bone: not null } rest)
            restPoses.Add(rest = RestPose.Of(bone));
        channels.Add(new RigChannel(rest, track));
        return channels[^1];
    }
}
