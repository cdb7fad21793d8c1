/*
 * Stands in for the real network in the ad tests: it notes what was asked for and what was shown,
 * and gives its replies on the next frame. The switches are read during Load and Show, so a test
 * can change them between two calls.
 */
namespace Tundrel.Game.Tests;

/// <summary>An ad network that puts nothing on screen, and fails or keeps silent when told to.</summary>
internal sealed class FakeAds : IAdNetwork
{
    public bool NoFill { get; set; }
    public bool FailsToShow { get; set; }
    public bool Silent { get; set; }
    public int Starts { get; private set; }
    public List<(string Unit, float Time)> Requests { get; } = [];
    public List<AdKind> Shown { get; } = [];

    /// <summary>The whole seconds at which the paced interstitial was asked for.</summary>
    public int[] InterstitialRequests =>
        [.. Requests.Where(each => each.Unit == ServicePlay.Ads._adInterId).Select(each => (int)each.Time)];

    public void Initialize(Action done)
    {
        Starts++;
        LocalReply.NextFrame(done);
    }

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed)
    {
        // Noted before Silent is looked at, so requests that get no reply are counted too.
        Requests.Add((unitId, Clock.Elapsed));
        if (!Silent)
            LocalReply.NextFrame(NoFill ? () => failed("No fill") : () => loaded(new Ad(this, kind)));
    }

    public IBanner CreateBanner(string unitId) => new LocalBanner();

    private sealed class Ad(FakeAds network, AdKind kind) : IFullScreenAd
    {
        public event Action? Appeared;
        public event Action? Closed;
        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onReward = null)
        {
            // Cleared before the outcome is known, so an ad that failed to show is as used up as
            // one that was shown.
            CanShow = false;
            if (network.FailsToShow)
            {
                LocalReply.NextFrame(() => FailedToShow?.Invoke("Broken"));
                return;
            }
            network.Shown.Add(kind);
            // The joined delegates run in this order, so the reward is paid before the ad reports
            // that it has closed. Missing handlers simply drop out of the sum, and with none at
            // all nothing is called.
            LocalReply.NextFrame(() => (Appeared + onReward + Closed)?.Invoke());
        }

        public void Destroy() => CanShow = false;
    }
}
