/*
 * Builds a PlayerData by walking the public instance fields of its types, and turns such a graph
 * into text. Make uses one SampleState, whose Next chooses by type and recurses through
 * NextCollection and NextRecord down to simple values. They share one counter, so that a lost or
 * swapped number, text or time shows when two Describe texts are compared. Nothing is random: the
 * same argument gives the same state.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Tundrel.Playtest;

/// <summary>Makes save states in which every field, found by reflection and not by the schema, has a value of its own.</summary>
public sealed class SampleState
{
    private const int EntriesEach = 2;

    /// <summary>
    /// Collections and records use up a number too, so the values have gaps: PlayerData itself
    /// takes 1 and its first field starts at 2.
    /// </summary>
    private int count;

    /// <param name="extraRecords">Dropped items, buildings and regrowths to add.</param>
    public static PlayerData Make(int extraRecords = 0)
    {
        var sample = new SampleState();
        var state = sample.Next<PlayerData>();
        // Each pass adds one record of all three kinds, so the total is rounded up to a multiple
        // of three: 4 gives 6.
        for (var i = 0; i < extraRecords; i += 3)
        {
            state.dropped_items[sample.Next<string>()] = sample.Next<DroppedItemData>();
            state.built_constructions[sample.Next<string>()] = sample.Next<BuiltConstructionData>();
            state.world_regrowth[sample.Next<string>()] = sample.Next<RegrowthData>();
        }
        // Has to come after Next, which fills this field like the others.
        state.version = PlayerData.AppVersion;
        return state;
    }

    /// <summary>Every value in a graph, in order, as a text to compare.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "none",
            DateTime time => time.ToString("O"),
            string or Enum or int or long or float or bool => $"{value}",
            IDictionary map =>
                $"{{{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}: {Describe(map[key])}"))}}}",
            IList list => $"[{string.Join(", ", list.Cast<object>().Select(Describe))}]",
            _ => string.Concat(
                FieldsOf(value.GetType()).Select(field => $"\n{field.Name} = {Describe(field.GetValue(value))}")
            ),
        };

    /// <summary>
    /// GetFields leaves out non-public fields, so these are neither filled nor described. Constants
    /// count as static.
    /// </summary>
    private static IEnumerable<System.Reflection.FieldInfo> FieldsOf(Type type) =>
        type.GetFields().Where(field => !field.IsStatic);

    private T Next<T>() => (T)Next(typeof(T));

    private object Next(Type type)
    {
        count++;
        // Must come before the type code, which for an enum is that of its underlying number. The
        // result may be a value that the enum has no name for.
        if (type.IsEnum)
            return Enum.ToObject(type, count);
        // The shift puts a long beyond 32 bits, 1 becoming 8,589,934,592, so that a cut to an int
        // would show. A bool can only differ from its default, and the ë takes more than one byte
        // in UTF-8, unlike the letters around it.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => $"tëxt {count}",
            TypeCode.Int32 => count,
            TypeCode.Int64 => (long)count << 33,
            TypeCode.Single => count / 7f,
            TypeCode.Boolean => true,
            TypeCode.DateTime => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Local).AddSeconds(count),
            _ => type.IsGenericType ? NextCollection(type) : NextRecord(type),
        };
    }

    /// <summary>
    /// Handles types that are an IDictionary or an IList; another generic type, such as a HashSet,
    /// fails at the cast. Keys must differ, which the counter sees to.
    /// </summary>
    private object NextCollection(Type type)
    {
        var collection = Activator.CreateInstance(type)!;
        var parts = type.GenericTypeArguments;
        for (var i = 0; i < EntriesEach; i++)
        {
            if (collection is IDictionary map)
                map.Add(Next(parts[0]), Next(parts[1]));
            else
                ((IList)collection).Add(Next(parts[0]));
        }
        return collection;
    }

    private object NextRecord(Type type)
    {
        // No constructor or initialiser runs, so a field that FieldsOf leaves out stays zero or
        // null. A type that contains itself would recurse without end.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, Next(field.FieldType));
        return record;
    }
}
