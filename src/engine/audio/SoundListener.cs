namespace Tundrel.Engine;

/// <summary>Hears the placed sounds, with left and right by its own axes. The one enabled last listens.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Where distances are measured from, such as the hero far below the camera; by default its own place.</summary>
    public Transform? Ear;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => App.Current.Mixer.Volume;
        set => App.Current.Mixer.Volume = value;
    }

    internal Vector3 Position => Ear is not null && Ear.Owner.IsLive ? Ear.Position : Transform.Position;

    protected override void OnEnabled() => App.Current.Mixer.Listeners.Add(this);

    protected override void OnDisabled() => App.Current.Mixer.Listeners.Remove(this);
}
