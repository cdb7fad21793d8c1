namespace Harthcore;

/// <summary>The save files in the app's data folder. Failures are logged, never thrown.</summary>
public static class SaveTool
{
    /// <summary>Unusable saves that could not be moved out of the way yet, and so must not be written over.</summary>
    private static readonly HashSet<string> awaitingRescue = [];

    private static IDataFolder Folder => App.Current.Data;

    /// <summary>Why the latest save could not be written; none once a save has been written again.</summary>
    public static StorageFault? SaveTrouble { get; private set; }

    /// <summary>The name that a damaged save was kept under at this launch, until the player has been told.</summary>
    public static string? DamagedSaveKeptAs { get; private set; }

    /// <summary>Where the saves are, for messages.</summary>
    public static string FolderLocation => Folder.Location;

    /// <summary>The name a damaged save was kept under, once: the player is told of it a single time.</summary>
    public static string? TakeDamagedSaveNotice()
    {
        var kept = DamagedSaveKeptAs;
        DamagedSaveKeptAs = null;
        return kept;
    }

    public static bool IsValidFilename(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public static bool DoesFileExist(string name) => IsValidFilename(name) && Folder.Exists(name);

    public static List<string> GetAllSave(string extension) =>
        [.. Folder.List().Where(name => name.EndsWith(extension, StringComparison.Ordinal))];

    public static void DeleteFile(string name)
    {
        if (!DoesFileExist(name))
            return;
        try
        {
            Folder.Delete(name);
        }
        catch (IOException failure)
        {
            Log.Error($"The save {name} could not be deleted: {failure.Message}");
        }
    }

    /// <summary>Replaces the file whole. False when that failed, which leaves the old file as it was.</summary>
    public static bool SaveFile(string name, PlayerData data)
    {
        if (!IsValidFilename(name))
            return false;
        try
        {
            if (awaitingRescue.Contains(name))
                Rescue(name);
            Folder.Write(name, SaveWriter.Write(data));
            SaveTrouble = null;
            return true;
        }
        catch (Exception failure)
        {
            Log.Info("Error Saving Data " + failure);
            SaveTrouble = StorageException.FaultOf(failure);
            return false;
        }
    }

    public static PlayerData? LoadFile(string name)
    {
        if (!DoesFileExist(name))
            return null;
        try
        {
            return SaveReader.Read(Folder.Read(name));
        }
        catch (Exception failure)
        {
            // The decoder reports damage through many types of exception.
            Log.Info("Error Loading Data " + failure);
            return null;
        }
    }

    /// <summary>Keeps an unusable save under a new name, where no later save replaces it.</summary>
    public static void SetAside(string name)
    {
        if (!DoesFileExist(name))
            return;
        try
        {
            Rescue(name);
        }
        catch (IOException failure)
        {
            awaitingRescue.Add(name);
            Log.Error(
                $"The unusable save {name} could not be set aside, and will not be written over: {failure.Message}"
            );
        }
    }

    private static void Rescue(string name)
    {
        if (Folder.Exists(name))
        {
            DamagedSaveKeptAs = Folder.KeepAside(name);
            Log.Warning($"The save {name} could not be used. It is kept as {DamagedSaveKeptAs} in {Folder.Location}.");
        }
        awaitingRescue.Remove(name);
    }
}
