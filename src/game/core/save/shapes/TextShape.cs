/*
 * Writes a text as a string record and an absent one as a null record, so null and an empty text
 * stay distinct.
 */
using System.Formats.Nrbf;

namespace Harthcore;

/// <summary>A text, written in place.</summary>
internal sealed class TextShape() : Shape("System.String", MemberKind.String)
{
    /// <summary>
    /// Lets null texts inside a list pass ReadElement.
    /// </summary>
    protected override bool MayBeAbsent => true;

    public override void Write(SaveWriter writer, object? value)
    {
        if (value is string text)
            writer.WriteText(text);
        else
            writer.WriteNull();
    }

    public override object? Read(SaveReader reader, object? raw) => raw is null or string ? raw : throw Misfit();
}
