namespace Harthcore;

/// <summary>A number, boolean or date-time, written as bare bytes.</summary>
internal abstract class PrimitiveShape(string name, byte code) : Shape(name, MemberKind.Primitive)
{
    public static PrimitiveShape Int32 { get; } = new PrimitiveShape<int>(8, (output, value) => output.Write(value));

    /// <summary>The number that the stream gives this primitive type.</summary>
    public byte Code { get; } = code;
}

/// <inheritdoc/>
internal sealed class PrimitiveShape<T>(byte code, Action<BinaryWriter, T> write)
    : PrimitiveShape(typeof(T).FullName!, code)
    where T : struct
{
    public override void Write(SaveWriter writer, object? value) => write(writer.Output, (T)value!);

    public override object Read(SaveReader reader, object? raw) => raw is T ? raw : throw Misfit();
}
