namespace Harthcore;

/// <summary>Runs work that other threads hand over on the main thread, in order, in the next frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<IEnumerable<Wait>> _executionQueue = [];
    private static MainThreadDispatcher? instance;

    public bool keepAcrossScenes = true;

    /// <summary>Creates the dispatcher when there is none. For the main thread only, so every launch scene has one.</summary>
    public static bool IsExist()
    {
        if (!instance.IsLive)
            new SceneObject(nameof(MainThreadDispatcher)).Add<MainThreadDispatcher>();
        return instance.IsLive;
    }

    public static void Enqueue(IEnumerable<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    public static void Enqueue(Action action) => Enqueue(AsRoutine(action));

    protected override void OnCreated()
    {
        if (instance.IsLive)
        {
            Enabled = false; // Work that a second one started would end with its scene.
            return;
        }
        instance = this;
        if (keepAcrossScenes)
            Stage.KeepAcrossLoads(Owner);
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
                Run(routine);
        }
    }

    private static IEnumerable<Wait> AsRoutine(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }
}
