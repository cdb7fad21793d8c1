namespace Harthcore;

public sealed partial class PlayerData
{
    public const string extension = ".tundrel";
    public const string AppVersion = "1.0.0";
    private const string DefaultSaveName = "player";

    /// <summary>The file of the save that a new player's games go in.</summary>
    public const string DefaultSaveFile = DefaultSaveName + extension;

    public static PlayerData? player_data;
    private static string file_loaded = "";

    /// <summary>The current state, for code that runs only after a game has been loaded or started.</summary>
    public static PlayerData Current => player_data ?? throw new InvalidOperationException("No game is loaded.");

    public static bool IsHaptic => player_data is null or { haptic_enable: 1 };

    public static PlayerData? Get() => player_data;

    public static bool IsLoaded() => player_data is not null && file_loaded != "";

    public static void Unload()
    {
        player_data = null;
        file_loaded = "";
    }

    public static PlayerData NewGame() => NewGame(GetLastSave());

    /// <summary>Starts over in memory and forgets every preference. The old file stays until the next save.</summary>
    public static PlayerData NewGame(string name)
    {
        file_loaded = name;
        player_data = new PlayerData(name);
        Preferences.DeleteAll();
        return player_data;
    }

    public static string GetLastSave() =>
        Preferences.GetString(PlayerPrefsKey.LAST_SAVE, "") is { Length: > 0 } name ? name : DefaultSaveName;

    public static void SetLastSave(string name)
    {
        if (SaveTool.IsValidFilename(name))
            Preferences.SetString(PlayerPrefsKey.LAST_SAVE, name);
    }

    public static bool HasLastSave() => HasSave(GetLastSave());

    public static bool HasSave(string name) => SaveTool.DoesFileExist(name + extension);

    /// <summary>Makes the state the current one and writes it. False when the file could not be written.</summary>
    public static bool Save(string name, PlayerData? data)
    {
        if (data is null || string.IsNullOrEmpty(name))
            return false;
        data.filename = name;
        data.last_save = Clock.Now;
        data.version = AppVersion;
        player_data = data;
        file_loaded = name;
        // Any save may turn out to be the last, from which the time away is then worked out.
        data.SetCloseAppTime();
        TimeManager.SaveTime();
        if (!SaveTool.SaveFile(name + extension, data))
            return false;
        SetLastSave(name);
        return true;
    }

    public static PlayerData LoadLast() => AutoLoad(GetLastSave());

    /// <summary>The current state, else the saved one, else a new game.</summary>
    public static PlayerData AutoLoad(string name) => player_data ?? Load(name) ?? NewGame(name);

    /// <summary>Reads a save. One that cannot be used is set aside, so that the next autosave does not destroy it.</summary>
    public static PlayerData? Load(string name)
    {
        if (player_data is not null && file_loaded == name)
            return player_data;
        player_data = null;
        var data = SaveTool.LoadFile(name + extension);
        if (data is null || !(data.IsVersionValid() || data.IsSaveFileValid()))
        {
            SaveTool.SetAside(name + extension);
            return null;
        }
        data.FixData();
        file_loaded = name;
        Log.Info($"Loaded the save {name}{extension}, with {data.Played()} played, in {data.current_scene}.");
        return player_data = data;
    }

    public static void Delete(string name)
    {
        if (file_loaded == name)
            player_data = new PlayerData(name);
        SaveTool.DeleteFile(name + extension);
    }

    public bool Save() => Save(file_loaded, this);

    /// <summary>The time played, as hours, minutes and seconds; a stored time that makes no sense shows as none.</summary>
    private string Played() =>
        TimeSpan
            .FromSeconds(float.IsFinite(play_time) ? Math.Clamp(Math.Round(play_time), 0, int.MaxValue) : 0)
            .ToString("c");

    public bool IsVersionValid() => version == AppVersion;

    /// <summary>Whether this version can go on with a state that another version wrote.</summary>
    public bool IsSaveFileValid()
    {
        try
        {
            // A service may ask for the save before any scene has loaded the ship definitions.
            TheData.LoadData();
            return current_ship is null || current_ship.Validate() || Reject("Invalid ship data.");
        }
        catch (Exception failure)
        {
            return Reject(failure.Message);
        }
    }

    private static bool Reject(string reason)
    {
        Log.Error("Error validating save file: " + reason);
        GameTelemetry.SendEvent("SaveFileError", "error", reason);
        return false;
    }
}
