using System.Runtime.CompilerServices;

namespace Tundrel.Game.Tests;

internal static class Startup
{
    /// <summary>Takes the rules' state at launch before any test, with or without a pilot, can have changed it.</summary>
    [ModuleInitializer]
    public static void RememberLaunchState() => LaunchState.Restore();
}
