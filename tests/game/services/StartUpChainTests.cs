/*
 * Checks the chain from launch to running ads: the consent notice, the gathering of consent, the
 * remote configuration and the start of the ad network. Launch returns before a frame has run, so
 * a test first replaces a service or writes the configuration file and then lets time pass. The
 * nested doubles reply through LocalReply.NextFrame, so answers arrive after the call has
 * returned, and the consent and telemetry doubles count what reached them.
 */
using System.Text;
using Pellam;
using static Tundrel.Game.Tests.ServicePlay;

namespace Tundrel.Game.Tests;

public sealed class StartUpChainTests
{
    [Fact]
    public void The_consent_notice_comes_at_the_first_launch_only_even_after_a_new_game()
    {
        // Five seconds without a click must leave the app frozen and the ads unstarted, so the
        // notice cannot time out.
        using var pilot = Launch(new PilotOptions { FirstLaunch = true }).Wait(5);
        Assert.True(pilot.App.IsFrozen);
        Assert.False(Ads.Initialize);

        pilot.Click("Continue").WaitFor(Nowhere);
        Assert.True(Ads.RewardAdAvaiable());
        Assert.Equal(
            (false, false, true, 600),
            (Ads.enable_banner_ads, Ads.enable_open_ads, Ads.IsInterstitialOpenShowed, Ads.time_inter_ad)
        );

        // A new game replaces the progress, but the consent given above has to outlast it: the
        // next launch must run straight through to started ads.
        PlayerData.NewGame();
        pilot.Launch(Nowhere.Name).Wait(1);
        Assert.False(pilot.App.IsFrozen);
        Assert.True(Ads.Initialize);
    }

    [Fact]
    public void With_the_switches_on_the_start_up_ad_holds_the_loading_screen_and_the_banner_stays()
    {
        // The start-up ad is showing while the loading scene is still active; the target scene
        // follows once the ad has been watched.
        using var pilot = Launch(AllAds()).WaitForAd();
        Assert.Equal(SceneName.MainLoading, Stage.ActiveName);

        pilot.WatchAd().WaitFor(Nowhere);

        // The banner has to outlive the change of scene and keep room reserved at the bottom of
        // the screen.
        Assert.NotNull(Stage.Find<BannerStrip>());
        Assert.True(Ui.BottomInset > 0);
    }

    /// <summary>
    /// The first row overrides two values. In the second, a wrong type and a null leave the
    /// defaults without a log entry. In the last two, broken JSON and a root that is not an object
    /// leave the defaults and log the file's name. The banner key is absent from all four, so its
    /// default of true is expected throughout.
    /// </summary>
    [Theory]
    [InlineData("""{ "enable_open_ads": false, "time_inter_ads": 12.5 }""", false, 12.5f, false)]
    [InlineData("""{ "enable_open_ads": "no", "time_inter_ads": null }""", true, 60, false)]
    [InlineData("""{ "enable_open_ads": fal""", true, 60, true)]
    [InlineData("[1]", true, 60, true)]
    public void What_the_remote_file_does_not_say_keeps_its_default(string json, bool open, float seconds, bool logged)
    {
        using var pilot = Launch();
        pilot.Data.Write(LocalRemoteConfig.FileName, Encoding.UTF8.GetBytes(json));

        pilot.WaitUntil(() => Ads.Initialize);

        Assert.Equal((true, open, seconds), (Ads.enable_banner_ads, Ads.enable_open_ads, Ads.time_inter_ad));
        Assert.Equal(logged, pilot.HasLogged(LocalRemoteConfig.FileName));
    }

    /// <summary>
    /// The outcome alone does not decide: the second row completes, yet its status is Failed and
    /// must be treated as a failure. That row also has a time in its fetch info, which leads to the
    /// throttled message.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Faulted, FetchStatus.Failed, false, "Fetch failed for unknown reason")]
    [InlineData(FetchOutcome.Completed, FetchStatus.Failed, true, "Fetch throttled until")]
    [InlineData(FetchOutcome.Cancelled, FetchStatus.Pending, false, "still pending")]
    public void A_failed_fetch_keeps_the_defaults_and_still_starts_the_ads(
        FetchOutcome outcome,
        FetchStatus status,
        bool throttled,
        string line
    )
    {
        using var pilot = Launch();
        Replace(new FailingConfig(outcome, new(status, throttled ? Clock.Now : null)));

        pilot.WaitUntil(() => Ads.Initialize);

        Assert.Equal((true, 60), (Ads.enable_banner_ads, Ads.time_inter_ad));
        Assert.True(pilot.HasLogged(line));
    }

    /// <summary>
    /// Consent given earlier starts the network without a form, even if the update fails. Without
    /// it, a failed update shows no form and starts nothing, although the player would have agreed;
    /// after a good update the form's answer decides.
    /// </summary>
    [Theory]
    [InlineData(true, null, false, 0, 1)]
    [InlineData(true, "Offline", false, 0, 1)]
    [InlineData(false, "Offline", true, 0, 0)]
    [InlineData(false, null, true, 1, 1)]
    [InlineData(false, null, false, 1, 0)]
    public void The_network_starts_once_and_only_with_consent(
        bool givenEarlier,
        string? updateError,
        bool agrees,
        int forms,
        int starts
    )
    {
        using var pilot = Launch().AllowError("--> Offline");
        var network = Replace(new FakeAds());
        var consent = Replace(new FakeConsent(updateError, agrees) { CanRequestAds = givenEarlier });

        // Waits a fixed second instead of stopping at the first start, so that a second start
        // would be counted as well.
        pilot.Wait(1);

        Assert.Equal((forms, starts), (consent.Forms, network.Starts));
        Assert.Equal(new ConsentRequest(), Assert.Single(consent.Requests));
        // Gathering counts as finished in every row, including refusal and error.
        Assert.True(ConsentGatherer.Instance!.Initialize);
        Assert.Equal(updateError is not null, ConsentGatherer.Instance.HasUnknownError);
    }

    [Fact]
    public void A_second_gathering_is_refused_and_a_debug_geography_goes_with_the_first()
    {
        using var pilot = Launch().AllowError("CHECKING");
        var consent = Replace(new FakeConsent(null, agrees: true));
        ConsentGatherer.Instance!.debugGeography = DebugGeography.Regulated;

        // Stops as soon as the first request is recorded. Its reply and the form after it take
        // further frames, so the second call arrives while the first gathering is still under way.
        pilot.WaitUntil(() => consent.Requests.Count > 0);
        Ads.RequestConsent();

        var request = Assert.Single(consent.Requests);
        Assert.Equal((false, DebugGeography.Regulated), (request.UnderAgeOfConsent, request.Geography));
        Assert.True(pilot.HasLogged("CHECKING"));
    }

    [Fact]
    public void The_privacy_options_answer_when_dismissed_and_a_reset_brings_the_notice_back()
    {
        using var pilot = Launch().WaitFor(Nowhere);
        var button = Widgets.ScreenCanvas("Options").Button(Place.Sized(300, 80), "Privacy");
        List<string?> answers = [];

        ConsentGatherer.Instance!.ShowPrivacyOptionsForm(button, answers.Add);
        pilot.Click("Continue");
        // The double-free path is one callback with null, which stands for a dismissal without an
        // error.
        Assert.Equal([null], answers);
        Assert.False(button.Interactable);

        // Forgets the answer, so the next launch freezes behind the notice again.
        ConsentGatherer.Instance.ResetConsentInformation();
        Assert.True(pilot.Launch(Nowhere.Name).Wait(1).App.IsFrozen);
    }

    [Fact]
    public void Without_its_dependencies_nothing_starts_but_an_offer_can_still_load_its_ad()
    {
        using var pilot = Launch(AllAds()).AllowError("dependencies");
        var telemetry = Replace(new UnavailableTelemetry());
        pilot.WaitFor(Nowhere);

        // Has to be dropped: Entries must still be 0 at the end, although the service itself would
        // count the call.
        GameTelemetry.SendEvent("lost");
        // Loads a rewarded ad on request, even though the start-up chain has left Ads.Initialize
        // false.
        RewardedOffer.Prepare();
        pilot.Wait(0.1f);

        Assert.Equal((false, 0, true), (Ads.Initialize, telemetry.Entries, RewardedOffer.IsReady));
    }

    private sealed class FailingConfig(FetchOutcome outcome, FetchInfo info) : IRemoteConfig
    {
        public FetchInfo LastFetch => info;

        public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done) => LocalReply.NextFrame(() => done(outcome));

        /// <summary>
        /// Differs from the expected defaults, as does GetNumber: if values were read after a
        /// failed fetch, the test would see false and 1 instead of true and 60.
        /// </summary>
        public bool? GetBool(string key) => false;

        public double? GetNumber(string key) => 1;
    }

    private sealed class UnavailableTelemetry : ITelemetryService
    {
        /// <summary>
        /// Counts events and exception reports together, so 0 proves that neither kind got through.
        /// </summary>
        public int Entries { get; private set; }
        public bool UncaughtExceptionsAreFatal { get; set; }

        public void CheckDependencies(Action<DependencyStatus> done) =>
            LocalReply.NextFrame(() => done(DependencyStatus.Unavailable));

        public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) => Entries++;

        public void ReportException(Exception exception, bool uncaught = false) => Entries++;
    }

    /// <summary>
    /// Consent is held in CanRequestAds alone, from which Status follows. A test sets it beforehand
    /// to play consent from an earlier run.
    /// </summary>
    private sealed class FakeConsent(string? updateError, bool agrees) : IConsentService
    {
        public List<ConsentRequest> Requests { get; } = [];
        public int Forms { get; private set; }
        public bool CanRequestAds { get; set; }
        public ConsentStatus Status => CanRequestAds ? ConsentStatus.Obtained : ConsentStatus.Required;
        public bool PrivacyOptionsRequired => true;

        public void Update(ConsentRequest request, Action<string?> done)
        {
            Requests.Add(request);
            LocalReply.NextFrame(() => done(updateError));
        }

        /// <summary>
        /// Shows a form whenever it is asked, whatever the status, so a count of 0 means the caller
        /// did not ask. The count and the answer change on the next frame, just before the
        /// callback.
        /// </summary>
        public void ShowFormIfRequired(Action<string?> dismissed) =>
            LocalReply.NextFrame(() =>
            {
                Forms++;
                CanRequestAds = agrees;
                dismissed(null);
            });

        public void ShowPrivacyOptions(Action<string?> dismissed) => ShowFormIfRequired(dismissed);

        public void Reset() => CanRequestAds = false;
    }
}
