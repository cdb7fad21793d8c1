/*
 * Hands an address to SDL to open; a failure is logged, not thrown.
 */
using static SDL.SDL3;

namespace Tundrel.Desktop;

/// <summary>The system's web browser.</summary>
internal static class Browser
{
    public static void Open(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
