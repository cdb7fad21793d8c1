namespace Harthcore;

/// <summary>A folder's path as a notice shows it: short enough to read, and never one unbreakable line.</summary>
public static class ShownPath
{
    /// <summary>Characters beyond which the middle folders are left out.</summary>
    public const int Longest = 40;

    private const string Gap = "…";

    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>The home folder becomes ~, as players know it, and the middle of a long path becomes "…".</summary>
    public static string Of(string path, int longest = Longest) => Shortened(WithinHome(path, Home), longest);

    public static string WithinHome(string path, string home)
    {
        if (home.Length == 0 || !path.StartsWith(home, StringComparison.Ordinal))
            return path;
        if (path.Length == home.Length)
            return "~";
        return path[home.Length] is '/' or '\\' ? "~" + path[home.Length..] : path;
    }

    /// <summary>Keeps the first folder and as many of the last as fit, so that the player still knows the place.</summary>
    public static string Shortened(string path, int longest)
    {
        if (path.Length <= longest)
            return path;
        char separator = path.Contains('\\') ? '\\' : '/';
        string[] parts = path.Split(separator);
        if (parts.Length < 4)
            return path;
        string head = parts[0] + separator + parts[1] + separator + Gap;
        string tail = separator + parts[^1];
        for (
            int part = parts.Length - 2;
            part > 1 && head.Length + parts[part].Length + 1 + tail.Length <= longest;
            part--
        )
            tail = separator + parts[part] + tail;
        return head + tail;
    }
}
