namespace Tundrel.Engine;

/// <summary>
/// Freezes the app from the end of the frame in which its canvas appears until that is gone. Meanwhile the canvas lies
/// above everything and takes all input, sound is paused, and only the components within it get frame and late hooks,
/// in which <see cref="Clock.RealDelta"/> is the time that passes. Of several overlays the newest runs.
/// </summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class ModalOverlay : Component
{
    private readonly List<Component> members = [];

    protected override void OnCreated()
    {
        Stage.KeepAcrossLoads(Owner);
        Require<UiCanvas>().AboveScenes = true;
    }

    protected override void OnEnabled()
    {
        App.Current.Overlays.Add(this);
        Require<UiCanvas>().Order = int.MaxValue;
        App.Current.Mixer.Paused = true;
    }

    protected override void OnDisabled()
    {
        App.Current.Overlays.Remove(this);
        App.Current.Mixer.Paused = App.Current.IsFrozen;
    }

    internal void RunHooks()
    {
        members.Clear();
        CollectInChildren(members);
        Run(Hook.Frame);
        Run(Hook.LateFrame);
    }

    private void Run(Hook hook)
    {
        foreach (var member in members)
        {
            member.EnsureStarted();
            if (member.Running && !member.Owner.IsDoomed)
                member.Notify(hook);
        }
    }
}
