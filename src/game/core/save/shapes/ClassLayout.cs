namespace Harthcore;

/// <summary>A class with one list of members. A dictionary has two layouts: never filled, and filled.</summary>
internal sealed class ClassLayout(string name, MemberKind kind, params (string Name, StreamType Type)[] members)
    : StreamType(name, kind)
{
    public (string Name, StreamType Type)[] Members { get; } = members;
}
