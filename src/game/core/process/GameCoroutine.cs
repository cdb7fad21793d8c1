namespace Harthcore;

/// <summary>Hosts the routines of code whose own object may be hidden meanwhile. The newest host wins.</summary>
public sealed class GameCoroutine : Component
{
    private static GameCoroutine? api;

    public static GameCoroutine? Get() => api.IfLive;

    protected override void OnCreated()
    {
        Get()?.RemoveNow();
        api = this;
    }

    public Routine GetCoroutine(IEnumerable<Wait> action) => Run(action);

    public void SetStopCoroutine(Routine? handle) => handle?.Stop();
}
