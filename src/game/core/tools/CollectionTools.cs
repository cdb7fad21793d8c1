using System.Runtime.InteropServices;

namespace Harthcore;

/// <summary>The small collection idioms of the save state and the definitions.</summary>
public static class CollectionTools
{
    public static void AddOnce<T>(this List<T> list, T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }

    /// <summary>Adds to a count, which starts at 0, and returns the sum.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int amount)
        where TKey : notnull => CollectionsMarshal.GetValueRefOrAddDefault(counts, key, out _) += amount;

    /// <summary>Stores the value unless the key is empty, as it is for an object without a uid.</summary>
    public static void SetIfKeyed<TValue>(this Dictionary<string, TValue> map, string? key, TValue value)
    {
        if (!string.IsNullOrEmpty(key))
            map[key] = value;
    }

    public static TValue GetOrCreate<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : class, new() => CollectionsMarshal.GetValueRefOrAddDefault(map, key, out _) ??= new();

    /// <summary>The first element whose key equals the given one; unlike a predicate, this needs no closure.</summary>
    public static T? FirstWith<T, TKey>(this List<T> list, TKey key, Func<T, TKey> keyOf)
        where T : class
    {
        foreach (var element in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(element), key))
                return element;
        }
        return null;
    }
}
