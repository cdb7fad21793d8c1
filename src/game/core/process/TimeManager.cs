using System.Globalization;

namespace Harthcore;

/// <summary>Wall-clock stamps for the timers that run on while the app is closed.</summary>
public static class TimeManager
{
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.FFF";

    /// <summary>The ids that are stamped at every save.</summary>
    public static readonly List<string> TimeList = [];

    public static void AddTimeToList(string id) => TimeList.AddOnce(id);

    public static void RemoveTimeFromList(string id) => TimeList.Remove(id);

    public static void SaveTime() => TimeList.ForEach(SaveTimeWithId);

    public static void SaveTimeWithId(string id) =>
        PlayerData.Get()?.SetCustomString(id, Clock.Now.ToString(StampFormat, CultureInfo.InvariantCulture));

    /// <summary>The seconds since the id was stamped; none when it has no readable stamp.</summary>
    public static float? SecondsSinceStamp(string id) =>
        DateTime.TryParseExact(
            PlayerData.Get()?.GetCustomString(id),
            StampFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stamp
        )
            ? ConvertRemainTimeToSecond(stamp)
            : null;

    /// <summary>The seconds since a local time; 0 for a time that was never set, or after the clock was set back.</summary>
    public static float ConvertRemainTimeToSecond(DateTime time) =>
        time == default ? 0 : (float)Math.Max(0, (Clock.Now - time).TotalSeconds);
}
