using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>What stands at a path, seen through any links.</summary>
public enum EntryKind
{
    /// <summary>Nothing: the name is free.</summary>
    None,

    /// <summary>A file that holds bytes of its own.</summary>
    PlainFile,

    Folder,

    /// <summary>A pipe, a device, a socket or a broken or circular link: to open one could wait for ever, or read without end.</summary>
    Other,
}

/// <summary>
/// Tells the kind of an entry without opening it. .NET sees a pipe or a device as an empty file, so on Linux and macOS
/// this asks the system itself.
/// </summary>
public static partial class EntryKinds
{
    private const int NoSuchEntry = 2; // ENOENT, on Linux and macOS alike.
    private const int NotAFolder = 20; // ENOTDIR: some part of the path is not a folder.
    private static int LinkLoop => OperatingSystem.IsMacOS() ? 62 : 40; // ELOOP: links that lead round in a circle.
    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;
    private const int FolderType = 0x4000;

    /// <exception cref="IOException">The path cannot be looked at, as in a folder that may not be read.</exception>
    public static EntryKind Of(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return OfByAttributes(path);
        var type = TypeOf(path, followLinks: true, out var looped);
        if (type is null)
            return looped || TypeOf(path, followLinks: false, out _) is not null ? EntryKind.Other : EntryKind.None;
        return (type & TypeBits) switch
        {
            PlainFileType => EntryKind.PlainFile,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    // Windows has no pipes or devices among the files of a folder; a link is followed by the attributes' reader.
    private static EntryKind OfByAttributes(string path)
    {
        // The link reader throws on a name that nothing stands at; a broken link still stands there.
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return EntryKind.None;
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        if (!File.Exists(target) && !Directory.Exists(target))
            return Path.Exists(path) || File.ResolveLinkTarget(path, false) is not null
                ? EntryKind.Other
                : EntryKind.None;
        var attributes = File.GetAttributes(target);
        return attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
            : attributes.HasFlag(FileAttributes.Device) ? EntryKind.Other
            : EntryKind.PlainFile;
    }

    /// <summary>The entry's type and mode bits; none when nothing stands there, or its links lead round in a circle.</summary>
    private static int? TypeOf(string path, bool followLinks, out bool looped)
    {
        looped = false;
        Span<byte> status = stackalloc byte[StatusSize];
        int result = OperatingSystem.IsLinux()
            ? LinuxStatus(LinuxCurrentFolder, path, followLinks ? 0 : LinuxNoFollow, LinuxWantType, status)
            : MacStatus(MacCurrentFolder, path, status, followLinks ? 0 : MacNoFollow);
        if (result == 0)
            return BitConverter.ToUInt16(status[(OperatingSystem.IsLinux() ? LinuxModeAt : MacModeAt)..]);
        int error = Marshal.GetLastPInvokeError();
        looped = error == LinkLoop;
        if (error is NoSuchEntry or NotAFolder || looped)
            return null;
        // With the system's code, so that a folder that may not be searched is told as one that may not be used.
        throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    // Room for the largest of the status records below.
    private const int StatusSize = 256;

    // Linux's extended status has one layout on every processor.
    private const int LinuxCurrentFolder = -100; // AT_FDCWD
    private const int LinuxNoFollow = 0x100; // AT_SYMLINK_NOFOLLOW
    private const uint LinuxWantType = 0x1; // STATX_TYPE
    private const int LinuxModeAt = 28; // stx_mode

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatus(int folder, string path, int flags, uint mask, Span<byte> status);

    // macOS's status with 64-bit inode numbers: st_dev, then st_mode. Intel Macs name it apart from the older one.
    private const int MacCurrentFolder = -2; // AT_FDCWD
    private const int MacNoFollow = 0x20; // AT_SYMLINK_NOFOLLOW
    private const int MacModeAt = 4;

    private static int MacStatus(int folder, string path, Span<byte> status, int flags) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? MacIntelStatusAt(folder, path, status, flags)
            : MacStatusAt(folder, path, status, flags);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatusAt(int folder, string path, Span<byte> status, int flags);

    [LibraryImport(
        "libc",
        EntryPoint = "fstatat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int MacIntelStatusAt(int folder, string path, Span<byte> status, int flags);
}
