/*
 * Puts program state back by writing old values into the very objects that held them, not by
 * making new ones. The constructor does the whole walk: Record reads a field and passes its value
 * to Visit, which calls Record for each field inside. Restore only reads these notes, so it can
 * run many times.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tundrel.Playtest;

/// <summary>The statics of an assembly, and all of its objects that they or other roots reach, as they once were.</summary>
internal sealed class StateSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Assembly assembly;
    /// <summary>
    /// Compared by reference, so that equal but separate objects are each noted, and a cycle ends.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object? Holder, FieldInfo Field, object? Value)> fields = [];
    private readonly List<(Array Array, Array Contents)> arrays = [];

    public StateSnapshot(Assembly assembly, IEnumerable<object> roots)
    {
        this.assembly = assembly;
        // Going through base types finds the closed forms of generic ones, which each have statics of their own.
        var types = assembly
            .GetTypes()
            .SelectMany(Lineage)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type));
        foreach (
            var field in types
                .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
                .Where(field => !field.IsLiteral)
        )
            Record(null, field, canBeSet: !field.IsInitOnly);
        foreach (var root in roots)
            Visit(root);
    }

    public void Restore()
    {
        foreach (var (holder, field, value) in fields)
            field.SetValue(holder, value);
        foreach (var (array, contents) in arrays)
            Array.Copy(contents, array, contents.Length);
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>
    /// A static readonly field is not set again, but what it refers to can change, so its value is
    /// visited all the same.
    /// </summary>
    private void Record(object? holder, FieldInfo field, bool canBeSet)
    {
        var value = field.GetValue(holder);
        if (canBeSet)
            fields.Add((holder, field, value));
        Visit(value);
    }

    private void Visit(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive || !seen.Add(value))
            return;
        var type = value.GetType();
        if (value is Array array)
        {
            // The clone is shallow: it keeps which item stood where, and the visits below note the
            // items' own fields.
            arrays.Add((array, (Array)array.Clone()));
            foreach (var item in array)
                Visit(item);
        }
        else if (type.Assembly == assembly || type.Namespace == typeof(List<>).Namespace)
        {
            // A struct arrives here as a boxed copy, so setting its fields later would change
            // nothing real. It returns whole with the field or array that holds it.
            foreach (var field in Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance)))
                Record(value, field, canBeSet: !type.IsValueType);
        }
    }
}
