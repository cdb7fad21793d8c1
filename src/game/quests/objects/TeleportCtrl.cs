namespace Velm.Gameplay;

/// <summary>A trigger that moves the player to another place behind a fade to black.</summary>
public sealed class TeleportCtrl : Component
{
    /// <summary>From the anchor along the ground; its height is absolute.</summary>
    public Vector3 offsetTarget;
    public Transform anchorTransform = null!;
    public Sound? sound;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            GameCoroutine.Get()?.GetCoroutine(Teleport(other.Owner));
    }

    private IEnumerable<Wait> Teleport(SceneObject traveller)
    {
        TheAudio.SFX("teleport", sound);
        var black = BlackPanel.Get();
        black?.Show();
        // A second entry's fade may be ended by the first one's, and would then never be fully black.
        yield return Wait.Until(() => black is null || black.IsFullyVisible() || !black.IsVisible());

        traveller.Transform.Position = anchorTransform.Position.Flat + offsetTarget;
        traveller.Find<PlayerCharacter>()?.StopAutoMove();
        black?.Hide();
    }
}
