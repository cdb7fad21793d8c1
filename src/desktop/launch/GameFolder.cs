using Tundrel.Content;

namespace Tundrel.Desktop;

/// <summary>The data folder as a start takes it: claimed for this process, rid of stale drafts, and with its log open.</summary>
public sealed class GameFolder : IDisposable
{
    private readonly DataFolderLock claim;

    /// <exception cref="StartupException">The folder cannot be used, or another game has it.</exception>
    public GameFolder(string path)
    {
        claim = new DataFolderLock(path);
        // Only once it is claimed, for a draft of a game that still runs is no stale one.
        Data = new DiskFolder(path, GameContent.DataFiles);
        Log = new FileLog(path);
    }

    public DiskFolder Data { get; }

    public FileLog Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        claim.Dispose();
    }
}
