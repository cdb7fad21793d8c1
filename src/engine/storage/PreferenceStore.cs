/*
 * Holds the preferences in a dictionary that is read from one JSON file when the store is built;
 * lookups after that touch only memory. A change goes into the dictionary first, then the whole
 * file is written again before the call returns. An IOException on the way is logged and not
 * thrown, so memory can be ahead of the disk until a later save succeeds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tundrel.Engine;

/// <summary>The preferences and their file.</summary>
internal sealed partial class PreferenceStore
{
    private readonly IDataFolder folder;
    private readonly Dictionary<string, Value> values;

    public PreferenceStore(IDataFolder folder)
    {
        this.folder = folder;
        values = Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public Value? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, Value value)
    {
        // Records compare by value, so setting an equal value costs no write. The kind counts too:
        // Int 1 and Float 1 differ, and after the second replaces the first, GetInt finds no Int
        // and returns its fallback.
        if (Get(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private Dictionary<string, Value> Load()
    {
        if (!folder.Exists(Preferences.FileName))
            return [];
        try
        {
            return JsonSerializer.Deserialize(folder.Read(Preferences.FileName), Json.Default.Values) ?? [];
        }
        catch (Exception damage) when (damage is JsonException or IOException)
        {
            // StorageException is an IOException, so a file that cannot be read comes here just
            // like one that does not parse.
            KeepDamagedFile();
            return [];
        }
    }

    private void KeepDamagedFile()
    {
        try
        {
            Log.Warning(
                $"The preferences are damaged and were kept as \"{folder.KeepAside(Preferences.FileName)}\". Using the defaults."
            );
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences are damaged and could not be kept aside: {failure.Message}");
        }
    }

    private void Save()
    {
        try
        {
            folder.Write(Preferences.FileName, JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.Values));
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    public sealed record Value(int? Int = null, float? Float = null, string? Text = null);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Dictionary<string, Value>), TypeInfoPropertyName = "Values")]
    private sealed partial class Json : JsonSerializerContext;
}
