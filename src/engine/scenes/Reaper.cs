namespace Tundrel.Engine;

/// <summary>Destroys objects and components at the end of the frame in which their time is up.</summary>
internal sealed class Reaper
{
    private readonly PriorityQueue<SceneNode, (double Due, long Arrival)> waiting = new();
    private long arrivals;

    public void Add(SceneNode node, float afterSeconds) =>
        waiting.Enqueue(node, (App.Current.Time.Elapsed + afterSeconds, arrivals++));

    public void DestroyDue()
    {
        while (waiting.TryPeek(out var node, out var time) && time.Due <= App.Current.Time.Elapsed)
        {
            waiting.Dequeue();
            if (node is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (node is Component { IsDestroyed: false } component)
                component.RemoveNow();
        }
    }
}
