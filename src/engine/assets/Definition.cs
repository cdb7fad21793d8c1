namespace Tundrel.Engine;

/// <summary>Authored data that lives for the whole process and is shared, never copied.</summary>
public abstract class Definition;

public static class Definitions
{
    /// <summary>The app's definitions of a type, derived types included, in authored order.</summary>
    public static List<T> All<T>()
        where T : Definition => [.. App.Current.Content.Definitions.OfType<T>()];
}
