namespace Tundrel.Engine;

/// <summary>Why a data folder could not do what it was asked, in the terms a player can act on.</summary>
public enum StorageFault
{
    /// <summary>Any failure that has no plainer name.</summary>
    Other,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    DiskFull,

    /// <summary>The folder or the file may not be written.</summary>
    Denied,

    /// <summary>Something that is not a plain file, such as a folder, stands at the file's name.</summary>
    NotAFile,

    /// <summary>The file is far larger than any that an app keeps in its folder.</summary>
    TooLarge,
}

/// <summary>A failure of a data folder, with its plain cause.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? inner = null)
    : IOException(message, inner)
{
    public StorageFault Fault { get; } = fault;

    /// <summary>The fault of any failure that a data folder reports.</summary>
    public static StorageFault FaultOf(Exception failure) =>
        failure is StorageException storage ? storage.Fault : StorageFault.Other;
}
