/*
 * Asks the consent service for the player's status, shows a form if one is needed, and then runs
 * the caller's routine if ads may be requested. Gather starts the request and waits frame by
 * frame, while the service's callbacks, OnUpdated and OnFormDismissed, store the result and clear
 * isChecking to release it. DOGatherConsent throws at once when no gatherer is live, but its work
 * starts only when the returned sequence is walked.
 */
namespace Pellam;

/// <summary>Gathers the player's consent to ads, before the ad network is started.</summary>
public sealed class ConsentGatherer : ProcessWide<ConsentGatherer>
{
    private const string logPrefix = nameof(ConsentGatherer) + " ";

    public DebugGeography debugGeography;

    /// <summary>Hashed ids, sent with a debug geography.</summary>
    public List<string> testDeviceIds = [];
    public UiButton? buttonReset;

    private bool _initialize;
    private bool isChecking;

    // One walk of the caller's routine, so that the queue and the gathering cannot both run it from its start.
    private IEnumerator<Wait>? OnCanRequestAd;

    public static ConsentGatherer? Instance => Get();

    /// <summary>
    /// Once set by an error it stays true, even if a later gathering succeeds.
    /// </summary>
    public bool HasUnknownError { get; private set; }

    /// <summary>As read at the first frame, and again after the form.</summary>
    public bool CanRequestAds { get; private set; }

    /// <summary>Whether a gathering has run to its end.</summary>
    public bool Initialize => _initialize;

    private static IConsentService Consent => OutsideServices.Consent;

    /// <param name="onCanRequestAd">Run once when ads may be requested.</param>
    /// <param name="consentSuccessAction">Told, after the form, whether they may.</param>
    public static IEnumerable<Wait> DOGatherConsent(
        IEnumerable<Wait>? onCanRequestAd,
        Action<bool>? consentSuccessAction
    ) =>
        Instance?.Gather(onCanRequestAd, consentSuccessAction)
        ?? throw new InvalidOperationException("There is no consent gatherer.");

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base class destroys a second gatherer's object, so only the surviving one connects
        // the button.
        if (Instance == this)
            buttonReset?.Clicked.Add(ResetConsentInformation);
    }

    protected override void OnFirstFrame() => CanRequestAds = Consent.CanRequestAds;

    public void ResetConsentInformation() => Consent.Reset();

    /// <param name="onComplete">Gets an error's message, or none.</param>
    public void ShowPrivacyOptionsForm(UiButton? privacyButton, Action<string?>? onComplete)
    {
        Log.Info(logPrefix + "Showing privacy options form...");
        Consent.ShowPrivacyOptions(error =>
        {
            if (error is null)
            {
                // The button stays usable only while the service still requires privacy options;
                // after an error it is left as it was.
                privacyButton?.Interactable = Consent.PrivacyOptionsRequired;
                Log.Info(logPrefix + "Showing privacy options form - SUCCESS");
            }
            else
            {
                Log.Error(logPrefix + "Showing privacy options form - ERROR " + error);
            }
            onComplete?.Invoke(error);
        });
    }

    private IEnumerable<Wait> Gather(IEnumerable<Wait>? onCanRequestAd, Action<bool>? consentSuccessAction)
    {
        // A second gathering during the first ends here, without running its routine or calling
        // its action.
        if (isChecking)
        {
            Log.Error($"{logPrefix}{Consent.Status} CHECKING");
            yield break;
        }

        OnCanRequestAd = onCanRequestAd?.GetEnumerator();
        // Set before the update, because the callback clears it; set afterwards, it would undo the
        // clearing of a callback that had run at once.
        isChecking = true;
        var request =
            debugGeography == DebugGeography.Off
                ? new ConsentRequest()
                : new ConsentRequest(UnderAgeOfConsent: false, debugGeography, testDeviceIds);
        Consent.Update(request, error => OnUpdated(error, consentSuccessAction));
        // Waits only while both hold: the check is open, and the status is one of these two. An
        // error therefore ends the wait even if the status remains unknown.
        while (isChecking && Consent.Status is ConsentStatus.Required or ConsentStatus.Unknown)
            yield return Wait.EndOfFrame;

        Log.Info($"{logPrefix}{Consent.Status}");
        // After a failed update this is still the value from before, so consent given earlier lets
        // the routine run.
        if (CanRequestAds)
        {
            foreach (var wait in RestOfOnCanRequestAd())
                yield return wait;
        }
        // Reached also when consent was refused or the update failed, so it tells that gathering
        // ended, not that ads are allowed.
        _initialize = true;
    }

    /// <summary>
    /// Continues the shared enumerator where the last caller left it; a missing or finished routine
    /// yields nothing.
    /// </summary>
    private IEnumerable<Wait> RestOfOnCanRequestAd()
    {
        while (OnCanRequestAd?.MoveNext() == true)
            yield return OnCanRequestAd.Current;
    }

    /// <summary>
    /// Only the last branch leads to consentSuccessAction, by way of the form. The other two end
    /// the check without calling it.
    /// </summary>
    private void OnUpdated(string? error, Action<bool>? consentSuccessAction)
    {
        if (error is not null)
        {
            NoteError(error);
            isChecking = false;
        }
        else if (CanRequestAds)
        {
            Log.Info(logPrefix + "Consent has already been gathered or is not required.");
            isChecking = false;
            MainThreadDispatcher.Enqueue(RestOfOnCanRequestAd());
        }
        else
        {
            Consent.ShowFormIfRequired(formError => OnFormDismissed(formError, consentSuccessAction));
        }
    }

    private void OnFormDismissed(string? error, Action<bool>? consentSuccessAction)
    {
        if (error is not null)
            NoteError(error);
        // Read again even after a form error, and before isChecking is cleared, since the waiting
        // Gather then relies on it.
        CanRequestAds = Consent.CanRequestAds;
        isChecking = false;
        consentSuccessAction?.Invoke(CanRequestAds);
    }

    private void NoteError(string error)
    {
        Log.Error($"{logPrefix}{Consent.Status} --> {error}");
        HasUnknownError = true;
    }
}
