/*
 * Queues contacts and trigger events during a physics step and delivers them in the order they
 * were added. Each report tells both sides, and on each side the collider's own object first, then
 * the object of its body if that is another one. Deliver walks the list itself, so no report may
 * be added until it has finished.
 */
namespace Tundrel.Engine;

/// <summary>Holds a step's touches until it is over, since the hooks that hear of them may change anything.</summary>
internal sealed class TouchReports
{
    private readonly List<Report> reports = [];

    private readonly record struct Report(Hook Hook, Party One, Party Other, Vector3 Point, Vector3 Normal);

    /// <summary>
    /// Body and running state are taken when the touch is noted. A collider that was already off
    /// then, such as a lingering trigger, still gets its report.
    /// </summary>
    private readonly record struct Party(Collider Collider, Body? Body, bool WasRunning)
    {
        /// <summary>Taken out of play by a hook that ran earlier in this step.</summary>
        public bool HasLeft => Collider.IsDestroyed || WasRunning && !Collider.Running;

        public static Party Of(Collider collider) => new(collider, collider.Entry.Body, collider.Running);
    }

    public void Add(Hook hook, Collider one, Collider other, Separation separation = default) =>
        reports.Add(new(hook, Party.Of(one), Party.Of(other), separation.Point, separation.Normal));

    public bool HasExit(Collider one, Collider other)
    {
        var pair = ColliderEntry.PairOf(one, other);
        foreach (var report in reports)
        {
            if (
                report.Hook == Hook.TriggerExited
                && ColliderEntry.PairOf(report.One.Collider, report.Other.Collider) == pair
            )
                return true;
        }
        return false;
    }

    public void Deliver()
    {
        foreach (var (hook, one, other, point, normal) in reports)
        {
            if (one.HasLeft || other.HasLeft)
                continue;
            Tell(one, hook, new(other.Collider, point, normal));
            Tell(other, hook, new(one.Collider, point, -normal));
        }
        reports.Clear();
    }

    private static void Tell(Party party, Hook hook, Contact contact)
    {
        Tell(party.Collider.Owner, hook, contact);
        if (party.Body is { } body && body.Owner != party.Collider.Owner)
            Tell(body.Owner, hook, contact);
    }

    private static void Tell(SceneObject listener, Hook hook, Contact contact)
    {
        // The span is fetched anew on each turn, because a hook may add or remove components.
        for (var i = 0; i < listener.ComponentSpan.Length; i++)
            listener.ComponentSpan[i].NotifyTouch(hook, contact);
    }
}
