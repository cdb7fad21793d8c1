namespace Harthcore;

/// <summary>The kinds of member type, with the numbers that the stream gives them.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
}

/// <summary>A type as the stream declares it.</summary>
internal class StreamType(string name, MemberKind kind)
{
    public string Name { get; } = name;

    public MemberKind Kind { get; } = kind;

    public static string Generic(string definition, params StreamType[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(argument => argument.AsArgument()))}]";

    public StreamType AsArray() => new($"{Name}[]", Kind == MemberKind.String ? MemberKind.StringArray : Kind);

    private string AsArgument() => $"[{Name}, {(Kind == MemberKind.Class ? SaveSchema.Library : "mscorlib")}]";
}
