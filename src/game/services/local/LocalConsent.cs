/*
 * Answers from two sources, a flag for this run and a file in the data folder, either of which is
 * enough to allow ads. Update only marks the status as known, and ShowFormIfRequired opens the
 * notice when neither source holds an answer. Pressing the notice's button leads to Give, which
 * sets the flag and writes the file, and Reset clears both.
 */
namespace Velm.Services;

/// <summary>Stands in for a consent service: one notice, whose answer is kept apart from the preferences that a new game deletes.</summary>
public sealed class LocalConsent : IConsentService
{
    public const string FileName = "consent.txt";

    private bool updated;
    private bool givenThisRun;

    /// <summary>
    /// A first run goes from Unknown to Required after Update, and to Obtained once the button is
    /// pressed. A recorded answer gives Obtained even before Update.
    /// </summary>
    public ConsentStatus Status =>
        CanRequestAds ? ConsentStatus.Obtained
        : updated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    public bool CanRequestAds => givenThisRun || IsRecorded(App.Current.Data);

    public bool PrivacyOptionsRequired => false;

    /// <summary>Whether the answer is kept: a pipe or a folder at the file's name keeps none.</summary>
    private static bool IsRecorded(IDataFolder data)
    {
        try
        {
            if (!data.Exists(FileName))
                return false;
            data.SizeOf(FileName); // Refuses anything but a plain file.
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public static void Record(IDataFolder data) => data.Write(FileName, "The notice about ads has been read.\n"u8);

    public void Update(ConsentRequest request, Action<string?> done) =>
        LocalReply.NextFrame(() =>
        {
            updated = true;
            done(null);
        });

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (CanRequestAds)
            LocalReply.NextFrame(() => dismissed(null));
        else
            ShowPrivacyOptions(dismissed);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed)
    {
        var form = StandInScreens.Open(StandInScreens.Get().ConsentForm);
        form.RequireInChildren<UiButton>()
            .Clicked.Add(() =>
            {
                form.Destroy();
                // Comes before dismissed, so that the callback already finds CanRequestAds true.
                Give();
                dismissed(null);
            });
    }

    public void Reset()
    {
        updated = givenThisRun = false;
        if (App.Current.Data.Exists(FileName))
            App.Current.Data.Delete(FileName);
    }

    private void Give()
    {
        // Set ahead of the write, so that a failed write loses the record but not the consent for
        // this run.
        givenThisRun = true;
        try
        {
            Record(App.Current.Data);
        }
        catch (IOException failure)
        {
            Log.Warning($"The consent could not be kept, and will be asked for again: {failure.Message}");
        }
    }
}
