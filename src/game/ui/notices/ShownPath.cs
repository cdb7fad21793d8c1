namespace Harthcore;

/// <summary>A folder's path as a notice shows it.</summary>
public static class ShownPath
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>
    /// Shown whole, for players to find it. Outside Windows, whose users could not paste it, the home folder becomes ~.
    /// </summary>
    public static string Of(string path) => OperatingSystem.IsWindows() ? path : WithinHome(path, Home);

    public static string WithinHome(string path, string home)
    {
        if (home.Length == 0 || !path.StartsWith(home, StringComparison.Ordinal))
            return path;
        if (path.Length == home.Length)
            return "~";
        return path[home.Length] is '/' or '\\' ? "~" + path[home.Length..] : path;
    }
}
