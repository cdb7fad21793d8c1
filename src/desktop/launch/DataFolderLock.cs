namespace Tundrel.Desktop;

/// <summary>Claims a data folder for this process, since two games on one would overwrite each other's save.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream held;

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            held = Claim(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Tundrel cannot write to its data folder \"{folder}\"; choose another with --data. {failure.Message}"
            );
        }
    }

    public void Dispose() => held.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private static FileStream Claim(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "lock"),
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
