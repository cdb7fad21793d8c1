using System.Reflection;

namespace Tundrel.Content;

/// <summary>Finds what is authored. A public static field is all that it takes to add something to the game.</summary>
public static class Catalog
{
    /// <summary>Every value of a type, alone in its field or in a list, named "Class.Field", in authored order.</summary>
    public static List<(string Name, T Value)> Of<T>()
        where T : class =>
        [
            .. typeof(Catalog)
                .Assembly.GetExportedTypes()
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .SelectMany(type =>
                    type.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(field => field.MetadataToken)
                )
                .SelectMany(ValuesOf<T>)
                .DistinctBy(entry => entry.Value),
        ];

    private static IEnumerable<(string Name, T Value)> ValuesOf<T>(FieldInfo field)
    {
        var name = $"{field.DeclaringType!.Name}.{field.Name}";
        if (field.FieldType.IsAssignableTo(typeof(T)))
            return [(name, (T)field.GetValue(null)!)];
        return field.FieldType.IsAssignableTo(typeof(IEnumerable<T>))
            ? ((IEnumerable<T>)field.GetValue(null)!).Select((value, index) => ($"{name}{index + 1}", value))
            : [];
    }
}
