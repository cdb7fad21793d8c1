namespace Harthcore;

/// <summary>
/// Measures the time for which a timer's owner did not exist. While the clock is held its key is stamped at every
/// save, and a stamp is spent by reading it, so that no second counts twice.
/// </summary>
public sealed class AwayClock
{
    private static readonly List<AwayClock> held = [];

    private string? key;

    /// <summary>The seconds since the key was stamped, after which the stamp is gone; none without a readable one.</summary>
    public static float? Spend(string key)
    {
        float? away = TimeManager.SecondsSinceStamp(key);
        PlayerData.Current.RemoveCustomString(key);
        return away;
    }

    /// <summary>Has the key stamped from now on, and gives the seconds for which nobody held it.</summary>
    public float Hold(string newKey)
    {
        if (key == newKey)
            return 0;

        Release();
        float away = IsHeld(newKey) ? 0 : Spend(newKey) ?? 0;
        key = newKey;
        held.Add(this);
        TimeManager.AddTimeToList(key);
        return away;
    }

    /// <summary>The owner goes while its timer runs on: stamps the key one last time.</summary>
    public void Release()
    {
        if (key is null)
            return;

        TimeManager.SaveTimeWithId(key);
        held.Remove(this);
        if (!IsHeld(key))
            TimeManager.RemoveTimeFromList(key);
        key = null;
    }

    /// <summary>The timer is over: leaves no stamp behind.</summary>
    public void Forget()
    {
        if (key is not { } spent)
            return;
        Release();
        PlayerData.Current.RemoveCustomString(spent);
    }

    private static bool IsHeld(string key) => held.Exists(clock => clock.key == key);
}
