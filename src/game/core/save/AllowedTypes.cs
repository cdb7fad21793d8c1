/*
 * Checks type names from a save against the schema's shapes. SaveReader asks about class and array
 * records before it builds the state, and one refusal ends the load.
 */
using System.Reflection.Metadata;

namespace Harthcore;

/// <summary>The types that a save may name anywhere, even in members that this version skips.</summary>
internal sealed class AllowedTypes(IEnumerable<Shape> shapes)
{
    public const string List = "System.Collections.Generic.List`1";
    public const string Dictionary = "System.Collections.Generic.Dictionary`2";
    public const string Pair = "System.Collections.Generic.KeyValuePair`2";
    public const string Comparer = "System.Collections.Generic.GenericEqualityComparer`1";
    public const string EnumComparer = "System.Collections.Generic.EnumEqualityComparer`1";

    /// <summary>
    /// Two shapes with the same name would make the constructor throw.
    /// </summary>
    private readonly Dictionary<string, Shape> byName = shapes.ToDictionary(shape => shape.Name);

    public bool Contains(TypeName type)
    {
        if (type.IsSZArray)
            return Contains(type.GetElementType());
        if (type.IsConstructedGenericType)
        {
            // The arguments are checked in turn, so a List of an unlisted type is refused.
            return type.GetGenericTypeDefinition().FullName is List or Dictionary or Pair or Comparer or EnumComparer
                && type.GetGenericArguments().All(Contains);
        }
        // A class must also come from the save library's assembly; other kinds pass by full name
        // alone.
        return byName.TryGetValue(type.FullName, out var shape)
            && (shape.Kind != MemberKind.Class || type.AssemblyName?.Name == SaveSchema.Library);
    }
}
