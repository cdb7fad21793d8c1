namespace Velm.Services;

/// <summary>The kinds of ad that cover the screen.</summary>
public enum AdKind
{
    AppOpen,
    Interstitial,
    Rewarded,
}

/// <summary>Serves ads. Every answer comes on the main thread, after the call that asked for it.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);

    void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed);

    /// <summary>Makes an empty banner along the whole bottom of the screen.</summary>
    IBanner CreateBanner(string unitId);
}
