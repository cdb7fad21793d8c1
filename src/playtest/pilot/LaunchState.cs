namespace Tundrel.Playtest;

/// <summary>The rules keep their state in statics. This puts them back, so that one process can launch many times.</summary>
public static class LaunchState
{
    private static readonly Lazy<StateSnapshot> AtLaunch = new(() =>
        new StateSnapshot(typeof(TheGame).Assembly, GameContent.Create().Definitions)
    );

    /// <summary>The first call takes the state as it is, so it must come before any rule has run.</summary>
    public static void Restore() => AtLaunch.Value.Restore();
}
