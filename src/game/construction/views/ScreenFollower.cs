namespace Harthcore;

/// <summary>Keeps a screen panel beside something in the world, and wholly inside the window.</summary>
public sealed class ScreenFollower : Component
{
    /// <summary>From the target to the panel's pivot, in canvas units.</summary>
    public Vector2 offset;

    /// <summary>What is kept free along the window's edges, in canvas units.</summary>
    public UiInsets margin = 16;

    private Transform? target;

    protected override void OnLateFrame()
    {
        var rect = Require<UiRect>();
        if (!target.IsLive || Camera.Main is not { } camera || rect.Canvas is not { Scale: var scale })
            return;

        // The full size counts, so that the panel does not wander while it grows.
        var least = (new Vector2(margin.Left, margin.Bottom) - rect.Area.Min) * scale + new Vector2(0, Ui.BottomInset);
        var most = Display.Size - (new Vector2(margin.Right, margin.Top) + rect.Area.Max) * scale;
        var wanted = camera.ToScreen(target.Position).XY + offset * scale;
        rect.ScreenPoint = Vector2.Max(least, Vector2.Min(wanted, most));
    }

    public void Follow(Transform? newTarget) => target = newTarget;
}
