namespace Harthcore;

/// <summary>Filling and searching the process-wide list that each kind of definition keeps.</summary>
internal static class DefinitionList
{
    /// <summary>Fills the list in authored order, unless it is filled already. True when this call tried to.</summary>
    public static bool FillOnce<T>(this List<T> list)
        where T : Definition
    {
        if (list.Count > 0)
            return false;
        list.AddRange(Definitions.All<T>());
        return true;
    }

    public static T? WithId<T>(this List<T> list, string? id)
        where T : IdData => list.FirstWith(id, static definition => definition.id);
}
