using System.Runtime;

namespace Tundrel.Desktop;

/// <summary>Notes the code that a start compiles, so that the next start compiles it ahead, on spare cores.</summary>
internal static class CompileAhead
{
    private const string ProfileFile = "startup.jitprofile";

    public static void Start(DiskFolder data)
    {
        // The runtime opens the profile itself, and would wait for ever on a pipe.
        if (!IsPlainOrAbsent(data) && !TrySetAside(data))
            return;
        ProfileOptimization.SetProfileRoot(data.Location);
        ProfileOptimization.StartProfile(ProfileFile);
    }

    private static bool IsPlainOrAbsent(DiskFolder data)
    {
        try
        {
            DiskFolder.PlainFileAt(Path.Combine(data.Location, ProfileFile));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // Without the profile the start is only slower, so a failure here is not worth a word.
    private static bool TrySetAside(DiskFolder data)
    {
        try
        {
            data.KeepAside(ProfileFile);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
