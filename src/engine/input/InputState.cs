namespace Tundrel.Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames. A frame sees at most one edge of each control, so
/// a click shorter than a frame is still a press, at the place where it happened, followed by a release.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = 256;
    private const int ControlCount = KeyCount + 2;

    private readonly Queue<Edge> edges = new();
    private readonly bool[] reported = new bool[ControlCount]; // As the host last told it.
    private readonly bool[] held = new bool[ControlCount];
    private readonly bool[] changed = new bool[ControlCount];
    private Vector2 reportedPosition;
    private float reportedWheel;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal float Wheel { get; private set; }

    /// <summary>In drawable pixels from the bottom left; it may lie outside the window during a drag.</summary>
    public void MovePointer(Vector2 position) => reportedPosition = position;

    public void SetButton(MouseButton button, bool down) => Report(ControlOf(button), down);

    /// <summary>Auto-repeat and keys without a code are ignored.</summary>
    public void SetKey(Key key, bool down)
    {
        if ((int)key is > 0 and < KeyCount)
            Report((int)key, down);
    }

    public void TurnWheel(float notches) => reportedWheel += notches;

    internal static int ControlOf(MouseButton button) => KeyCount + (int)button;

    internal bool IsHeld(int control) => held[control];

    internal bool HasChanged(int control) => changed[control];

    internal void ReleaseAll()
    {
        for (var control = 0; control < ControlCount; control++)
            Report(control, down: false);
    }

    internal void BeginFrame()
    {
        Array.Clear(changed);
        (Wheel, reportedWheel) = (reportedWheel, 0);
        var position = reportedPosition;
        while (edges.TryPeek(out var edge) && !changed[edge.Control])
        {
            edges.Dequeue();
            held[edge.Control] = edge.Down;
            changed[edge.Control] = true;
            if (edge.Control >= KeyCount)
            {
                position = edge.Position;
                break;
            }
        }
        (Position, Delta) = (position, position - Position);
    }

    private void Report(int control, bool down)
    {
        if (reported[control] == down)
            return;
        reported[control] = down;
        edges.Enqueue(new Edge(control, down, reportedPosition));
    }

    private readonly record struct Edge(int Control, bool Down, Vector2 Position);
}
