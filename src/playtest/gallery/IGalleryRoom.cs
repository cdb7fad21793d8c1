namespace Tundrel.Playtest;

/// <summary>Writes one kind of authored thing into the gallery's folder, to be looked at or listened to.</summary>
public interface IGalleryRoom
{
    /// <param name="wanted">Whether a sheet or folder of a name is to be written.</param>
    void Write(string folder, Func<string, bool> wanted);
}
