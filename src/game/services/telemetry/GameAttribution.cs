/*
 * Sets up and starts the install-attribution service on the component's first frame, using the
 * key, app id and flags held in its public fields. The component can also act as the service's
 * receiver, and each callback hands its own name and text to the service's Note.
 */
namespace Velm.Controller;

/// <summary>Starts the install-attribution service. What that finds out is only logged.</summary>
public sealed class GameAttribution : Component, IAttributionReceiver
{
    public string devKey = "placeholder-developer-key";
    public string appID = "placeholder-app-id";
    public bool isDebug;
    public bool getConversionData;

    private static IAttributionService Service => OutsideServices.Attribution;

    protected override void OnFirstFrame()
    {
        Service.IsDebug = isDebug;
        // Without getConversionData the receiver is null, so this call registers no callbacks.
        Service.Initialize(devKey, appID, getConversionData ? this : null);
        Service.Start();
    }

    public void OnConversionData(string data) => Service.Note(nameof(OnConversionData), data);

    public void OnConversionDataFailed(string error) => Service.Note(nameof(OnConversionDataFailed), error);

    public void OnAppOpenAttribution(string data) => Service.Note(nameof(OnAppOpenAttribution), data);

    public void OnAppOpenAttributionFailed(string error) => Service.Note(nameof(OnAppOpenAttributionFailed), error);
}
