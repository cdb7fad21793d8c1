namespace Tundrel.Playtest;

/// <summary>Finds the tour's legs, the benches and the like, so that adding one is adding a class.</summary>
public static class Discovery
{
    /// <summary>One of each class that implements an interface, in order of name, or only those whose name has a text.</summary>
    public static List<T> All<T>(string? only = null) =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
                .Where(type => type.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
