using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tundrel.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing its own errors on the terminal, such as nine lines for a missing sound
/// card; the game says in one line of its own what failed.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Does nothing where the library is absent, as on Windows and macOS.</summary>
    public static void Silence()
    {
        // The library stays loaded for good, since unloading it would forget the handler before SDL loads it again.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(Library, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
                    int>)setHandler
            )(&Ignore);
    }

    // The handler is variadic in C; one that reads none of the extra arguments can be declared without them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
