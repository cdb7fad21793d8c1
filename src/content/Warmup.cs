using System.Collections.Concurrent;

namespace Tundrel.Content;

/// <summary>All art is made when first needed. This makes it sooner, on spare cores, so that no frame has to wait.</summary>
public static class Warmup
{
    private const int CoresForTheGame = 3;
    private static readonly TimeSpan LaunchTime = TimeSpan.FromSeconds(4);

    /// <summary>Gives the thread that is the last to finish.</summary>
    /// <param name="firstScene">The scene that is likely to be needed first.</param>
    public static Thread Start(string firstScene)
    {
        ConcurrentQueue<Action> urgent = new(UrgentSteps(firstScene));
        for (var spare = Environment.ProcessorCount - CoresForTheGame; spare > 0; spare--)
            InBackground(() => Drain(urgent));
        return InBackground(() =>
        {
            Thread.Sleep(LaunchTime);
            Drain(urgent);
            Drain(new(LaterSteps()));
        });
    }

    private static IEnumerable<Action> UrgentSteps(string firstScene) =>
        LoadingScene
            .Scene.Preparations.Concat(
                GameContent.Scenes.Where(scene => scene.Name == firstScene).SelectMany(scene => scene.Preparations)
            )
            .Concat(Each<Picture>(picture => _ = picture.Bitmap))
            .Concat(Each<CraftData>(data => _ = data.icon?.Bitmap))
            .Concat(Each<Model>(model => _ = model.Mesh));

    private static IEnumerable<Action> LaterSteps() =>
        [
            .. Catalog
                .Of<Sound>()
                .Select(entry => entry.Value)
                .Except(Music.All)
                .Select(sound => (Action)(() => _ = sound.Samples)),
            .. Each<Speaker>(speaker => _ = speaker.Framed.Bitmap),
            .. GameContent.Scenes.SelectMany(scene => scene.Preparations),
        ];

    private static IEnumerable<Action> Each<T>(Action<T> make)
        where T : class => Catalog.Of<T>().Select(entry => (Action)(() => make(entry.Value)));

    private static void Drain(ConcurrentQueue<Action> steps)
    {
        while (steps.TryDequeue(out var step))
            Log.Guard(step);
    }

    // Not the thread pool: painting uses that, and would find it taken.
    private static Thread InBackground(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
