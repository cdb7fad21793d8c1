namespace Velm.Services;

/// <summary>Stands in for install attribution: it logs its start and never delivers any data.</summary>
public sealed class LocalAttribution : IAttributionService
{
    private string appId = "";

    public bool IsDebug { get; set; }

    public void Initialize(string devKey, string appId, IAttributionReceiver? receiver) => this.appId = appId;

    public void Start() => Log.Info($"Attribution started for {appId}. Nothing is sent.");

    public void Note(string callback, string data)
    {
        if (IsDebug)
            Log.Info($"Attribution {callback}: {data}");
    }
}
