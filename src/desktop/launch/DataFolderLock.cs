namespace Tundrel.Desktop;

/// <summary>Claims a data folder for this process, since two games on one would overwrite each other's save.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    private readonly FileStream held;

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Probe(folder);
            DiskFolder.PlainFileAt(Path.Combine(folder, FileName));
            held = Claim(folder);
        }
        catch (StorageException failure)
        {
            throw new StartupException(
                $"Tundrel cannot lock its data folder. {failure.Message} Move it away, or choose another folder with --data."
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Tundrel cannot write to its data folder \"{folder}\"; choose another with --data. {failure.Message}"
            );
        }
    }

    public void Dispose() => held.Dispose();

    /// <summary>Makes and removes a file, at a name that nothing stands at, so that no file of another's is harmed.</summary>
    private static void Probe(string folder)
    {
        string probe;
        for (var attempt = 1; ; attempt++)
        {
            probe = Path.Combine(
                folder,
                attempt == 1 ? $"probe-{Environment.ProcessId}" : $"probe-{Environment.ProcessId}-{attempt}"
            );
            if (EntryKinds.Of(probe) is EntryKind.None)
                break;
        }
        // A new file only: this fails rather than open anything that came to stand there meanwhile.
        new FileStream(
            probe,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        ).Dispose();
    }

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private static FileStream Claim(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartupException($"Tundrel is already running with the data folder \"{folder}\".");
        }
    }
}
