namespace Tundrel.Engine;

/// <summary>
/// The flat folder that an app keeps its files in. Names are plain file names. A failure throws an
/// <see cref="IOException"/>.
/// </summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, for messages.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>In ordinal order.</summary>
    IReadOnlyList<string> List();

    byte[] Read(string name);

    /// <summary>Replaces a file whole: after a crash or a failure it holds either the old bytes or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    long SizeOf(string name);

    /// <summary>Fails if the new name is taken.</summary>
    void Rename(string name, string newName);

    /// <summary>Harmless when there is no such file.</summary>
    void Delete(string name);
}

public static class DataFolders
{
    /// <summary>Moves a damaged file out of harm's way, never over an earlier one, and gives its new name.</summary>
    public static string KeepAside(this IDataFolder folder, string name)
    {
        var aside = $"{name}.damaged";
        for (var number = 2; folder.Exists(aside); number++)
            aside = $"{name}.damaged{number}";
        folder.Rename(name, aside);
        return aside;
    }
}
