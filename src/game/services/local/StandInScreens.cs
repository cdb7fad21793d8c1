namespace Velm.Services;

/// <summary>What the local stand-ins put on screen. Each is a canvas of its own.</summary>
public sealed class StandInScreens : Definition
{
    /// <summary>Has an <see cref="Services.AdCard"/>.</summary>
    public required Template AdCard { get; init; }

    /// <summary>Has a <see cref="BannerStrip"/>.</summary>
    public required Template Banner { get; init; }

    /// <summary>Has one button, which gives the consent.</summary>
    public required Template ConsentForm { get; init; }

    /// <summary>Has a <see cref="Services.RateDialog"/>.</summary>
    public required Template RateDialog { get; init; }

    public static StandInScreens Get() => Definitions.All<StandInScreens>()[0];

    /// <summary>Puts one of them on screen for as long as it is wanted, also across a scene that is being left.</summary>
    public static SceneObject Open(Template screen)
    {
        var opened = screen.Spawn();
        Stage.KeepAcrossLoads(opened);
        return opened;
    }
}
