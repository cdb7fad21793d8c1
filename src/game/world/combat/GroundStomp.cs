namespace Harthcore;

/// <summary>Carries a stomp effect along while it is hidden, and leaves it where it struck while it shows.</summary>
public sealed class GroundStomp : Component
{
    public SceneObject? effect;
    public SceneObject target = null!;

    protected override void OnFrame()
    {
        if (!effect.IsLive)
            return;
        var parent = effect.Active ? null : Owner;
        if (effect.Parent != parent)
            effect.SetParent(parent);
        if (!effect.Active)
            effect.Transform.Position = target.Transform.Position;
    }
}
