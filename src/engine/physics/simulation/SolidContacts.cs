namespace Tundrel.Engine;

/// <summary>Remembers which solids touch, so that each touch is reported once, when it begins.</summary>
internal sealed class SolidContacts(TouchReports reports)
{
    // A body that skips over rough ground for a moment has not left it.
    private const int StepsRemembered = 3;

    private readonly Dictionary<(long, long), long> lastTouched = [];
    private long step;

    public void Note(Collider own, Collider other, Separation separation)
    {
        var pair = ColliderEntry.PairOf(own, other);
        if (lastTouched.TryAdd(pair, step))
            reports.Add(Hook.Collided, own, other, separation);
        else
            lastTouched[pair] = step;
    }

    public void EndStep()
    {
        foreach (var (pair, touched) in lastTouched)
        {
            if (step - touched >= StepsRemembered)
                lastTouched.Remove(pair);
        }
        step++;
    }
}
