/*
 * Closes parts of an island with particle walls that are locked and cleared by group. A wall keeps
 * itself in a static list while it exists, and the group calls reach the listed walls whose group
 * matches. The first frame destroys a wall whose group the player has already unlocked, and starts
 * the particles of the others. From then on OnFrame watches the particles and hides or destroys
 * the wall once they no longer play, so clearing only has to stop them.
 */
namespace Velm.Gameplay;

/// <summary>A wall of particles that closes part of an island off until its group is unlocked.</summary>
public sealed class RestrictArea : Component
{
    private const float BurstSpeed = 5;

    private static readonly List<RestrictArea> list_area = [];

    public string group = "";

    /// <summary>Seconds from dissolving to the end of the emission; closing takes half as long.</summary>
    public float stopTime = 1;
    public float particleLifeTime = 1;

    /// <summary>Hides the dissolved wall instead of destroying it.</summary>
    public bool hide_when_unlock;

    private Particles? particle;

    public static void ClearAreaGroup(string targetGroup) => InGroup(targetGroup).ForEach(wall => wall.ClearArea());

    public static void LockAreaGroup(string targetGroup) => InGroup(targetGroup).ForEach(wall => wall.LockArea());

    protected override void OnCreated() => list_area.Add(this);

    protected override void OnDestroyed() => list_area.Remove(this);

    protected override void OnFirstFrame()
    {
        particle = FindInChildren<Particles>();
        if (PlayerData.Current.IsRestrictAreaUnlock(group))
            Owner.Destroy();
        else
            PlayParticle();
    }

    protected override void OnFrame()
    {
        // Without particles there is no end of play to wait for, so such a wall is not removed
        // here.
        if (particle is null)
            return;
        particle.Area = Transform.LocalScale;
        if (particle.IsPlaying)
            return;

        if (hide_when_unlock)
            Owner.Active = false;
        else
            Owner.Destroy();
    }

    public void ClearArea()
    {
        Burst(looping: false);
        CallLater(stopTime, StopParticle);
    }

    public void LockArea()
    {
        Burst(looping: true);
        CallLater(stopTime / 2, PlayParticle);
    }

    /// <summary>
    /// FindAll builds a new list, so a wall that leaves list_area during a group call does not
    /// upset the loop.
    /// </summary>
    private static List<RestrictArea> InGroup(string group) => list_area.FindAll(wall => wall.group == group);

    private void Burst(bool looping)
    {
        if (particle is null)
            return;
        particle.Speed = BurstSpeed;
        particle.Looping = looping;
        particle.Lifetime = particleLifeTime;
        particle.RandomDirection = 0;
    }

    private void StopParticle() => particle?.Stop();

    private void PlayParticle() => particle?.Play();
}
