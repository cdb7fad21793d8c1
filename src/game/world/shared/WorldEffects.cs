namespace Harthcore;

/// <summary>Sounds, effects and looks that an object's author may leave unset.</summary>
internal static class WorldEffects
{
    private const float Volume = 0.8f;

    public static void PlayOn(this Sound? sound, string channel)
    {
        if (sound is not null)
            TheAudio.SFX(channel, sound, Volume);
    }

    public static SceneObject? SpawnAt(this Template? effect, Vector3 pos) => effect?.Spawn(pos, Quaternion.Identity);

    /// <summary>A copy that keeps the template's own rotation.</summary>
    public static SceneObject PlaceAt(this Template template, Vector3 pos, SceneObject? parent = null) =>
        template.Spawn(pos, template.Root.Transform.Rotation, parent);

    /// <summary>For a template without which the definition cannot be placed in the world.</summary>
    public static Template RequiredBy(this Template? template, IdData data) =>
        template ?? throw new InvalidOperationException($"The definition \"{data.id}\" has no template to place.");

    public static void SetShown(this SceneObject? look, bool shown)
    {
        if (look.IsLive && look.Active != shown)
            look.Active = shown;
    }

    public static void SetEnabled<T>(this List<T> components, bool enabled)
        where T : Component
    {
        foreach (var component in components)
        {
            if (component.IsLive)
                component.Enabled = enabled;
        }
    }
}
