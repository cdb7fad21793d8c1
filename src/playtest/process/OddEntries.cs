using System.Diagnostics;
using System.Security.Cryptography;

namespace Tundrel.Playtest;

/// <summary>What may stand where the game expects a file of its own, to check that it never waits on one.</summary>
public static class OddEntries
{
    /// <summary>
    /// Puts an entry in place of whatever file stands at the path, in a folder made if need be: a "file" of random
    /// bytes, a "pipe", a "folder", a "huge file", or a "link to" a path.
    /// </summary>
    public static void Make(string entry, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (entry)
        {
            case "file":
                File.WriteAllBytes(path, RandomNumberGenerator.GetBytes(100));
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path])!)
                    mkfifo.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "huge file":
                using (var file = File.Create(path))
                    file.SetLength(1L << 30); // Sparse, so it takes no room, yet more than any file of the game's.
                break;
            case var link when link.StartsWith("link to ", StringComparison.Ordinal):
                File.CreateSymbolicLink(path, link["link to ".Length..]);
                break;
            default:
                throw new ArgumentException($"There is no odd entry called \"{entry}\".", nameof(entry));
        }
    }
}
