/*
 * Offers free-form storage by id for numbers and texts that have no field of their own, such as
 * the last finished sub-quest and the stamps of upgrade timers. Integers, floats and strings live
 * in separate dictionaries, so one id can hold a value of each kind at once.
 */
namespace Harthcore;

public sealed partial class PlayerData
{
    public void SetCustomInt(string unique_id, int val) => unique_ids.SetIfKeyed(unique_id, val);

    public void SetCustomFloat(string unique_id, float val) => unique_floats.SetIfKeyed(unique_id, val);

    public void SetCustomString(string unique_id, string val) => unique_strings.SetIfKeyed(unique_id, val);

    /// <summary>
    /// A missing id reads as 0, the same as a saved 0; HasCustomInt tells them apart.
    /// </summary>
    public int GetCustomInt(string unique_id) => unique_ids.GetValueOrDefault(unique_id);

    public float GetCustomFloat(string unique_id) => unique_floats.GetValueOrDefault(unique_id);

    /// <summary>
    /// Missing ids read as an empty string, so callers need no null check.
    /// </summary>
    public string GetCustomString(string unique_id) => unique_strings.GetValueOrDefault(unique_id) ?? "";

    public bool HasCustomInt(string unique_id) => unique_ids.ContainsKey(unique_id);

    public bool HasCustomFloat(string unique_id) => unique_floats.ContainsKey(unique_id);

    public bool HasCustomString(string unique_id) => unique_strings.ContainsKey(unique_id);

    public void RemoveCustomInt(string unique_id) => unique_ids.Remove(unique_id);

    public void RemoveCustomFloat(string unique_id) => unique_floats.Remove(unique_id);

    public void RemoveCustomString(string unique_id) => unique_strings.Remove(unique_id);

    public void RemoveAllCustom(string unique_id)
    {
        RemoveCustomInt(unique_id);
        RemoveCustomFloat(unique_id);
        RemoveCustomString(unique_id);
    }
}
