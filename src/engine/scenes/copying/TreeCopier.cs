/*
 * Copies a tree in two passes that share the twins map. CopyShape first creates every object and
 * component and records each beside its source; only then does CopyFields fill in the components.
 * A field can therefore refer to any node of the tree, even a later one, and Map finds its twin.
 * Map calls itself through the clone methods to reach values nested in collections and records.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tundrel.Engine;

/// <summary>
/// Makes a dormant copy of an object tree. Every field is copied: collections, structs and records that point at
/// scene objects are cloned, references into the tree are remapped, and anything else is shared. Delegates,
/// <see cref="NotCopiedAttribute"/> fields and helpers that a component made for itself are left as new.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by reference, since two records that are equal by value must still get a twin each.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var root = copier.CopyShape(source, null);
        foreach (var (original, copy) in copier.components)
            copier.CopyFields(original, copy);
        return root;
    }

    /// <summary>What stands for a value in the copy.</summary>
    public object? Map(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var twin))
            return twin;
        // The order of cases matters: arrays and dictionaries are enumerable as well, so they must
        // be matched before the general collection case. A scene node outside the tree has no twin
        // and is not cloned, so the copy refers to the same node.
        return value switch
        {
            SignalBase signal => signal.CopyBindings(this),
            _ when !CopyPlan.IsCloned(value.GetType()) => value,
            Array array => CloneArray(array),
            IDictionary dictionary => CloneDictionary(dictionary),
            IEnumerable items => CloneCollection(items),
            _ => CloneRecord(value),
        };
    }

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent, null)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        twins[source] = copy;
        twins[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentSpan)
        {
            // Running the constructor gives the twin helpers of its own, which CopyFields then
            // leaves in place.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copy.Adopt(twin);
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyShape(child, copy);
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var (field, isOwnHelper) in CopyPlan.FieldsOf(source.GetType()))
        {
            // A helper is mapped from the source only if the copy has none, as in a record, which
            // is made without running a constructor.
            if (!isOwnHelper || field.GetValue(copy) is null)
                field.SetValue(copy, Map(field.GetValue(source)));
        }
    }

    private Array CloneArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Clone has already copied the elements, which is enough for primitives. The calls with a
        // single index below work only on arrays of one dimension.
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(source.GetValue(i)), i);
        }
        return copy;
    }

    private IDictionary CloneDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private object CloneCollection(IEnumerable source)
    {
        var type = source.GetType();
        var list = (IList)
            Activator.CreateInstance(
                source is IList ? type : typeof(List<>).MakeGenericType(type.GenericTypeArguments)
            )!;
        foreach (var item in source)
            list.Add(Map(item));
        // Sets and queues are no IList, so their items are gathered in a list and passed to the
        // constructor, which keeps a queue's order.
        return source is IList ? list : Activator.CreateInstance(type, list)!;
    }

    private object CloneRecord(object source)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        // Recorded before its fields are copied, so that a record that leads back to itself finds
        // this twin instead of recursing without end.
        twins[source] = copy;
        CopyFields(source, copy);
        return copy;
    }
}
