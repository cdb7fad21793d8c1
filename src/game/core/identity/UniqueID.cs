namespace Harthcore;

/// <summary>Gives a world object its stable save key, and keeps small values under that key in the save state.</summary>
public sealed class UniqueID : Component
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int MinLength = 11;
    private const int LengthLimit = 17;

    /// <summary>Objects that start this soon after launch were authored, and should have come with a uid.</summary>
    private const float LaunchSeconds = 0.1f;

    private static readonly Dictionary<string, UniqueID> registry = [];
    private static RandomSource? freshSource;

    public string uid_prefix = "";

    /// <summary>Empty for an object that saves nothing.</summary>
    public string unique_id = "";

    [NotCopied]
    private readonly Dictionary<string, string> subKeys = [];

    // Seeded by the wall clock: a run with a fixed seed must not draw the uids that its save already holds.
    private static RandomSource FreshSource => freshSource ??= new RandomSource(Clock.UtcNow.Ticks);

    /// <summary>A random id of at least min and fewer than max letters and digits.</summary>
    public static string GenerateUniqueID(int min = MinLength, int max = LengthLimit) => Draw(FreshSource, min, max);

    public static bool HasID(string? id) => id is not null && registry.ContainsKey(id);

    public static SceneObject? GetByID(string? id) =>
        id is not null && registry.TryGetValue(id, out var found) && found.IsLive ? found.Owner : null;

    /// <summary>Gives a uid to each object that has none or repeats an earlier one. A seeded source repeats them.</summary>
    public static void GenerateAll(IReadOnlyList<UniqueID> objs, RandomSource? source = null)
    {
        HashSet<string> taken = [];
        List<UniqueID> keepers = [];
        foreach (var obj in objs)
        {
            if (obj.HasUID() && taken.Add(obj.unique_id))
                keepers.Add(obj);
            else
                obj.SetUID("");
        }
        // Clearing a duplicate has also dropped the registry entry of the object that keeps the uid.
        foreach (var keeper in keepers)
            keeper.Register();
        foreach (var obj in objs)
        {
            while (!obj.HasUID())
            {
                string drawn = Draw(source ?? FreshSource, MinLength, LengthLimit);
                if (taken.Add(drawn))
                    obj.SetUID(obj.uid_prefix + drawn);
            }
        }
    }

    public static void ClearAll(IReadOnlyList<UniqueID> objs)
    {
        foreach (var obj in objs)
            obj.SetUID("");
    }

    protected override void OnCreated() => Register();

    protected override void OnFirstFrame()
    {
        if (HasUID() && PlayerData.Get()?.IsObjectHidden(unique_id) == true)
            Owner.Active = false;
        if (!HasUID() && Clock.Elapsed < LaunchSeconds)
            Log.Warning($"UID is empty on {Owner.Name}. Make sure to generate UIDs with Harthcore->Generate UID");
    }

    protected override void OnDestroyed() => registry.Remove(unique_id);

    public bool HasUID() => !string.IsNullOrEmpty(unique_id);

    public void SetUID(string uid)
    {
        registry.Remove(unique_id);
        unique_id = uid;
        subKeys.Clear();
        Register();
    }

    public void GenerateUID() => SetUID(uid_prefix + GenerateUniqueID());

    /// <summary>Gives a uid to an object that is still being authored, without registering it.</summary>
    public void GenerateUIDEditor() => unique_id = uid_prefix + GenerateUniqueID();

    /// <summary>The save key of one of this object's values; empty when the object has no uid.</summary>
    public string GetSubUID(string sub_tag)
    {
        if (subKeys.TryGetValue(sub_tag, out var key))
            return key;
        return HasUID() ? subKeys[sub_tag] = $"{unique_id}_{sub_tag}" : "";
    }

    public void SetCustomInt(string sub_id, int val) => PlayerData.Current.SetCustomInt(GetSubUID(sub_id), val);

    public void SetCustomFloat(string sub_id, float val) => PlayerData.Current.SetCustomFloat(GetSubUID(sub_id), val);

    public void SetCustomString(string sub_id, string val) =>
        PlayerData.Current.SetCustomString(GetSubUID(sub_id), val);

    public int GetCustomInt(string sub_id) => PlayerData.Current.GetCustomInt(GetSubUID(sub_id));

    public float GetCustomFloat(string sub_id) => PlayerData.Current.GetCustomFloat(GetSubUID(sub_id));

    public string GetCustomString(string sub_id) => PlayerData.Current.GetCustomString(GetSubUID(sub_id));

    public bool HasCustomInt(string sub_id) => PlayerData.Current.HasCustomInt(GetSubUID(sub_id));

    public bool HasCustomFloat(string sub_id) => PlayerData.Current.HasCustomFloat(GetSubUID(sub_id));

    public bool HasCustomString(string sub_id) => PlayerData.Current.HasCustomString(GetSubUID(sub_id));

    public void RemoveAllSubUIDs()
    {
        foreach (string key in subKeys.Values)
            PlayerData.Current.RemoveAllCustom(key);
        subKeys.Clear();
    }

    /// <summary>Deactivates the object, in this visit and in later ones.</summary>
    public void Hide()
    {
        PlayerData.Current.HideObject(unique_id);
        Owner.Active = false;
    }

    public void Show()
    {
        PlayerData.Current.ShowObject(unique_id);
        Owner.Active = true;
    }

    private static string Draw(RandomSource source, int min, int max)
    {
        var characters = new char[Math.Max(0, source.Range(min, max))];
        for (int i = 0; i < characters.Length; i++)
            characters[i] = Alphabet[source.Range(0, Alphabet.Length)];
        return new string(characters);
    }

    private void Register()
    {
        if (HasUID())
            registry[unique_id] = this;
    }
}
