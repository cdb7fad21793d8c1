/*
 * Works out by reflection which fields a copy takes over and whether a value must be cloned or can
 * be shared. FieldsOf lists a type's fields level by level and flags the helpers that a component
 * builds for itself. IsCloned searches declared field and item types for scene nodes and signals,
 * over that same field list. Both answers depend on the type alone, so each is cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tundrel.Engine;

/// <summary>Decides, once for each type, how <see cref="TreeCopier"/> treats it.</summary>
internal static class CopyPlan
{
    /// <summary>
    /// DeclaredOnly suits the walk up the base types: each level yields its own private fields, and
    /// no inherited field comes twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Collections =
    [
        typeof(List<>),
        typeof(Dictionary<,>),
        typeof(OrderedDictionary<,>),
        typeof(HashSet<>),
        typeof(Queue<>),
    ];
    private static readonly ConcurrentDictionary<Type, (FieldInfo, bool)[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, bool> Cloned = new();

    public static (FieldInfo Field, bool IsOwnHelper)[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, static type => [.. CopiedFields(type).Select(field => (field, IsOwnHelper(field)))]);

    public static bool IsCloned(Type type) =>
        Cloned.GetOrAdd(
            type,
            static type => IsCollection(type) || (!type.IsAssignableTo(typeof(SceneNode)) && PointsIntoTree(type, []))
        );

    private static IEnumerable<FieldInfo> CopiedFields(Type type)
    {
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                var isListener =
                    field.FieldType.IsAssignableTo(typeof(Delegate)) && type.IsAssignableTo(typeof(Component));
                if (!isListener && !field.IsDefined(typeof(NotCopiedAttribute)))
                    yield return field;
            }
        }
    }

    private static bool IsOwnHelper(FieldInfo field) =>
        field.IsInitOnly
        && !field.FieldType.IsValueType
        && !IsSetting(field)
        && !IsCollection(field.FieldType)
        && !field.FieldType.IsAssignableTo(typeof(SignalBase));

    /// <summary>Whether an author can write the field, directly or through the property that it backs.</summary>
    private static bool IsSetting(FieldInfo field)
    {
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return field.IsPublic && !field.IsInitOnly;
        // The name holds the property between its brackets: "<Speed>k__BackingField" has '>' at 6,
        // so [1..6] gives "Speed". An init accessor counts as a public setter too.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property?.SetMethod is { IsPublic: true };
    }

    private static bool IsCollection(Type type) =>
        type.IsArray || (type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition()));

    private static bool PointsIntoTree(Type type, HashSet<Type> seen)
    {
        if (type.IsAssignableTo(typeof(SceneNode)) || type.IsAssignableTo(typeof(SignalBase)))
            return true;
        // A type met before answers false, which ends the search on types that refer to
        // themselves; its first visit still reports what it finds.
        if (type.IsPrimitive || type.IsAssignableTo(typeof(Definition)) || !seen.Add(type))
            return false;
        if (IsCollection(type))
            return (type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments).Any(item =>
                PointsIntoTree(item, seen)
            );
        // A struct is searched through all its copied fields, a class only through those that an
        // author can set.
        return CopiedFields(type)
            .Any(field => (type.IsValueType || IsSetting(field)) && PointsIntoTree(field.FieldType, seen));
    }
}
