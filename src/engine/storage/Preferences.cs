namespace Tundrel.Engine;

/// <summary>Small typed values that outlive the process. Each change reaches the disk at once, and whole.</summary>
public static class Preferences
{
    /// <summary>The file in the data folder that holds them.</summary>
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => App.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void SetString(string key, string value) => Store.Set(key, new(Text: value));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
