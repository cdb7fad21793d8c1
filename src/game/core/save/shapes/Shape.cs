using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>How the values of one type are written into a member or an array element, and read back.</summary>
internal abstract class Shape(string name, MemberKind kind) : StreamType(name, kind)
{
    /// <summary>Whether a collection may hold none in place of such a value.</summary>
    protected virtual bool MayBeAbsent => false;

    public abstract void Write(SaveWriter writer, object? value);

    /// <summary>Turns what the decoder found into a value, or throws when it does not fit.</summary>
    public abstract object? Read(SaveReader reader, object? raw);

    public object? ReadElement(SaveReader reader, object? raw) =>
        raw is null && !MayBeAbsent ? throw Misfit() : Read(reader, raw);

    protected static ClassRecord RecordOf(StreamType type, object? raw) =>
        raw is ClassRecord record && record.TypeName.FullName == type.Name ? record : throw Misfit(type);

    protected InvalidDataException Misfit() => Misfit(this);

    private static InvalidDataException Misfit(StreamType type) => SaveReader.Damage($"a value is no {type.Name}");
}
