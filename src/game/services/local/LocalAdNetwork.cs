/*
 * Hands out single-use ads whose Show opens an AdCard and passes the card's callbacks on as the
 * ad's events, while replies to loads and refusals to show wait for the next frame, after the
 * caller has finished.
 */
namespace Velm.Services;

/// <summary>Stands in for an ad network: every ad loads, and is a card with a tip about the game.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const float RewardedSeconds = 3;
    private const float PlainSeconds = 2;

    private AdCard? showing;
    private int cardsShown;

    public void Initialize(Action done) => LocalReply.NextFrame(done);

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        LocalReply.NextFrame(() => loaded(new Ad(this, kind == AdKind.Rewarded)));

    public IBanner CreateBanner(string unitId) => new LocalBanner();

    private sealed class Ad(LocalAdNetwork network, bool rewarded) : IFullScreenAd
    {
        public event Action? Appeared;
        public event Action? Closed;
        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onReward = null)
        {
            bool fresh = CanShow;
            // Spent before the checks, so an ad refused because another is on screen cannot be
            // shown later: the caller has to load a new one.
            CanShow = false;
            if (!fresh || network.showing.IfLive is { Owner.IsDoomed: false })
            {
                string error = fresh ? "Another ad is on screen." : "The ad has been used.";
                LocalReply.NextFrame(() => FailedToShow?.Invoke(error));
                return;
            }

            var card = network.showing = StandInScreens.Open(StandInScreens.Get().AdCard).Require<AdCard>();
            // Takes the listeners present now, whereas Closed is looked up only when the card
            // closes.
            card.Appeared = Appeared;
            card.Watched = onReward;
            card.Closed = () => Closed?.Invoke();
            card.Play(network.cardsShown++, rewarded ? RewardedSeconds : PlainSeconds, rewarded);
        }

        /// <summary>
        /// Bars a later Show, but a card already on screen plays on.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
