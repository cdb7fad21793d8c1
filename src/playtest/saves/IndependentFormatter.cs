/*
 * Runs the platform's BinaryFormatter over PlayerData in both directions, with a binder that swaps
 * type names. Write and Read each make a fresh formatter with a Names binder. On the way out,
 * BindToName gives a type the name and library to put in the stream; on the way in, BindToType
 * parses such a name and Resolve finds the type again. Whatever name NameOf can write, Resolve
 * must be able to find, so a rule changed in one needs its counterpart in the other.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // It reads only streams that this process has just written.

namespace Tundrel.Playtest;

/// <summary>Another maker's reader and writer of the save format, to check and to time ours against.</summary>
public static class IndependentFormatter
{
    private static readonly Assembly Game = typeof(PlayerData).Assembly;

    /// <summary>
    /// NameOf writes these by bare name and Resolve tries this list before anything else, so one
    /// entry here serves both directions.
    /// </summary>
    private static readonly Type[] SavedWithoutNamespace =
    [
        typeof(SceneShipSaveData),
        typeof(ExpeditionSaveInfo),
        typeof(ConstructionUpgradeData),
        typeof(UpgradeTimeData),
        typeof(ConstructionUpgradeLevel),
        typeof(ShipPartType),
    ];

    /// <summary>
    /// Runs before the first call of Write or Read; where the platform has BinaryFormatter switched
    /// off, both would otherwise throw NotSupportedException.
    /// </summary>
    static IndependentFormatter() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Write(PlayerData state)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Names() }.Serialize(stream, state);
        return stream.ToArray();
    }

    public static PlayerData Read(byte[] bytes) =>
        (PlayerData)new BinaryFormatter { Binder = new Names() }.Deserialize(new MemoryStream(bytes));

    /// <summary>Translates between this build's assemblies and the two libraries that a save names.</summary>
    private sealed class Names : SerializationBinder
    {
        /// <summary>
        /// A null assembly name makes the formatter keep the one it would have written by itself.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (type.Assembly == Game ? SaveSchema.Library : null, NameOf(type));

        /// <summary>
        /// The assembly name is ignored: the type name alone decides, also for generic arguments.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) => Resolve(TypeName.Parse(typeName));

        /// <summary>
        /// Generic types are spelt out by hand because FullName would carry this runtime's own
        /// assembly names: a List of int becomes System.Collections.Generic.List`1[[System.Int32,
        /// mscorlib]]. Arrays come first, so that their elements go through the same rules.
        /// </summary>
        private static string NameOf(Type type) =>
            type.IsArray ? $"{NameOf(type.GetElementType()!)}[]"
            : type.IsGenericType
                ? $"{type.Namespace}.{type.Name}[{string.Join(',', type.GenericTypeArguments.Select(Qualified))}]"
            : type.IsAssignableTo(typeof(IEqualityComparer<string>))
                ? $"{AllowedTypes.Comparer}[{Qualified(typeof(string))}]"
            : SavedWithoutNamespace.Contains(type) ? type.Name
            : type.FullName!;

        private static string Qualified(Type type) =>
            $"[{NameOf(type)}, {(type.Assembly == Game ? SaveSchema.Library : "mscorlib")}]";

        /// <summary>
        /// Takes arrays and generics apart until a plain name is left, then asks the list, the
        /// game's assembly and the platform in turn; a name that none of them knows throws.
        /// </summary>
        private static Type Resolve(TypeName name) =>
            name.IsSZArray ? Resolve(name.GetElementType()).MakeArrayType()
            : name.IsConstructedGenericType
                ? Resolve(name.GetGenericTypeDefinition())
                    .MakeGenericType([.. name.GetGenericArguments().Select(Resolve)])
            : Array.Find(SavedWithoutNamespace, type => type.Name == name.FullName)
                ?? Game.GetType(name.FullName)
                ?? Type.GetType(name.FullName, throwOnError: true)!;
    }
}
