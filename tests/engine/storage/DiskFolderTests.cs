/*
 * Puts real files, links, pipes and devices into a temporary directory and checks how DiskFolder
 * reads, writes, lists and moves them. Entries makes each odd entry and gives the refusal expected
 * for it, and Outcome turns an operation's result into text to compare with that. A write goes
 * through a draft, the name with .tmp added, so several tests tamper with the draft or make
 * opening or filling it fail through OpenFile. The entries rely on mkfifo and /dev, so a Unix-like
 * system is needed.
 */
using System.Diagnostics;

namespace Tundrel.Engine.Tests;

/// <summary>What stands at a name in a folder on disk, and what the folder makes of it.</summary>
public sealed class DiskFolderTests : IDisposable
{
    private const string Name = "save";

    /// <summary>
    /// The prefix holds spaces and a letter outside ASCII, so every path in these tests contains
    /// them.
    /// </summary>
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel ø ");

    public void Dispose() => directory.Delete(recursive: true);

    private string PathOf(string name) => Path.Combine(directory.FullName, name);

    /// <summary>
    /// A link to a file is left out because it is followed and read; it has its own test.
    /// </summary>
    public static TheoryData<OddEntry> OddEntries => [.. Enum.GetValues<OddEntry>().Except([OddEntry.LinkToAFile])];

    [Theory]
    [MemberData(nameof(OddEntries))]
    public void Only_a_plain_file_is_opened_and_anything_else_is_answered_at_once_and_can_be_moved_aside(OddEntry entry)
    {
        Entries.Make(entry, PathOf(Name));
        var folder = new DiskFolder(directory.FullName);
        // Taken before the operations so that the growth can be checked: an endless device or a 3
        // GiB file must be refused without being loaded into memory.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var read = Outcome(() => Assert.Empty(folder.Read(Name)));
        var appended = Outcome(() => folder.Append(Name, [5]));
        var written = Outcome(() => folder.Write(Name, [6]));

        // The three operations together may allocate at most 1 MiB on this thread.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        var refusal = Entries.Refusal(entry);
        // The same answer is expected from all three: done for the empty file, and one and the
        // same fault for any other entry.
        Assert.Equal([refusal ?? "done", refusal ?? "done", refusal ?? "done"], [read, appended, written]);
        // Exists must see even a link that leads nowhere, or the name would look free while it is
        // taken.
        Assert.True(folder.Exists(Name));
        // The entry itself is renamed, which frees the name for the normal write and read that
        // follow.
        Assert.Equal($"{Name}.damaged", folder.KeepAside(Name));
        Assert.False(folder.Exists(Name));
        folder.Write(Name, [7]);
        Assert.Equal([7], folder.Read(Name));
    }

    /// <summary>
    /// An exception of any other type gives its type name, which matches no expected text, so the
    /// comparison fails and shows what was thrown.
    /// </summary>
    private static string Outcome(Action operation) =>
        Record.Exception(operation) switch
        {
            null => "done",
            StorageException storage => storage.Fault.ToString(),
            var other => other.GetType().Name,
        };

    [Fact]
    public void A_file_reached_through_a_link_is_read()
    {
        File.WriteAllBytes(PathOf("elsewhere"), [1, 2]);
        File.CreateSymbolicLink(PathOf(Name), PathOf("elsewhere"));

        Assert.Equal([1, 2], new DiskFolder(directory.FullName).Read(Name));
        // The size is that of the file behind the link, 2 bytes, and not that of the link.
        Assert.Equal(2, new DiskFolder(directory.FullName).SizeOf(Name));
    }

    [Theory]
    [InlineData(28, StorageFault.DiskFull)] // No space left on the device.
    [InlineData(122, StorageFault.DiskFull)] // The user's share of the disk is used up.
    [InlineData(30, StorageFault.Denied)] // The disk may only be read.
    [InlineData(5, StorageFault.Other)] // A fault of the device itself.
    public void A_write_that_fails_part_way_leaves_no_draft_and_names_its_cause(int code, StorageFault fault)
    {
        var folder = new DiskFolder(directory.FullName)
        {
            OpenFile = (path, mode) => new FillingFile(path, mode, code),
        };
        // One byte fits in the limited file, which leaves a good version to be kept when the next
        // write fails.
        folder.Write(Name, [1]);

        // Of the 4096 bytes 100 are really written before the exception, so there is a partial
        // draft to remove.
        var failure = Assert.IsAssignableFrom<IOException>(Record.Exception(() => folder.Write(Name, new byte[4096])));

        Assert.Equal(fault, StorageException.FaultOf(failure));
        // Only the finished file may remain, with its earlier content.
        Assert.Equal([Name], folder.List());
        Assert.Equal([1], folder.Read(Name));
    }

    [Fact]
    public void A_write_onto_a_folder_or_its_draft_or_into_a_locked_one_names_its_cause()
    {
        directory.CreateSubdirectory(Name);
        // Writing draft uses draft.tmp, so this folder stands in the way of the draft and not of
        // the file.
        directory.CreateSubdirectory("draft.tmp");
        // Only the draft of other is refused; the remaining names open as usual.
        var folder = new DiskFolder(directory.FullName)
        {
            OpenFile = (path, mode) =>
                path.EndsWith("other.tmp") ? throw new UnauthorizedAccessException("denied") : new(path, mode),
        };

        Assert.Equal(StorageFault.NotAFile, Assert.Throws<StorageException>(() => folder.Write(Name, [1])).Fault);
        Assert.Equal(StorageFault.NotAFile, Assert.Throws<StorageException>(() => folder.Write("draft", [1])).Fault);
        Assert.Equal(StorageFault.Denied, Assert.Throws<StorageException>(() => folder.Write("other", [1])).Fault);
    }

    [Fact]
    public void Opening_removes_the_drafts_of_its_own_files_and_no_other_file()
    {
        // Near misses: a draft of a name not given, one that merely ends in save.tmp, and a draft
        // of a draft. Only save.tmp and prefs.tmp match the names passed to the constructor.
        string[] others = ["notes.tmp", "a.tmp", $"x.{Name}.tmp", $"{Name}.tmp.tmp", "keep.txt"];
        foreach (var name in (string[])[.. others, $"{Name}.tmp", "prefs.tmp", Name])
            File.WriteAllBytes(PathOf(name), [9]);

        var folder = new DiskFolder(directory.FullName, Name, "prefs");

        // List returns names in ordinal order, so the expected ones are sorted the same way.
        Assert.Equal([.. ((string[])[.. others, Name]).Order(StringComparer.Ordinal)], folder.List());
        Assert.All(others, name => Assert.Equal([9], File.ReadAllBytes(PathOf(name))));
    }

    [Theory]
    [InlineData(OddEntry.Pipe)]
    [InlineData(OddEntry.LinkToAFile)]
    [InlineData(OddEntry.EndlessDevice)]
    public void A_write_is_never_carried_through_what_stands_at_its_draft(OddEntry entry)
    {
        Entries.Make(entry, PathOf($"{Name}.tmp"));
        var folder = new DiskFolder(directory.FullName);

        // Opening what stands there would block on the pipe, pour the data into the device or
        // overwrite the link's target. The write has to replace the entry.
        folder.Write(Name, [1, 2]);

        Assert.Equal([1, 2], folder.Read(Name));
        Assert.False(folder.Exists($"{Name}.tmp"));
        // The target of the link still holds the bytes that Make put there.
        if (entry is OddEntry.LinkToAFile)
            Assert.Equal([4, 2], File.ReadAllBytes(PathOf($"{Name}.tmp elsewhere")));
    }

    public enum OddEntry
    {
        Folder,
        LinkToAFolder,
        Pipe,
        EndlessDevice,
        RandomDevice,
        BrokenLink,
        CircularLink,
        HugeFile,
        EmptyFile,
        LinkToAFile,
    }

    /// <summary>Puts each kind of entry in place, and says what using it should report.</summary>
    private static class Entries
    {
        public static void Make(OddEntry entry, string path)
        {
            switch (entry)
            {
                case OddEntry.Folder:
                    Directory.CreateDirectory(path);
                    break;
                case OddEntry.LinkToAFolder:
                    // The target is made beside the link, under the same name with a suffix.
                    Directory.CreateSymbolicLink(path, Directory.CreateDirectory(path + " elsewhere").FullName);
                    break;
                case OddEntry.Pipe:
                    // Waiting for the process to end makes sure that the pipe exists before the
                    // test goes on.
                    using (var mkfifo = Process.Start("mkfifo", [path]))
                        mkfifo.WaitForExit();
                    break;
                case OddEntry.EndlessDevice:
                    File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case OddEntry.RandomDevice:
                    File.CreateSymbolicLink(path, "/dev/urandom");
                    break;
                case OddEntry.BrokenLink:
                    File.CreateSymbolicLink(path, path + " that is not there");
                    break;
                case OddEntry.CircularLink:
                    // The first link points to a name that does not exist yet, which is allowed;
                    // the second closes the circle.
                    File.CreateSymbolicLink(path, path + " and back");
                    File.CreateSymbolicLink(path + " and back", path);
                    break;
                case OddEntry.HugeFile:
                    // The long literal matters, as 3 << 30 overflows an int. The length of
                    // 3,221,225,472 bytes is more than one byte array can hold.
                    using (var file = File.Create(path))
                        file.SetLength(3L << 30); // Sparse, so it takes no room.
                    break;
                case OddEntry.EmptyFile:
                    File.Create(path).Dispose();
                    break;
                case OddEntry.LinkToAFile:
                    File.WriteAllBytes(path + " elsewhere", [4, 2]);
                    File.CreateSymbolicLink(path, path + " elsewhere");
                    break;
            }
        }

        /// <summary>Why the folder will not open the entry; none when it is a file that may be used.</summary>
        public static string? Refusal(OddEntry entry) =>
            entry switch
            {
                OddEntry.HugeFile => nameof(StorageFault.TooLarge),
                OddEntry.EmptyFile => null,
                _ => nameof(StorageFault.NotAFile),
            };
    }

    /// <summary>A real file on a disk with room for a hundred bytes, which fails with the system's code when full.</summary>
    private sealed class FillingFile(string path, FileMode mode, int code) : FileStream(path, mode, FileAccess.Write)
    {
        /// <summary>
        /// Counted for each Write call and not summed over the file.
        /// </summary>
        private const int Room = 100;

        /// <summary>
        /// Only the span overload is limited, so the code under test has to write through it for
        /// the failure to occur.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // What fits is written first, so the failure comes part way and not before any data.
            // The code becomes the exception's HResult.
            base.Write(buffer[..Math.Min(buffer.Length, Room)]);
            if (buffer.Length > Room)
                throw new IOException("No space left on device", code);
        }
    }
}
