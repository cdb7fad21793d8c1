namespace Harthcore;

/// <summary>Takes the view for a moment when the treasure appears.</summary>
public sealed class ShowExpeditionTreasure : Component
{
    private const int Lead = 1000;

    public VirtualCamera cam = null!;
    public SceneObject? joystick;

    /// <summary>Seconds for which the treasure has the view.</summary>
    public float delayCam;

    protected override void OnEnabled() => Run(Present());

    private IEnumerable<Wait> Present()
    {
        cam.Priority = Lead;
        joystick?.Active = false;
        yield return Wait.Seconds(delayCam);
        Find<SoundSource>()?.Stop();
        cam.Priority -= Lead;
        joystick?.Active = true;
    }
}
