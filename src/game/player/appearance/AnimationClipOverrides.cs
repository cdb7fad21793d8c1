namespace Harthcore;

/// <summary>A controller's clips by name, to be patched and laid over a controller.</summary>
public sealed class AnimationClipOverrides(AnimationGraph source)
{
    private readonly Dictionary<string, Clip> clips = new(source.Clips);

    /// <summary>The clip that plays under a name. Writing under an unknown name does nothing.</summary>
    public Clip? this[string name]
    {
        get => clips.GetValueOrDefault(name);
        set
        {
            if (value is not null && clips.ContainsKey(name))
                clips[name] = value;
        }
    }

    public AnimationGraph ApplyTo(AnimationGraph controller) => controller.WithClips(clips);
}
