namespace Velm.Services;

/// <summary>Finds out what led to an install.</summary>
public interface IAttributionService
{
    bool IsDebug { get; set; }

    void Initialize(string devKey, string appId, IAttributionReceiver? receiver);

    void Start();

    void Note(string callback, string data);
}

/// <summary>Gets what an attribution service has found out.</summary>
public interface IAttributionReceiver
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}
