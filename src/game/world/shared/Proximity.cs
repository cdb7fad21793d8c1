namespace Harthcore;

/// <summary>Searches of a registry by 3D distance. A range excludes its limit, and the first of equals wins.</summary>
public static class Proximity
{
    /// <summary>A range that reaches across any scene.</summary>
    public const float OpenRange = 999f;

    /// <summary>The score of an entry that does not qualify.</summary>
    public const float Never = float.PositiveInfinity;

    public static float DistanceTo(this Component component, Vector3 pos) =>
        component.Transform.Position.DistanceTo(pos);

    public static T? Nearest<T>(this List<T> list, Vector3 pos, float range)
        where T : Component => list.Lowest(range, pos, static (entry, from) => entry.DistanceTo(from));

    /// <summary>The test gets its argument passed in, so that it needs no closure.</summary>
    public static T? Nearest<T, TArg>(this List<T> list, Vector3 pos, float range, TArg arg, Func<T, TArg, bool> test)
        where T : Component =>
        list.Lowest(
            range,
            (pos, arg, test),
            static (entry, query) => query.test(entry, query.arg) ? entry.DistanceTo(query.pos) : Never
        );

    /// <summary>The entry with the lowest score below the limit.</summary>
    public static T? Lowest<T, TArg>(this List<T> list, float limit, TArg arg, Func<T, TArg, float> score)
        where T : class
    {
        T? best = null;
        foreach (var entry in list)
        {
            var value = score(entry, arg);
            if (value < limit)
                (best, limit) = (entry, value);
        }
        return best;
    }

    public static int CountNear<T>(this List<T> list, Vector3 pos, float range)
        where T : Component => list.CountNear(pos, range, true, static (_, _) => true);

    public static int CountNear<T, TArg>(
        this List<T> list,
        Vector3 pos,
        float range,
        TArg arg,
        Func<T, TArg, bool> test
    )
        where T : Component
    {
        var count = 0;
        foreach (var entry in list)
        {
            if (test(entry, arg) && entry.DistanceTo(pos) < range)
                count++;
        }
        return count;
    }
}
